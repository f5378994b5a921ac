/*
 * Walks the player from 130 m short of the army base to its gate and on towards the tank yard, and
 * checks the order of events: nothing far off, then the warning, then guards taking aim. IsAimedAt
 * decides the last by looking at what the soldiers shoot at.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.People;
using Updraft.Dev.Driving;
using Updraft.Game.App.Localization;
using Updraft.Game.World.Fractions;

namespace Updraft.Dev.Scenarios.World;

sealed class ArmyBaseScenario()
    : Scenario("army-base", "Walks up to the base: a warning comes while the guards are still out of range, and they take aim once he is in")
{
    /// <summary>The metres short of the gate from which he walks up to it.</summary>
    const float Approach = 130;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        var warning = game.Bean<ILocalizationManager>().Translate(PeopleServices.ArmyGroundKey);
        var gate = Places.BaseGate;
        game.TeleportTo(gate.Offset(0, -Approach));
        game.Wait(2);
        game.Expect(!game.Reads(warning), "no warning so far from the base");

        var start = game.PlayerPosition;
        // Stops at whichever comes first, so guards who aim without a warning end the walk and
        // fail the check below.
        game.FollowPathTo(gate.Position, until: () => game.Reads(warning) || IsAimedAt(game));
        game.Expect(game.Reads(warning), "a warning before anybody takes aim");
        game.Report($"Warned {Vector3.Distance(start, game.PlayerPosition):F0} m into the walk, {game.DistanceTo(gate.Position):F0} m from the gate");
        game.Shot("warned");

        foreach (var place in new[] { gate, Places.TankYard })
            game.FollowPathTo(place.Position, until: () => IsAimedAt(game));
        game.Expect(IsAimedAt(game), "the guards to take aim once he comes on");
        game.Report($"Taken aim at {game.DistanceTo(gate.Position):F0} m from the gate");
        game.Shot("in-their-sights");
    }

    /// <summary>
    /// Soldiers without a target, or aiming at anybody but the player, do not count.
    /// </summary>
    static bool IsAimedAt(GameDriver game) => game.Npcs.Any(npc =>
        npc.Status.NPCInfo.Fraction == FractionType.Army && npc.Controller.ShootTarget is { } target
        && target.IsWithin(game.Player.GetCurrentPlayerPresenter().GetTransform()));
}
