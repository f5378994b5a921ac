using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Cameras.Probes;

/// <summary>A sphere round the near clip plane, which only knows whether it touches anything.</summary>
public sealed class SimpleCameraDummy : CameraDummy
{
    const float DefaultSizeMultiplier = 1.3f;

    public SimpleCameraDummy() => SizeMultiplier = DefaultSizeMultiplier;

    public override float GetSize() => HalfSize.Length() + NearPlaneOffset;

    public override Vector3 GetLastCollisionNormal() => Vector3.Zero;

    public override bool PostureIsClear(Transform? followTransform, Vector3 targetPosition, out float maxOffset)
    {
        maxOffset = 0;
        return !Overlap.AnyInSphere(Centre, HalfSize.Length(), LayerMask, Triggers.Ignore);
    }
}
