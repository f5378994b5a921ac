namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>Frames a speaker from the front and above.</summary>
public sealed class DialogCameraBehaviour : CameraBehaviour
{
    /// <summary>How far the view dips per metre ahead.</summary>
    const float Dip = 0.5f;

    /// <summary>The point looked at, to the right of, above and beyond the speaker.</summary>
    public required Vector3 Offset { get; init; }

    public required float Distance { get; init; }

    public override string GetName() => CameraBehaviourNames.DialogCameraName;

    public override float GetSpeedMultipler() => 0;

    public override CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput)
    {
        var rotation = Rotations.Look(-target.Forward + Vector3.Down * Dip);
        var lookAt = target.Position + CameraUtils.LevelOffset(Offset, rotation);
        return Dummy.KeptOutOfWalls(CameraPosture.Behind(lookAt, rotation, Distance), lookAt);
    }
}
