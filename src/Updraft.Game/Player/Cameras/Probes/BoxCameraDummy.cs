using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Cameras.Probes;

/// <summary>A box the size of the near clip plane, which looks from the target to its centre and its corners.</summary>
[Singleton]
public sealed class BoxCameraDummy : CameraDummy
{
    Vector3 lastNormal;

    /// <summary>The depth of the box.</summary>
    public float DummyLength { get; init; } = 0.1f;

    public override float GetSize() => NearPlaneOffset + DummyLength;

    public override Vector3 GetLastCollisionNormal() => lastNormal.Flat();

    public override bool PostureIsClear(Transform? followTransform, Vector3 targetPosition, out float maxOffset)
    {
        lastNormal = Vector3.Zero;
        var centre = Centre;
        maxOffset = ObstacleOffset(followTransform, targetPosition, centre);
        var halfBox = new Vector3(HalfSize, DummyLength / 2);
        if (maxOffset == 0 && !Overlap.AnyInBox(centre, halfBox, Transform.Rotation, LayerMask, Triggers.Ignore))
            return true;

        var (right, up) = (Transform.Right * HalfSize.X, Transform.Up * HalfSize.Y);
        foreach (var corner in (ReadOnlySpan<Vector3>)[-right - up, -right + up, right + up, right - up])
            maxOffset = MathF.Max(maxOffset, ObstacleOffset(followTransform, targetPosition, centre + corner));

        return maxOffset == 0;
    }

    /// <summary>How far a point lies behind whatever hides it from the target.</summary>
    float ObstacleOffset(Transform? followTransform, Vector3 targetPosition, Vector3 point)
    {
        if (!Cast.Line(targetPosition, point, LayerMask, out var hit, Triggers.Ignore))
            return 0;

        if (followTransform is not null && hit.Collider.Transform.IsWithin(followTransform))
            return 0;

        lastNormal = hit.Normal;
        return Vector3.Distance(point, hit.Point);
    }
}
