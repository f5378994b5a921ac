using Updraft.Game.Core.Keys;

namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>The camera of a long fall, whose configuration says what it looks at and from where.</summary>
public sealed class FreeFallCameraBehaviour : PersonCameraBehaviour<FreeFallCameraConfig>
{
    protected override FreeFallCameraConfig DefaultConfig { get; } =
        new(FreeFallCameraConfigs.Default, TargetOffset: new Vector3(0, 1.5f, 0), CameraOffset: new Vector3(0, 0.5f, 0));

    protected override Vector3 LookAtOffset => CurrentConfig.TargetOffset;

    protected override Vector3 SwingBias => CurrentConfig.CameraOffset;

    public override string GetName() => CameraBehaviourNames.FreeFallCameraName;

    /// <summary>Asking for no configuration means the one named as the default, if that is authored.</summary>
    public override void SetConfig(string configName, bool onActivate) =>
        base.SetConfig(configName.Length == 0 ? FreeFallCameraConfigs.Default : configName, onActivate);
}
