namespace Updraft.Engine.Graphics;

/// <summary>The colours of the sky and of the air under it.</summary>
public sealed record Sky
{
    public const float NoGround = -1e6f;

    public static Sky Afternoon { get; } = new();

    public Color Zenith { get; init; } = new(0.2f, 0.47f, 0.86f);

    /// <summary>The horizon away from the sun, and what the distance fades into.</summary>
    public Color Horizon { get; init; } = new(0.76f, 0.86f, 0.94f);

    /// <summary>The horizon under the sun.</summary>
    public Color SunHaze { get; init; } = new(1f, 0.88f, 0.72f);

    /// <summary>How much of the sky the clouds cover, 0 to 1.</summary>
    public float CloudCover { get; init; } = 0.45f;

    /// <summary>The metres at which nothing but haze is left.</summary>
    public float Visibility { get; init; } = 1450;

    /// <summary>The height of the streets: walls darken as they come down to it.</summary>
    public float GroundLevel { get; init; } = NoGround;
}
