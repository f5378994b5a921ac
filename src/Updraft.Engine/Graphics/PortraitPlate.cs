using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Updraft.Engine.Graphics;

/// <summary>Draws triangles as seen along +z, under studio light, with x and y in pixels from the lower left.</summary>
sealed class PortraitPlate(int width, int height)
{
    static readonly Vector3 ToKeyLight = new Vector3(-0.45f, 0.7f, -0.55f).Normalized();
    static readonly Vector3 ToGlint = (ToKeyLight + Vector3.Back).Normalized();

    /// <summary>
    /// Rows that are drawn together. The nearest triangle at every pixel of a whole picture would weigh megabytes, and a
    /// borrowed buffer stays borrowed for as long as the game runs.
    /// </summary>
    const int BandRows = 64;

    /// <summary>Finds the nearest triangle at each pixel first, so that a pixel is lit only once.</summary>
    /// <param name="corners">Three to a triangle.</param>
    public SKImage Draw(ReadOnlySpan<Vertex> corners)
    {
        using var borrowed = MemoryPool<Spot>.Shared.Rent(width * BandRows);
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        for (var bottom = 0; bottom < height; bottom += BandRows)
        {
            var rows = (First: bottom, End: Math.Min(bottom + BandRows, height));
            var spots = borrowed.Memory.Span[..(width * (rows.End - rows.First))];
            spots.Fill(Spot.Clear);
            for (var first = 0; first < corners.Length; first += 3)
                Cover(spots, rows, first, corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
            Light(spots, rows, corners, pixels);
        }

        return SKImage.FromBitmap(picture);
    }

    /// <summary>Marks the pixels of the band whose nearest triangle this is so far.</summary>
    void Cover(Span<Spot> spots, (int First, int End) rows, int firstCorner, Vector3 a, Vector3 b, Vector3 c)
    {
        var box = new Bounds(a, a).Including(b).Including(c);
        if (box.Max.Y < rows.First || box.Min.Y >= rows.End || !(MathF.Abs(Area(a, b, c)) > Vectors.Tiny))
            return;

        var depths = new Vector3(a.Z, b.Z, c.Z);
        for (var y = Math.Max((int)box.Min.Y, rows.First); y <= Math.Min((int)box.Max.Y, rows.End - 1); y++)
        {
            for (var x = Math.Max((int)box.Min.X, 0); x <= Math.Min((int)box.Max.X, width - 1); x++)
            {
                var shares = SharesAt(x, y, a, b, c);
                if (Vector3.LessThanAny(shares, Vector3.Zero))
                    continue;

                ref var spot = ref spots[(y - rows.First) * width + x];
                var depth = Vector3.Dot(shares, depths);
                if (depth <= spot.Depth)
                    spot = new Spot(firstCorner, depth);
            }
        }
    }

    /// <summary>Shades the band's pixels into the picture, whose top row is its first.</summary>
    void Light(ReadOnlySpan<Spot> spots, (int First, int End) rows, ReadOnlySpan<Vertex> corners, Span<uint> pixels)
    {
        for (var y = rows.First; y < rows.End; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var spot = spots[(y - rows.First) * width + x];
                pixels[(height - 1 - y) * width + x] = spot.FirstCorner < 0 ? 0 : Shade(corners.Slice(spot.FirstCorner, 3), x, y).Pack();
            }
        }
    }

    static Color Shade(ReadOnlySpan<Vertex> triangle, int x, int y)
    {
        var shares = SharesAt(x, y, triangle[0].Position, triangle[1].Position, triangle[2].Position);
        var (color, normal) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < 3; i++)
        {
            var own = triangle[i].Color;
            color += shares[i] * new Vector3(own.R, own.G, own.B);
            normal += shares[i] * triangle[i].Normal;
        }

        return Lit(color / byte.MaxValue, normal.Normalized(), triangle[0].Surface);
    }

    /// <summary>How much of each corner there is in the middle of a pixel. Outside the triangle, one is negative.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector3 SharesAt(int x, int y, Vector3 a, Vector3 b, Vector3 c)
    {
        var point = new Vector3(x + 0.5f, y + 0.5f, 0);
        return new Vector3(Area(point, b, c), Area(a, point, c), Area(a, b, point)) / Area(a, b, c);
    }

    static Color Lit(Vector3 color, Vector3 normal, Surface surface)
    {
        if (surface != Surface.Glow)
        {
            var glint = MathF.Pow(MathF.Max(Vector3.Dot(normal, ToGlint), 0), 20) * (0.06f + 0.4f * SurfaceTraits.Of(surface).Gloss);

            // A pale rim keeps dark things readable on a dark panel.
            var edgeOn = 1 - MathF.Abs(normal.Z);
            var rim = edgeOn * edgeOn * 0.16f;
            color = color * (0.7f + 0.5f * MathF.Max(Vector3.Dot(normal, ToKeyLight), -0.2f)) + new Vector3(0.03f + glint + rim);
        }

        return new Color(color.X, color.Y, color.Z);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>The nearest triangle at a pixel.</summary>
    readonly record struct Spot(int FirstCorner, float Depth)
    {
        public static Spot Clear => new(-1, float.MaxValue);
    }
}
