using System.Runtime.Intrinsics;

namespace Updraft.Engine.Graphics.Culling;

/// <summary>
/// A coarse picture of how near the walls in front of a perspective camera are. In a street most of the city is behind
/// them, and is never sent to be drawn.
/// </summary>
public sealed class OcclusionMap
{
    const int Width = 256;
    const int Height = 144;

    /// <summary>A box must be so many metres behind a wall to count as hidden.</summary>
    const float Margin = 0.5f;

    /// <summary>One over the distance, which is linear across the screen; 0 where there is no wall.</summary>
    readonly float[] nearness = new float[Width * Height];

    /// <summary>The middles of eight neighbouring cells from the first one's left edge.</summary>
    static readonly Vector256<float> LaneMiddles = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);

    Matrix4x4 viewProjection;

    /// <summary>Whether it was made from this place, direction and field of view, whatever the clip distances.</summary>
    public bool SharesViewWith(in Matrix4x4 other)
    {
        var (mine, theirs) = (Matrix4x4.Transpose(viewProjection), Matrix4x4.Transpose(other));
        return mine.X == theirs.X && mine.Y == theirs.Y && mine.W == theirs.W;
    }

    public void Begin(in Matrix4x4 cameraViewProjection)
    {
        viewProjection = cameraViewProjection;
        Array.Clear(nearness);
    }

    /// <param name="walls">Three corners to a triangle. They hide only from the front.</param>
    /// <param name="nearClip">What is nearer is not drawn, and so hides nothing.</param>
    public void Add(ReadOnlySpan<Vector3> walls, in Matrix4x4 toWorld, float nearClip)
    {
        var toClip = toWorld * viewProjection;
        var (eye, depth) = (EyeOf(toClip), new Vector4(toClip.M14, toClip.M24, toClip.M34, toClip.M44));
        Span<Vector4> triangle = stackalloc Vector4[3];
        Span<Vector3> outline = stackalloc Vector3[4];
        for (var first = 0; first < walls.Length; first += 3)
        {
            // A large mesh has many walls nearer than the clip and many that face away, which are cheaper to pass over
            // before they are projected.
            var (a, b, c) = (walls[first], walls[first + 1], walls[first + 2]);
            if (MathF.Max(DepthOf(a, depth), MathF.Max(DepthOf(b, depth), DepthOf(c, depth))) < nearClip)
                continue;
            if (eye is { } seenFrom && Vector3.Dot(Vector3.Cross(b - a, c - a), seenFrom.AsVector3() - a * seenFrom.W) <= 0)
                continue;

            (triangle[0], triangle[1], triangle[2]) =
                (Vector4.Transform(a, toClip), Vector4.Transform(b, toClip), Vector4.Transform(c, toClip));
            if (ClipAndProject(triangle, nearClip, outline) is >= 3 and var count)
                Fill(outline[..count]);
        }
    }

    /// <summary>True only if all of the box is behind walls.</summary>
    public bool Hides(in Bounds box)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var share = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = Vector4.Transform(box.Min + box.Size * share, viewProjection);
            if (clip.W <= 2 * Margin)
                return false;

            var point = Project(clip);
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }

        // A cell counts as covered when its middle is, so one more is checked all round.
        var needed = 1 / (1 / high.Z - Margin);
        var (left, right) = (Column(low.X - 1), Column(high.X + 1));
        for (var y = Row(high.Y + 1); y >= Row(low.Y - 1); y--)
        {
            foreach (var wall in nearness.AsSpan(y * Width + left, right - left + 1))
            {
                if (wall < needed)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The eye in the walls' own space as a point with w, signed so that a wall faces it where the cross product of the wall's
    /// sides points its way. Null if the walls cannot be turned into the map's space.
    /// </summary>
    static Vector4? EyeOf(in Matrix4x4 toClip)
    {
        // Only the eye lands where x, y and w are all zero.
        if (!Matrix4x4.Invert(toClip, out var fromClip))
            return null;

        var eye = Vector4.Transform(Vector4.UnitZ, fromClip);
        eye = eye.W < 0 ? -eye : eye;

        // A mirroring transform turns anticlockwise corners clockwise.
        return toClip.GetDeterminant() < 0 ? -eye : eye;
    }

    /// <summary>The clip space w of a corner, which is its distance along the camera's view.</summary>
    static float DepthOf(Vector3 corner, Vector4 depth) => Vector4.Dot(new Vector4(corner, 1), depth);

    static int Column(float x) => (int)Scalar.Clamp(x, 0, Width - 1);

    static int Row(float y) => (int)Scalar.Clamp(y, 0, Height - 1);

    /// <summary>To cells in x and y, and nearness in z.</summary>
    static Vector3 Project(Vector4 clip) => new((clip.X / clip.W + 1) * Width / 2, (clip.Y / clip.W + 1) * Height / 2, 1 / clip.W);

    static int ClipAndProject(ReadOnlySpan<Vector4> triangle, float near, Span<Vector3> outline)
    {
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            if (from.W >= near)
                outline[count++] = Project(from);
            if (from.W >= near != to.W >= near)
                outline[count++] = Project(Vector4.Lerp(from, to, (near - from.W) / (to.W - from.W)));
        }

        return count;
    }

    void Fill(ReadOnlySpan<Vector3> outline)
    {
        var (low, high, turn) = (outline[0], outline[0], Vector3.Zero);
        for (var i = 1; i < outline.Length; i++)
        {
            (low, high) = (Vector3.Min(low, outline[i]), Vector3.Max(high, outline[i]));
            turn += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        }

        var facesAway = turn.Z >= 0;
        if (facesAway || high.X < 0 || low.X > Width)
            return;

        for (var y = Row(low.Y); y <= Row(high.Y); y++)
            FillRow(outline, y);
    }

    void FillRow(ReadOnlySpan<Vector3> outline, int y)
    {
        var (middle, left, right) = (y + 0.5f, new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (from.Y <= middle == to.Y <= middle)
                continue;

            var crossing = Vectors.Lerp(from, to, (middle - from.Y) / (to.Y - from.Y));
            (left, right) = (crossing.X < left.X ? crossing : left, crossing.X > right.X ? crossing : right);
        }

        if (right.X <= left.X)
            return;

        var row = nearness.AsSpan(y * Width, Width);
        var slope = (right.Z - left.Z) / (right.X - left.X);
        var end = (int)Scalar.Clamp(right.X + 0.5f, 0, Width);
        var x = (int)Scalar.Clamp(left.X + 0.5f, 0, Width);

        // Lane by lane the same sums as one cell at a time, so the map does not depend on the processor.
        if (Vector256.IsHardwareAccelerated)
        {
            var (leftX, leftZ, slopes) = (Vector256.Create(left.X), Vector256.Create(left.Z), Vector256.Create(slope));
            for (; x + Vector256<float>.Count <= end; x += Vector256<float>.Count)
            {
                var middles = Vector256.Create((float)x) + LaneMiddles;
                var cells = row.Slice(x, Vector256<float>.Count);
                Vector256.MaxNative(Vector256.Create<float>(cells), leftZ + (middles - leftX) * slopes).CopyTo(cells);
            }
        }

        for (; x < end; x++)
            row[x] = float.MaxNative(row[x], left.Z + (x + 0.5f - left.X) * slope);
    }
}
