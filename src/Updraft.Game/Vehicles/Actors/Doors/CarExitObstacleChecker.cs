using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Vehicles.Actors.Doors;

/// <summary>Finds where there is room for a person beside a car, by sweeping a capsule that ignores the car itself.</summary>
public sealed class CarExitObstacleChecker(LayerMask obstacleLayers)
{
    const float CapsuleRadius = 0.25f;
    const float PointYOffset = 0.6f;
    const float CapsuleShareOfCarHeight = 0.3f;
    const float MinCapsuleHeight = 0.1f;

    /// <summary>The length of the sweep that tests a point around the car.</summary>
    const float ProbeLength = 0.25f;

    readonly CastHit[] hits = new CastHit[100];

    /// <summary>The driver's seat if his door is free, else the passenger's if that one is, else none.</summary>
    public int? FindFreeDoor(LiveVehicle car)
    {
        for (var seat = 0; seat < car.Seats.Length; seat++)
        {
            if (!HasObstacle(car, car.Seats[seat].SitPosition.Position, car.Seats[seat].OpenPosition.Position))
                return seat;
        }
        return null;
    }

    /// <summary>Behind the car, before it, or on either edge of its roof; its own position when all are blocked.</summary>
    public Vector3 GetFreeAroundExitPoint(LiveVehicle car)
    {
        var size = car.Info.VehicleDimensions;
        var clearOfBumper = (size.Z + ProbeLength) / 2;
        ReadOnlySpan<(Vector3 Point, Vector3 Outwards)> candidates =
        [
            (new(0, 0, -clearOfBumper), Vector3.Back),
            (new(0, 0, clearOfBumper), Vector3.Forward),
            (new(-size.X / 2, size.Y, 0), Vector3.Up),
            (new(size.X / 2, size.Y, 0), Vector3.Up),
        ];

        foreach (var (point, outwards) in candidates)
        {
            var end = car.Root.PointToWorld(point);
            if (!HasObstacle(car, car.Root.PointToWorld(point - outwards * ProbeLength), end))
                return end;
        }
        return car.Root.Position;
    }

    bool HasObstacle(LiveVehicle car, Vector3 start, Vector3 end)
    {
        var foot = start + car.Root.Up * PointYOffset;
        var head = foot + car.Root.Up * MathF.Max(CapsuleShareOfCarHeight * car.Info.VehicleDimensions.Y, MinCapsuleHeight);
        var way = end - start;
        var count = Cast.CapsuleAll(foot, head, CapsuleRadius, way.Normalized(), way.Length(), obstacleLayers, hits, Triggers.Ignore);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (!hit.Transform.IsWithin(car.Root))
                return true;
        }
        return false;
    }
}
