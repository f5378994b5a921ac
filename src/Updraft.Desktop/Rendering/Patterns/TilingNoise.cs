/*
 * Sums octaves of gradient noise, each on a grid of hashed slopes whose corners wrap at the grid's
 * own period, so opposite edges of the unit square meet without a seam.
 */
namespace Updraft.Desktop.Rendering.Patterns;

/// <summary>Smooth noise that repeats over the unit square.</summary>
static class TilingNoise
{
    /// <summary>
    /// About 0 to 1. Each octave has twice the cells of the one before, and <paramref name="falloff"/> of its weight.
    /// </summary>
    public static float Layered(Vector2 point, int cells, int octaves, int seed, float falloff = 0.5f)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++, cells *= 2, weight *= falloff)
        {
            sum += weight * Gradient(point * cells, cells, seed + octave);
            total += weight;
        }

        // Dividing by the total weight keeps the range steady whatever the octaves, of which there
        // must be at least one. Three at a falloff of 0.7 weigh 1 + 0.7 + 0.49 = 2.19.
        return 0.5f + sum / total;
    }

    static float Gradient(Vector2 point, int period, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var within = point - new Vector2(x, y);
        // This curve is flat at both ends, which hides creases between cells; 0.25 eases to about
        // 0.156.
        var ease = within * within * (new Vector2(3) - 2 * within);
        float Corner(int right, int up) =>
            Vector2.Dot(Slope((x + right + period) % period, (y + up + period) % period, seed), within - new Vector2(right, up));

        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), ease.X), float.Lerp(Corner(0, 1), Corner(1, 1), ease.X), ease.Y);
    }

    static Vector2 Slope(int x, int y, int seed)
    {
        // Relies on integer overflow wrapping silently.
        var hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        hash ^= hash >> 16;
        return new Vector2(hash & 0xFF, (hash >> 8) & 0xFF) / 127.5f - Vector2.One;
    }
}
