using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering.Patterns;

/// <summary>The one texture behind sky and sea: the clouds' density in red, the waves' slopes in green and blue.</summary>
static class WeatherNoise
{
    public const int Size = 512;

    // Only the densities about a cloud's edge show, so they get all eight bits; with fewer, the edge breaks into blocks.
    // The sky's shader holds the same two numbers.
    const float ThinnestCloud = 0.48f;
    const float ThickestCloud = 0.78f;

    public static PackedColor[] Paint()
    {
        var texels = new PackedColor[Size * Size];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
                texels[y * Size + x] = new PackedColor(At(new Vector2(x, y) / Size));
        });
        return texels;
    }

    static Color At(Vector2 point) => new(
        Scalar.InverseLerp(ThinnestCloud, ThickestCloud, TilingNoise.Layered(point, cells: 5, octaves: 5, seed: 11, falloff: 0.46f)),
        TilingNoise.Layered(point * new Vector2(2, 1), cells: 6, octaves: 3, seed: 20),
        TilingNoise.Layered(point * new Vector2(2, 1), cells: 6, octaves: 3, seed: 30),
        1);
}
