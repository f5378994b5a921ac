/*
 * Gathers animator controllers from the static fields of the content assembly by reflection, adds
 * the car's seat controllers, and joins their own faults with those that the animation system has
 * recorded so far.
 */
using System.Reflection;
using Updraft.Content;
using Updraft.Content.Characters.Controllers;
using Updraft.Dev.Driving;
using Updraft.Engine.Animation;

namespace Updraft.Dev.Checks;

/// <summary>Controllers name only what they declare, and the game has set only parameters that its controllers have.</summary>
sealed class AnimatorCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(GameDriver game)
    {
        // Static fields of open generic types cannot be read, so those types are left out. A field
        // that is still null yields a null controller, which is skipped below.
        var shared = typeof(Palette).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(AnimatorController)))
            .Select(field => field.GetValue(null) as AnimatorController);
        var seats = SeatControllers.Car;

        return shared.Concat([seats.PlayerEntering, seats.PlayerSeated, seats.NpcSeated])
            .SelectMany(controller => controller?.FindFaults() ?? [])
            .Concat(AnimationSystem.Faults)
            .Distinct();
    }
}
