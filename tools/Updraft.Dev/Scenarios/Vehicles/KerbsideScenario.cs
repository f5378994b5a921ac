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
    "kerbside", "Knocks down a lamp post, and drives into a traffic light on the kerb, square and aslant, and backs away")
{
    /// <summary>Metres from the post at which the car starts.</summary>
    const float RunUp = 12;

    /// <summary>
    /// The metres that a car backs in three seconds from a standstill, with room to spare; one held by a post makes less.
    /// </summary>
    const float FreeReversing = 6;

    /// <summary>Degrees off square to the kerb, and metres per second at the start.</summary>
    static readonly (float Aslant, float Speed)[] Strikes =
        [(0, 0), (25, 0), (0, 14), (40, 14), (60, 6), (-60, 6), (60, 3), (50, 6)];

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

        // The lamp yields at the first knock; the signal stands, and must let the car go however it was struck.
        RamAndBackOff(game, "lamp", lamp, aslant: 0, speed: 0);
        foreach (var (aslant, speed) in Strikes)
            RamAndBackOff(game, "signal", signal, aslant, speed);
    }

    /// <summary>
    /// Comes from the nearest lane at so many degrees off square to the kerb, from a standstill or at a speed, and strikes
    /// the post with the car's right front corner.
    /// </summary>
    static void RamAndBackOff(GameDriver game, string name, Vector3 post, float aslant, float speed)
    {
        var lane = Places.LaneNear(new Place(post.Flat(), 0));
        var across = Vectors.ProjectOnPlane((post - lane.Position).Flat(), lane.Rotation * Vector3.Forward).Normalized();
        var towards = Rotations.Yaw(aslant) * across;
        var corner = Vector3.Cross(Vector3.Up, towards) * 0.85f;
        var start = Place.OnGround((post - towards * RunUp - corner).OnPlan(), towards.Heading());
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
        var backed = Vector3.Distance(game.Vehicle.Position.Flat(), stop.Flat());
        game.Expect(backed > FreeReversing, $"the car to back freely away from the {name}, not {backed:0.0} m");
        game.Brake();
    }
}
