using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Cameras;

namespace Updraft.Dev.Scenarios.Hud;

/// <summary>What the camera scenarios look for in every frame: a near clip plane in nothing, and a clear line to the subject.</summary>
static class CameraWatch
{
    /// <summary>The corners of the near clip plane and its middle, where a post in the way would stand.</summary>
    static readonly Vector2[] sightPoints = [new(0, 0), new(0, 1), new(1, 0), new(1, 1), new(0.5f, 0.5f)];

    static Transform Eye => Camera.Main!.Transform;

    /// <summary>The wall of the bakery, the nearest in the four main directions from the door.</summary>
    public static CastHit NearestWall(GameDriver game)
    {
        game.TeleportTo(Places.Bakery);
        var chest = game.PlayerPosition + Vector3.Up * 1.5f;
        return NearestWall(chest, Enumerable.Range(0, 4).Select(quarter => Rotations.Yaw(90 * quarter) * Vector3.Forward));
    }

    /// <summary>The nearest wall within 15 m of the point in any of the directions.</summary>
    public static CastHit NearestWall(Vector3 point, IEnumerable<Vector3> directions) => directions
        .Select(direction => Cast.Ray(point, direction, 15, Masks.World, out var hit) ? hit : (CastHit?)null)
        .OfType<CastHit>().MinBy(hit => hit.Distance);

    /// <summary>
    /// A check for each frame: the near clip plane stands in nothing, and nothing stands between its corners or its middle and the
    /// subject but something passing, a post or a car going by, and that for no more than the seconds of grace in a row.
    /// </summary>
    public static Action ClearViewWatch(GameDriver game, Func<Vector3> subject, float grace, LayerMask? obstacles = null)
    {
        var mask = obstacles ?? Masks.PersonCameraObstacles;
        int hiddenFrames = 0;
        return () =>
        {
            var inTheWay = sightPoints
                .Select(point => Cast.Line(subject(), NearPlanePoint(point), mask, out var hit) ? hit.Collider : null)
                .OfType<Collider>().ToList();
            hiddenFrames = inTheWay.Count == 0 ? 0 : hiddenFrames + 1;
            game.Expect(!IsNearPlaneIn(mask), "the near clip plane in nothing");
            bool isAllowed = inTheWay.All(CameraRoom.IsPassing) && hiddenFrames <= Math.Round(grace / game.Time.FrameLength);
            game.Expect(isAllowed, isAllowed ? "" : $"nothing in the way but something passing for at most {grace} s, not " +
                $"{string.Join(", ", inTheWay.Select(collider => collider.Object.Name))} for {hiddenFrames} frames");
        };
    }

    static bool IsNearPlaneIn(LayerMask obstacles)
    {
        var bottomLeft = NearPlanePoint(new(0, 0));
        float width = Vector3.Distance(bottomLeft, NearPlanePoint(new(1, 0)));
        float height = Vector3.Distance(bottomLeft, NearPlanePoint(new(0, 1)));
        var halfSize = new Vector3(width, height, 0.002f) / 2;
        return Overlap.AnyInBox(NearPlanePoint(new(0.5f, 0.5f)), halfSize, Eye.Rotation, obstacles, Triggers.Ignore);
    }

    /// <summary>A point of the near clip plane, from its viewport coordinates.</summary>
    static Vector3 NearPlanePoint(Vector2 viewport) => Camera.Main!.ViewportRay(viewport).Origin;
}
