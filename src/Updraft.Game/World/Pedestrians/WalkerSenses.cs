using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.World.Pedestrians;

/// <summary>What one pedestrian notices: whatever is in a box ahead of them, and the ground.</summary>
sealed class WalkerSenses(DummyNPCPresenter presenter, Vector3 halfExtends, Crowd crowd, PedestrianSettings settings)
{
    // In metres.
    const float GroundRayLength = 1.3f;
    const float ShoulderRoom = 0.34f;

    /// <summary>The degrees between the directions in which a blocked walker looks for a way.</summary>
    const float GlanceAngle = 20;

    /// <summary>People who face within so many degrees of each other are going the same way.</summary>
    const float QueueAngle = 60;

    /// <summary>A point more than this many metres beyond a kerb lies across the street.</summary>
    const float CrossingWidth = 4;

    // A walker looks out for vehicles within this many metres, that would pass within the clearance of him in the seconds of
    // warning, when they move faster than a creep in metres per second. One that edges up to him is judged as though it came
    // on at the least pace, since its driver waits for him to get out of the way. The cars of the traffic stop for him of
    // themselves.
    const float LookoutRange = 30;
    const float Clearance = 3.2f;
    const float Warning = 3;
    const float Creeping = 0.5f;
    const float LeastPace = 3;

    /// <summary>The seconds between the places on a vehicle's path at which a walker judges how near it will come.</summary>
    const float PathStep = 0.25f;

    readonly Collider[] found = new Collider[4];
    readonly Collider[] vehicles = new Collider[8];

    /// <summary>While set, other people are no obstacle. The player still is.</summary>
    public bool IsSqueezing { get; set; }

    public bool IsBlocked => IsBlockedTowards(0);

    Transform Body => presenter.Transform;
    Transform Sensor => presenter.SensorForward;

    /// <summary>A bar faces across its street, so that whoever is already crossing still gets to the other side.</summary>
    public bool IsAtRedLight(Vector3 goal) =>
        Overlap.Box(Sensor.Position, halfExtends, Sensor.Rotation, settings.SignalLayerMask, found) > 0
        && Vector3.Dot(found[0].Transform.Forward, goal - Body.Position) > CrossingWidth;

