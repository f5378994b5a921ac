namespace Updraft.Game.Core.Keys;

/// <summary>The named variants of the free-fall camera.</summary>
public static class FreeFallCameraConfigs
{
    public const string Default = "Default";
}
