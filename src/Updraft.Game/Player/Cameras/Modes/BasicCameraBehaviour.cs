namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>Keeps a fixed offset from its target, and waits behind while that place is blocked.</summary>
public sealed class BasicCameraBehaviour : EasedCameraBehaviour
{
    /// <summary>The camera's place, from the point looked at.</summary>
    public required Vector3 CameraOffset { get; init; }

    public override string GetName() => CameraBehaviourNames.BasicCameraName;

    protected override Vector3 NextOffset(Vector2 input) => CameraOffset;

    protected override CameraPosture Validated(CameraPosture candidate, Vector3 lookAt)
    {
        Dummy.SetPosture(candidate);
        return Dummy.PostureIsClear(lookAt, out _) ? candidate : LastValidPosture;
    }
}
