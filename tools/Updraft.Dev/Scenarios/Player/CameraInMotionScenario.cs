using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Engine.Input;

namespace Updraft.Dev.Scenarios.Player;

/// <summary>The game camera while he moves: strafing, getting out of cars, shop fronts, crowds and dialogs.</summary>
public sealed class CameraInMotionScenario()
    : Scenario("camera-in-motion", "Strafe, get out of a car against a wall, walk a shop front and a crowd, talk among passers-by")
{
    static Transform Eye => Camera.Main!.Transform;

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.None });
        game.Protect();
        game.Wait(1);
        StrafesWithoutTurning(game);
    }

    /// <summary>
    /// Held A or D takes him sideways, turning him, and the view stays where the mouse left it, though he has run long enough
    /// without look input for the swing behind him to have begun.
    /// </summary>
    static void StrafesWithoutTurning(GameDriver game)
    {
        game.TeleportTo(Places.Runway);
        game.Wait(0.5f);
        game.Hold(4, Key.W);
        foreach (var key in (Key[])[Key.A, Key.D])
        {
            float before = Eye.Euler.Y;
            var start = game.PlayerPosition;
            game.Hold(2, key);
            float turn = Scalar.AngleDifference(before, Eye.Euler.Y);
            game.Report($"holding {key} for 2 s: the view turned {turn:0.0} degrees, and he went {game.DistanceTo(start):0.0} m");
            game.Expect(game.DistanceTo(start) > 4, $"him to run sideways with {key} held");
            game.ExpectNear(0, turn, 1, $"the view's heading after holding {key} for 2 s");
            game.Shot($"strafed-{key}");
        }
    }
}
