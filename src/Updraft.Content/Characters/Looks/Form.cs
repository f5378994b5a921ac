namespace Updraft.Content.Characters.Looks;

/// <summary>
/// A level cut through a <see cref="Form"/>: its height, its half width, and where it ends in front and behind.
/// </summary>
public readonly record struct Section(float Y, float HalfWidth, float Front, float Back, float X = 0)
{
    public static Section Lerp(Section from, Section to, float t) => new(
        float.Lerp(from.Y, to.Y, t), float.Lerp(from.HalfWidth, to.HalfWidth, t), float.Lerp(from.Front, to.Front, t),
        float.Lerp(from.Back, to.Back, t), float.Lerp(from.X, to.X, t));
}

/// <summary>
/// An upright, rounded volume of the resting body: a trunk, a limb, a head. Skin and clothes are stretches of the same
/// form with more or less padding, so whatever the build, they fit.
/// </summary>
/// <param name="rightHalf">The right half of the unit outline as (x, z), from the front round to the back.</param>
/// <param name="sections">From the bottom up.</param>
public sealed class Form(Vector2[] rightHalf, params Section[] sections)
{
    /// <summary>
    /// Runs round from the front to the right. Of n sides, side 0 is the middle of the front and side n / 2 of the back.
    /// </summary>
    readonly Vector2[] outline =
        [rightHalf[0] * new Vector2(-1, 1), .. rightHalf, .. rightHalf[1..].Reverse().Select(p => p with { X = -p.X })];

    public int Sides => outline.Length;

    public float Bottom => sections[0].Y;

    public float Top => sections[^1].Y;

    /// <summary>How many panels a side is from the middle of the front, whichever way round.</summary>
    public int StepsFromFront(int side) => Math.Min(side, Sides - side);

    /// <summary>Two heights, and between them those at which the form or its paint changes.</summary>
    public float[] Heights(float from, float to, params float[] seams)
    {
        const float least = 0.008f;
        float[] asked = [from, to, .. seams.Where(y => y > from && y < to)];
        var own = sections.Select(section => section.Y).Where(y =>
            y > from && y < to && asked.All(near => MathF.Abs(near - y) > least));
        return [.. asked.Concat(own).Distinct().Order()];
    }

    public Section At(float y)
    {
        var above = Math.Max(Array.FindIndex(sections, section => section.Y >= MathF.Min(y, Top)), 1);
        var (low, high) = (sections[above - 1], sections[above]);
        return Section.Lerp(low, high, Scalar.InverseLerp(low.Y, high.Y, y)) with { Y = y };
    }

    public Vector3[] Ring(float y, float padding) => [.. Enumerable.Range(0, Sides).Select(corner => Corner(corner, y, padding))];

    public Vector3 Corner(int corner, float y, float padding)
    {
        var section = At(y);
        var halfDepth = (section.Front - section.Back) / 2;
        return new Vector3(
            section.X + outline[corner].X * (section.HalfWidth + padding),
            y,
            section.Back + halfDepth + outline[corner].Y * (halfDepth + padding));
    }

    /// <summary>The point of the front (+1) or the back (-1) that lies at an x and a height.</summary>
    public Vector3 Surface(float x, float y, float facing, float padding)
    {
        var ring = Ring(y, padding);
        var inside = Scalar.Clamp(x, ring.Min(corner => corner.X), ring.Max(corner => corner.X));
        var depths = ring.Select((from, i) => (From: from, To: ring[(i + 1) % Sides]))
            .Where(edge => (edge.From.X - inside) * (edge.To.X - inside) <= 0)
            .Select(edge => float.Lerp(edge.From.Z, edge.To.Z, Scalar.InverseLerp(edge.From.X, edge.To.X, inside)));
        return new Vector3(inside, y, facing > 0 ? depths.Max() : depths.Min());
    }

    /// <summary>Which way the smoothly shaded surface faces there.</summary>
    public Vector3 Normal(float x, float y, float facing)
    {
        const float step = 0.03f;
        var across = Surface(x + step, y, facing, 0) - Surface(x - step, y, facing, 0);
        var up = Surface(x, y + step, facing, 0) - Surface(x, y - step, facing, 0);
        return Vector3.Cross(across, up).Normalized() * facing;
    }
}
