namespace Updraft.Engine.Mathematics;

/// <summary>A colour as the screen shows it (sRGB), with channels in 0..1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t), Scalar.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour moved part of the way to black.</summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>The colour moved part of the way to white.</summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>The colour as "RRGGBB".</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
