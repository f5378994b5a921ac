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

    readonly Collider[] found = new Collider[4];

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

    public Vector3? GroundAhead() => GroundBelow(Sensor.Position);

    public Vector3? GroundUnderfoot() => GroundBelow(Body.Position + Vector3.Up);

    Vector3? GroundBelow(Vector3 from) =>
        Cast.Ray(from, Vector3.Down, GroundRayLength, settings.GroundLayerMask, out var hit, Triggers.Ignore) ? hit.Point : null;

    bool IsBlockedTowards(float degreesRight)
    {
        var facing = Rotations.Yaw(degreesRight) * Body.Rotation;
        var mask = IsSqueezing ? settings.ObstacleLayerMask.Without(presenter.GetModel().Layer) : settings.ObstacleLayerMask;
        return Overlap.AnyInBox(Body.Position + facing * Sensor.LocalPosition, halfExtends, facing, mask, Triggers.Ignore);
    }
}
