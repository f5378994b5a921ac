using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Cameras.Probes;

/// <summary>What the camera's probes share: a posture of their own, and a solid at the near clip plane in front of it.</summary>
public abstract class CameraDummy : Component, ICameraDummy
{
    readonly CastHit[] hits = new CastHit[8];

    /// <summary>The layers that the camera stays out of.</summary>
    public required LayerMask LayerMask { get; init; }

    /// <summary>How much bigger than the near clip plane the probe is.</summary>
    public float SizeMultiplier { get; init; } = 1;

    protected Vector2 HalfSize { get; private set; }

    protected float NearPlaneOffset { get; private set; }

    protected Vector3 Centre => Transform.Position + Transform.Forward * NearPlaneOffset;

    public void SetPosture(CameraPosture posture) => Transform.Pose = new Pose(posture.Position, posture.Rotation);

    public CameraPosture GetPosture() => new(Transform.Position, Transform.Rotation);

    public void ChangeSize(float halfWidth, float halfHeight) => HalfSize = new Vector2(halfWidth, halfHeight) * SizeMultiplier;

    public void ChangeNearPlaneOffset(float offset) => NearPlaneOffset = offset;

    public bool PostureIsClear(Vector3 targetPosition, out float maxOffset) => PostureIsClear(null, targetPosition, out maxOffset);

    public abstract bool PostureIsClear(Transform? followTransform, Vector3 targetPosition, out float maxOffset);

    public abstract Vector3 GetLastCollisionNormal();

    public abstract float GetSize();

    public CameraPosture KeptOutOfWalls(CameraPosture posture, Vector3 targetPosition) =>
        PulledIn(posture, targetPosition, ClearPart(targetPosition, NearPlaneCentre(posture) - targetPosition, LayerMask));

    /// <summary>
    /// The camera may stand behind something passing, as it may not behind a wall, but it never goes into either. Carried out
    /// from inside a passing thing, it stops in front of the nearest one.
    /// </summary>
    public CameraRoom RoomAlong(Vector3 point, Vector3 offset, float part, LayerMask obstacles)
    {
        float length = offset.Length();
        if (length <= 0)
            return new CameraRoom(1);

        float? passing = null;
        foreach (var hit in Sweep(point, offset, obstacles))
        {
            float at = hit.Distance / length;
            if (at >= part || !CameraRoom.IsPassing(hit.Collider))
                return new CameraRoom(at, passing);
            if (IsAround(hit.Collider, point + offset * part))
                return new CameraRoom(passing ?? at);

            passing ??= at;
        }

        return new CameraRoom(1, passing);
    }

    public CameraRoom RoomAlong(CameraPosture posture, Vector3 targetPosition, float part, LayerMask obstacles) =>
        RoomAlong(targetPosition, NearPlaneCentre(posture) - targetPosition, part, obstacles);

    public CameraPosture PulledIn(CameraPosture posture, Vector3 targetPosition, float part) =>
        posture.Moved((NearPlaneCentre(posture) - targetPosition) * (part - 1));

    Vector3 NearPlaneCentre(CameraPosture posture) => posture.Advanced(NearPlaneOffset).Position;

    /// <summary>A wall that the plane starts in stops it at once, rather than being passed through.</summary>
    float ClearPart(Vector3 point, Vector3 offset, LayerMask obstacles)
    {
        float length = offset.Length();
        if (length <= 0)
            return 1;

        float clear = length;
        foreach (var hit in Sweep(point, offset, obstacles))
            clear = MathF.Min(clear, hit.Distance);

        return clear / length;
    }

    /// <summary>Whatever a near clip plane carried along the offset would touch, the nearest first.</summary>
    ReadOnlySpan<CastHit> Sweep(Vector3 point, Vector3 offset, LayerMask obstacles) =>
        hits.AsSpan(0, Cast.SphereAll(point, HalfSize.Length(), offset, offset.Length(), obstacles, hits, Triggers.Ignore));

    /// <summary>Whether a near clip plane standing at the point would be in the collider.</summary>
    bool IsAround(Collider collider, Vector3 point) => Vector3.Distance(point, collider.ClosestPoint(point)) < HalfSize.Length();
}
