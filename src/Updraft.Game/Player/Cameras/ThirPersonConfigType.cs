using Updraft.Game.Core.Keys;

namespace Updraft.Game.Player.Cameras;

/// <summary>The variants of the third-person camera modes.</summary>
public static class ThirPersonConfigType
{
    public const string Default = "Default";
    public const string Aim = ThirdPersonCameraConfigs.Aim;
    public const string Ragdoll = ThirdPersonCameraConfigs.Ragdoll;
}
