using Updraft.Game.Player.Cameras.Lens;

namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>
/// Frames a speaker from the front and above, over the shoulder of whoever he speaks to. It keeps out of walls, and nobody
/// standing in the way of his face is drawn.
/// </summary>
public sealed class DialogCameraBehaviour : CameraBehaviour
{
    /// <summary>How far the view dips per metre ahead.</summary>
    const float Dip = 0.5f;

    /// <summary>The point looked at, to the right of, above and beyond the speaker.</summary>
    public required Vector3 Offset { get; init; }

    public required float Distance { get; init; }

    /// <summary>Whoever may stand between the camera and the speaker: passers-by and the one spoken to.</summary>
    public LayerMask People { get; init; }

    Onlookers Onlookers => field ??= new Onlookers(People);

    public override string GetName() => CameraBehaviourNames.DialogCameraName;

    public override float GetSpeedMultipler() => 0;

    public override void OnDeactivate() => Onlookers.ShowAll();

    public override CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput)
    {
        var rotation = Rotations.Look(-target.Forward + Vector3.Down * Dip);
        var lookAt = target.Position + CameraUtils.LevelOffset(Offset, rotation);
        var posture = Dummy.KeptOutOfWalls(CameraPosture.Behind(lookAt, rotation, Distance), lookAt);
        Onlookers.Clear(posture.Position, target.Position + Vector3.Up * Offset.Y);
        return posture;
    }
}
