namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>The camera on foot: behind the player and over one shoulder.</summary>
public class ThirdPersonCameraBehaviour : PersonCameraBehaviour<PersonCameraConfig>
{
    /// <summary>The point looked at, to the right of, above and beyond the target.</summary>
    public required Vector3 HeadOffset { get; init; }

    /// <summary>Metres by which the target stands to the right of the picture's middle.</summary>
    public float RightOffset { get; init; }

    /// <summary>How far the view dips, per metre ahead, once it has swung behind the target.</summary>
    public float SwingDip { get; init; }

    protected override PersonCameraConfig DefaultConfig { get; } = new(ThirPersonConfigType.Default);

    protected override Vector3 LookAtOffset => HeadOffset;

    protected override Vector3 SwingBias => Vector3.Down * SwingDip;

    protected override float LeftShift => RightOffset;

    public override string GetName() => CameraBehaviourNames.ThirdPersonCameraName;
}
