namespace Updraft.Engine.Mathematics;

/// <summary>
/// One key of a <see cref="Curve"/>. A weight is the share of the neighbouring span that its tangent reaches across.
/// </summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f,
    float InWeight = CurveKey.EvenWeight, float OutWeight = CurveKey.EvenWeight)
{
    public const float EvenWeight = 1f / 3f;
}

/// <summary>A function drawn through keys. Outside them it holds the end values, or loops. With no keys it is 0.</summary>
public sealed class Curve(params IEnumerable<CurveKey> unsortedKeys)
{
    const int WeightedSolveSteps = 24;

    readonly List<CurveKey> keys = [.. unsortedKeys.OrderBy(key => key.Time)];

    public bool Loops { get; init; }

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys.Count == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        Through((startTime, startValue), (endTime, endValue));

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>Straight lines through points given in order of time.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A rounded line through points given in order of time, level at each peak and dip.</summary>
    public static Curve SmoothThrough(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        var turns = Slope(points, i - 1, i) * Slope(points, i, i + 1) <= 0f;
        var isEnd = i == 0 || i == points.Length - 1;
        var slope = turns && !isEnd ? 0f : Slope(points, i - 1, i + 1);
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    /// <summary>Replaces a key and keeps the keys in order of time.</summary>
    public void MoveKey(int index, CurveKey key)
    {
        keys.RemoveAt(index);
        var place = 0;
        while (place < keys.Count && keys[place].Time <= key.Time)
            place++;
        keys.Insert(place, key);
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0f;

        var (first, last) = (keys[0], keys[^1]);
        if (Loops && last.Time > first.Time)
            time = first.Time + Scalar.Wrap(time - first.Time, last.Time - first.Time);
        if (time >= last.Time)
            return last.Value;
        if (time <= first.Time || float.IsNaN(time))
            return first.Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;
        return Between(keys[next - 1], keys[next], time);
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (from.OutWeight != CurveKey.EvenWeight || to.InWeight != CurveKey.EvenWeight)
            t = SolveWeighted(t, from.OutWeight, 1f - to.InWeight);

        var leaving = from.Value + from.OutTangent * from.OutWeight * span;
        var arriving = to.Value - to.InTangent * to.InWeight * span;
        return from.Value + Cubic(t, leaving - from.Value, arriving - from.Value, to.Value - from.Value);
    }

    /// <summary>Weights bend the time axis too; finds the parameter at which it reaches the given share of the span.</summary>
    static float SolveWeighted(float share, float leaving, float arriving)
    {
        var (low, high) = (0f, 1f);
        for (var i = 0; i < WeightedSolveSteps; i++)
        {
            var middle = (low + high) * 0.5f;
            (low, high) = Cubic(middle, leaving, arriving, 1f) < share ? (middle, high) : (low, middle);
        }

        return (low + high) * 0.5f;
    }

    /// <summary>A cubic Bézier that starts at 0.</summary>
    static float Cubic(float t, float leaving, float arriving, float end)
    {
        var left = 1f - t;
        return 3f * left * t * (left * leaving + t * arriving) + t * t * t * end;
    }

    static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0f : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
