using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Scenarios.Player;

/// <summary>
/// The cameras behind a car and behind a walker keep out of a parasol's canopy, which stops neither of them, so that the
/// picture is never the inside of its cloth.
/// </summary>
sealed class ParasolScenario()
    : Scenario("parasols", "Backs a car and a walker up to a parasol on the town square, and looks round beneath it")
{
    /// <summary>Metres across a canopy, flat to flat, and at most how deep it is.</summary>
    const float CanopyWidth = 3, CanopyDepth = 0.7f;

    /// <summary>Pixels of the mouse that tip the view as far down as it goes, and that turn it right round.</summary>
    const float TipDown = 900, LookRound = 2400;

    /// <summary>Metres from the canopy's middle at which each of them stands with his back to it.</summary>
    static readonly float[] Distances = [2, 3.5f, 5, 6.5f];

    static Transform Eye => Camera.Main!.Transform;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        var canopy = NearestCanopy(Places.TownSquare.Position);
        game.Expect(canopy is not null, "a parasol on the town square that the camera knows of");
        game.StartDriving(VehicleIds.Taxi, Places.TownSquare);
        ExpectOutOfCanopy(game, canopy, "behind the taxi");
        game.GetOut();
        ExpectOutOfCanopy(game, canopy, "behind him");
    }

    /// <summary>
    /// With his back to the parasol at each distance, as the view tips down and so lifts the camera through the canopy's
    /// height, and then as he looks right round.
    /// </summary>
    static void ExpectOutOfCanopy(GameDriver game, Collider canopy, string who)
    {
        var middle = canopy.Bounds.Center.Flat();
        var where = who;
        var watch = () => game.Expect(!IsInside(canopy, Eye.Position), $"the camera out of the canopy {where}, not at {Eye.Position}");
        game.EveryFrame += watch;
        try
        {
            foreach (float distance in Distances)
            {
                where = $"{who}, {distance} m from the parasol";
                game.TeleportTo(Place.OnGround((middle + Vector3.Forward * distance).OnPlan(), 0));
                game.MoveMouse(new Vector2(0, TipDown), 1);
                game.MoveMouse(new Vector2(0, -TipDown), 1);
            }

            where = $"{who}, looking round";
            game.MoveMouse(new Vector2(LookRound, 0), 3);
        }
        finally
        {
            game.EveryFrame -= watch;
        }

        game.Shot($"parasol-{(game.IsDriving ? "car" : "walker")}");
    }

    /// <summary>A point inside a solid is its own nearest point of it.</summary>
    static bool IsInside(Collider solid, Vector3 point) => Vector3.Distance(point, solid.ClosestPoint(point)) < 0.001f;

    static Collider? NearestCanopy(Vector3 point) => Stage.FindAll<Collider>()
        .Where(collider => collider.Object.Layer == Layers.CameraScreen && IsCanopy(collider.Bounds.Size))
        .MinBy(collider => Vector3.Distance(collider.Bounds.Center, point));

    static bool IsCanopy(Vector3 size) =>
        MathF.Abs(size.X - CanopyWidth) < 0.3f && MathF.Abs(size.Z - CanopyWidth) < 0.3f && size.Y < CanopyDepth;
}