    /// <summary>Whether it is somebody who waits for the lights, and faces the same way, that is in the way.</summary>
    public bool IsBehindQueue()
    {
        var count = Overlap.Box(Sensor.Position, halfExtends, Sensor.Rotation, settings.ObstacleLayerMask, found, Triggers.Ignore);
        foreach (var obstacle in found.AsSpan(0, count))
        {
            if (crowd.Find(RuntimeIds.Of(obstacle)) is { Controller.IsQueuing: true } ahead
                && Vectors.Angle(ahead.Presenter.Transform.Forward, Body.Forward) < QueueAngle)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Always turning right would lead somebody who meets a wall at a slant along it the wrong way.</summary>
    public bool IsLeftClearFirst()
    {
        for (var angle = GlanceAngle; angle < 180 && IsBlockedTowards(angle); angle += GlanceAngle)
        {
            if (!IsBlockedTowards(-angle))
                return true;
        }

        return false;
    }

    /// <summary>The step aside that clears what brushes a shoulder, which the box ahead misses in a tight turn.</summary>
    public Vector3 StepClear()
    {
        var chest = Body.Position + Vector3.Up;
        if (Overlap.Sphere(chest, ShoulderRoom, settings.ShoulderLayerMask, found, Triggers.Ignore) == 0)
            return Vector3.Zero;

        var away = (chest - found[0].ClosestPoint(chest)).Flat();
        return away.Normalized() * (ShoulderRoom - away.Length());
    }

    /// <summary>
    /// The step, flat, that takes this walker out of the path of a vehicle that would otherwise run him down within a few
    /// seconds; none while nothing comes at him. Each collider of a vehicle moves as its body does, so any one of them tells.
    /// </summary>
    public Vector3? WayOutOfTraffic()
    {
        var count = Overlap.Sphere(Body.Position, LookoutRange, settings.VehicleLayerMask, vehicles, Triggers.Ignore);
        foreach (var part in vehicles.AsSpan(0, count))
        {
            if (part.Body is { } vehicle && StepOutOfPath(vehicle) is { } step)
                return step;
        }

        return null;
    }

    /// <summary>To the near side of the vehicle's path, unless a tree or a wall stands there; then across it.</summary>
    Vector3? StepOutOfPath(Body vehicle)
    {
        var velocity = vehicle.Velocity.Flat();
        var speed = velocity.Length();
        if (speed < Creeping)
            return null;

        velocity *= MathF.Max(1, LeastPace / speed);

        var walker = Body.Position.Flat();
        if (NearestOnPath(vehicle.Transform.Position.Flat(), velocity, vehicle.AngularVelocity.Y, walker) is not var (nearest, heading))
            return null;

        var aside = walker - nearest;
        var miss = aside.Length();
        if (miss >= Clearance)
            return null;

        // Somebody straight ahead of it goes to its right, as traffic keeps right and the kerb is nearer.
        var away = miss > 1e-2f ? aside / miss : Vector3.Cross(Vector3.Up, heading).Normalized();
        return IsBlockedAlong(away) ? -away * (Clearance + miss) : away * (Clearance - miss);
    }

    /// <summary>
    /// Where on its path within the seconds of warning a vehicle passes nearest a place, and which way it is then going, all
    /// flat; none if it is nearest now, as when it has gone by, or only after the warning. A vehicle that turns is taken to go
    /// on turning as it does, so that a car rounding a bend is seen coming at whoever stands on the bend.
    /// </summary>
    internal static (Vector3 Point, Vector3 Heading)? NearestOnPath(Vector3 from, Vector3 velocity, float turnRate, Vector3 place)
    {
        var (nearest, heading, distance, when) = (from, velocity, Vector3.DistanceSquared(from, place), 0f);
        var start = from;
        for (var time = 0f; time < Warning; time += PathStep)
        {
            var going = Vector3.Transform(velocity, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnRate * (time + PathStep / 2)));
            var end = start + going * PathStep;
            var along = Scalar.Clamp01(Vector3.Dot(place - start, end - start) / (end - start).LengthSquared());
            var point = Vectors.Lerp(start, end, along);
            if (Vector3.DistanceSquared(point, place) < distance)
                (nearest, heading, distance, when) = (point, going, Vector3.DistanceSquared(point, place), time + along * PathStep);
            start = end;
        }

        return when is > 0 and < Warning ? (nearest, heading) : null;
    }

    public Vector3? GroundAhead() => GroundBelow(Sensor.Position);

    public Vector3? GroundUnderfoot() => GroundBelow(Body.Position + Vector3.Up);

    Vector3? GroundBelow(Vector3 from) =>
        Cast.Ray(from, Vector3.Down, GroundRayLength, settings.GroundLayerMask, out var hit, Triggers.Ignore) ? hit.Point : null;

    /// <summary>Whether something that stays put, as a tree or a wall, stands in the way in that direction.</summary>
    bool IsBlockedAlong(Vector3 direction)
    {
        var facing = Rotations.Look(direction);
        var fixtures = settings.ObstacleLayerMask.Without(presenter.GetModel().Layer) & ~settings.VehicleLayerMask;
        return Overlap.AnyInBox(Body.Position + facing * Sensor.LocalPosition, halfExtends, facing, fixtures, Triggers.Ignore);
    }

    bool IsBlockedTowards(float degreesRight)
    {
        var facing = Rotations.Yaw(degreesRight) * Body.Rotation;
        var mask = IsSqueezing ? settings.ObstacleLayerMask.Without(presenter.GetModel().Layer) : settings.ObstacleLayerMask;
        return Overlap.AnyInBox(Body.Position + facing * Sensor.LocalPosition, halfExtends, facing, mask, Triggers.Ignore);
    }
}
