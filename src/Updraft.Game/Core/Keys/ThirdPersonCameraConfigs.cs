namespace Updraft.Game.Core.Keys;

/// <summary>The named variants of the third-person camera.</summary>
public static class ThirdPersonCameraConfigs
{
    public const string Aim = "Aim";
    public const string Ragdoll = "Ragdoll";
}
