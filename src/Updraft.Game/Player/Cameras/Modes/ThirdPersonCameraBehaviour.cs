namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>The camera on foot: behind the player and over one shoulder.</summary>
public class ThirdPersonCameraBehaviour : PersonCameraBehaviour<PersonCameraConfig>
{
    /// <summary>The point looked at, to the right of, above and beyond the target.</summary>
    public required Vector3 HeadOffset { get; init; }

    /// <summary>Metres by which the target stands to the right of the picture's middle.</summary>
    public float RightOffset { get; init; }

    protected override PersonCameraConfig DefaultConfig { get; } = new(ThirPersonConfigType.Default);

    protected override Vector3 LookAtOffset => HeadOffset;

    protected override float LeftShift => RightOffset;

    public override string GetName() => CameraBehaviourNames.ThirdPersonCameraName;
}
