namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>A mode that looks at a point on its target, and glides towards the last place from which it could see it.</summary>
public abstract class EasedCameraBehaviour : CameraBehaviour
{
    /// <summary>The point looked at, from the target.</summary>
    public Vector3 TargetOffset { get; init; }

    public float PositionLerpSpeed { get; init; } = 1;

    public float RotationLerpSpeed { get; init; } = 1;

    protected CameraPosture LastValidPosture { get; private set; }

    public override float GetSpeedMultipler() => RotationLerpSpeed;

    public override void OnActivate(CameraBehaviourReferences references)
    {
        base.OnActivate(references);
        LastValidPosture = Dummy.GetPosture();
    }

    public override CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput)
    {
        var lookAt = target.Position + TargetOffset;
        var offset = NextOffset(input);
        var rotation = offset.Normalized() == Vector3.Zero ? target.Rotation : Rotations.Look(-offset);
        LastValidPosture = Validated(new CameraPosture(lookAt + offset, rotation), lookAt);
        return CameraPosture.Lerp(currentPosture, LastValidPosture, PositionLerpSpeed, RotationLerpSpeed);
    }

    /// <summary>From the point looked at to where the camera belongs in this frame.</summary>
    protected abstract Vector3 NextOffset(Vector2 input);

    /// <summary>The posture to glide to in place of a candidate that may be blocked.</summary>
    protected virtual CameraPosture Validated(CameraPosture candidate, Vector3 lookAt) => Unobstructed(candidate, lookAt);
}
