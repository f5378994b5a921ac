namespace Updraft.Game.App.QualityLevels;

/// <summary>The most elaborate shading that a quality level allows.</summary>
public enum ShaderLOD
{
    Low = 600,
    Mid = 700,
    High = 800,
    Ultra = 900,
}

/// <summary>One of the quality levels that the player can choose.</summary>
public sealed record QualityConfig
{
    /// <summary>The renderer's own level.</summary>
    public required int QualityLevelIndex { get; init; }

    public required string TitleKey { get; init; }

    public required string AnalyticKey { get; init; }

    /// <summary>How far the game camera sees, in metres.</summary>
    public float FarClipPlane { get; init; } = 200;

    public ShaderLOD MaxShaderLOD { get; init; } = ShaderLOD.Low;

    public int MaxParkingCarCount { get; init; } = 5;
}
