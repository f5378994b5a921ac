using Updraft.Content;
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios.World;
using Updraft.Engine.Graphics;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class KerbsideScenario() : Scenario(
    "kerbside", "Drives into a lamp post and a traffic light on the kerb, head on and aslant, and backs away each time")
{
    /// <summary>Metres from the post at which the car starts.</summary>
    const float RunUp = 12;

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.FreezeWantedLevel();
        game.Protect();
        using var streets = new ClosedStreets(game);
        var lamp = StreetProps.Nearest(Props.StreetLamp, Places.Spawn).Transform.Position;
        var signal = Stage.FindAll<MeshRenderer>().Where(renderer => renderer.Object.Name == "Signal")
            .MinBy(renderer => Vector3.Distance(renderer.Transform.Position, Places.Spawn.Position))!.Transform.Position;
        game.StartDriving(VehicleIds.Sedan, Places.Spawn);
        foreach (var (aslant, speed) in ((float, float)[])[(0, 0), (25, 0), (0, 14), (40, 14)])
        {
            RamAndBackOff(game, "lamp", lamp, aslant, speed);
            RamAndBackOff(game, "signal", signal, aslant, speed);
        }
    }

    /// <summary>Comes from the nearest lane at so many degrees off square to the kerb, from a standstill or at a speed.</summary>
    static void RamAndBackOff(GameDriver game, string name, Vector3 post, float aslant, float speed)
    {
        var lane = Places.LaneNear(new Place(post.Flat(), 0));
        var across = Vectors.ProjectOnPlane((post - lane.Position).Flat(), lane.Rotation * Vector3.Forward).Normalized();
        var towards = Rotations.Yaw(aslant) * across;
        var start = Place.OnGround((post - towards * RunUp).OnPlan(), towards.Heading());
        game.TeleportTo(start.Position, start.Heading);
        game.Wait(2);
        game.VehicleBody.Velocity = towards * speed;
        game.WhileHolding([Key.W], () =>
        {
            game.TryWaitUntil(() => Vector3.Distance(game.Vehicle.Position.Flat(), post.Flat()) < 4, 4);
            game.Wait(1);
        });
        game.Wait(1);
        game.Shot($"{name}-{aslant}-{speed}-hit");
        var stop = game.Vehicle.Position;
        game.Hold(3, Key.S);
        game.Shot($"{name}-{aslant}-{speed}-backed-off");
        game.Expect(Vector3.Distance(game.Vehicle.Position.Flat(), stop.Flat()) > 3, $"the car to back away from the {name}");
        game.Brake();
    }
}
