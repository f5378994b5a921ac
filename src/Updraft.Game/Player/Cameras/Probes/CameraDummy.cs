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
        PulledIn(posture, targetPosition, ClearPart(posture, targetPosition, LayerMask));

    /// <summary>A wall that the plane starts in stops it at once, rather than being passed through.</summary>
    public float ClearPart(Vector3 point, Vector3 offset, LayerMask obstacles)
    {
        float length = offset.Length();
        if (length <= 0)
            return 1;

        float clear = length;
        int count = Cast.SphereAll(point, HalfSize.Length(), offset, length, obstacles, hits, Triggers.Ignore);
        foreach (var hit in hits.AsSpan(0, count))
            clear = MathF.Min(clear, hit.Distance);

        return clear / length;
    }

    public float ClearPart(CameraPosture posture, Vector3 targetPosition, LayerMask obstacles) =>
        ClearPart(targetPosition, NearPlaneCentre(posture) - targetPosition, obstacles);

    public CameraPosture PulledIn(CameraPosture posture, Vector3 targetPosition, float part) =>
        posture.Moved((NearPlaneCentre(posture) - targetPosition) * (part - 1));

    Vector3 NearPlaneCentre(CameraPosture posture) => posture.Advanced(NearPlaneOffset).Position;
}
