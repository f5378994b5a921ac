using System.Runtime.InteropServices;
using SkiaSharp;

namespace Updraft.Engine.Graphics;

/// <summary>Draws triangles as seen along +z, under studio light, with x and y in pixels from the lower left.</summary>
sealed class PortraitPlate(int width, int height)
{
    static readonly Vector3 ToKeyLight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.55f));
    static readonly Vector3 ToGlint = Vector3.Normalize(ToKeyLight + Vector3.Back);

    readonly uint[] pixels = new uint[width * height];
    readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, width * height)];

    /// <param name="corners">Three to a triangle.</param>
    public void Draw(ReadOnlySpan<Vertex> corners)
    {
        for (var i = 0; i < corners.Length; i += 3)
            Fill(corners[i], corners[i + 1], corners[i + 2]);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(
        new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(pixels.AsSpan()));

    void Fill(in Vertex a, in Vertex b, in Vertex c)
    {
        var area = Area(a.Position, b.Position, c.Position);
        if (!(MathF.Abs(area) > Vectors.Tiny))
            return;

        var box = new Bounds(a.Position, a.Position).Including(b.Position).Including(c.Position);
        for (var y = Math.Max((int)box.Min.Y, 0); y <= Math.Min((int)box.Max.Y, height - 1); y++)
        {
            for (var x = Math.Max((int)box.Min.X, 0); x <= Math.Min((int)box.Max.X, width - 1); x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                var (u, v) = (Area(point, b.Position, c.Position) / area, Area(a.Position, point, c.Position) / area);
                var w = 1 - u - v;
                var (index, depth) = ((height - 1 - y) * width + x, u * a.Position.Z + v * b.Position.Z + w * c.Position.Z);
                if (u < 0 || v < 0 || w < 0 || depth > depths[index])
                    continue;

                var color = u * a.Color.Unpack().ToVector() + v * b.Color.Unpack().ToVector() + w * c.Color.Unpack().ToVector();
                depths[index] = depth;
                pixels[index] = Lit(color.AsVector3(), (u * a.Normal + v * b.Normal + w * c.Normal).Normalized(), a.Surface).Pack();
            }
        }
    }

    static Color Lit(Vector3 color, Vector3 normal, Surface surface)
    {
        if (surface != Surface.Glow)
        {
            var glint = MathF.Pow(MathF.Max(Vector3.Dot(normal, ToGlint), 0), 20) * (0.06f + 0.4f * SurfaceTraits.Of(surface).Gloss);

            // A pale rim keeps dark things readable on a dark panel.
            var rim = MathF.Pow(1 - MathF.Abs(normal.Z), 2) * 0.16f;
            color = color * (0.7f + 0.5f * MathF.Max(Vector3.Dot(normal, ToKeyLight), -0.2f)) + new Vector3(0.03f + glint + rim);
        }

        return new Color(color.X, color.Y, color.Z);
    }

    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
