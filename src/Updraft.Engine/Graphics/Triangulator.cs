/*
 * Cuts an outline by index: Fill keeps a shrinking list of the points still uncut, FindEar picks a
 * corner in it, and that corner's triangle goes to the builder before its middle point is dropped.
 * An outline of n points gives n - 2 triangles, and one of fewer than three gives none.
 */
namespace Updraft.Engine.Graphics;

/// <summary>Cuts a clockwise outline into triangles by clipping its ears.</summary>
static class Triangulator
{
    /// <param name="first">The builder's index of the outline's first point; the others follow it.</param>
    public static void Fill(ReadOnlySpan<Vector2> outline, MeshBuilder builder, int first)
    {
        Span<int> left = outline.Length <= 64 ? stackalloc int[outline.Length] : new int[outline.Length];
        for (var i = 0; i < left.Length; i++)
            left[i] = i;

        while (left.Length >= 3)
        {
            var ear = FindEar(outline, left);
            var (a, b, c) = Corner(left, ear);
            builder.AddTriangle(first + a, first + b, first + c);
            // Closes the gap and keeps the outline's order: with 0 1 2 3 and ear 1, what remains
            // is 0 2 3.
            left[(ear + 1)..].CopyTo(left[ear..]);
            left = left[..^1];
        }
    }

    static int FindEar(ReadOnlySpan<Vector2> outline, ReadOnlySpan<int> left)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var (a, b, c) = Corner(left, i);
            if (Turn(outline[a], outline[b], outline[c]) > 0 && !HoldsAnother(outline, left, outline[a], outline[b], outline[c]))
                return i;
        }

        // Only slivers remain.
        return 0;
    }

    static bool HoldsAnother(ReadOnlySpan<Vector2> outline, ReadOnlySpan<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var index in left)
        {
            var point = outline[index];
            // Corners are skipped by position, so another point at the same place does not block
            // the ear; a point on an edge does.
            if (point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Adding the length first keeps the remainder from going negative: at 0 of 5, the previous
    /// entry is 4.
    /// </summary>
    static (int, int, int) Corner(ReadOnlySpan<int> left, int at) =>
        (left[(at + left.Length - 1) % left.Length], left[at], left[(at + 1) % left.Length]);

    /// <summary>Positive for a clockwise turn.</summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
