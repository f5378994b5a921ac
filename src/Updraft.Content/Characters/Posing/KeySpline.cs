namespace Updraft.Content.Characters.Posing;

/// <summary>
/// A smooth path through timed keys that never overshoots them: it flows through a key on its way, eases into one where
/// it turns round, and stands still between two that are equal.
/// </summary>
sealed class KeySpline(float[] times, Vector4[] values, bool loops)
{
    public static KeySpline OfPoints(float[] times, IEnumerable<Vector3> points, bool loops) =>
        new(times, [.. points.Select(point => new Vector4(point, 0))], loops);

    public static KeySpline OfRotations(float[] times, IEnumerable<Quaternion> rotations, bool loops)
    {
        var values = rotations.Select(rotation => rotation.AsVector4()).ToArray();
        for (var i = 1; i < values.Length; i++)
        {
            if (Vector4.Dot(values[i - 1], values[i]) < 0)
                values[i] = -values[i];
        }

        return new KeySpline(times, values, loops);
    }

    public Vector3 PointAt(float time) => At(time).AsVector3();

    public Quaternion RotationAt(float time) => Quaternion.Normalize(At(time).AsQuaternion());

    Vector4 At(float time)
    {
        var key = 0;
        while (key < times.Length - 2 && times[key + 1] <= time)
            key++;

        var span = times[key + 1] - times[key];
        var t = (time - times[key]) / span;
        return Vector4.Lerp(values[key], values[key + 1], Ease.Smooth(t))
            + span * t * (1 - t) * (Tangent(key) * (1 - t) - Tangent(key + 1) * t);
    }

    /// <summary>The harmonic mean of the slopes on either side where they agree, and flat where they do not.</summary>
    Vector4 Tangent(int key)
    {
        var last = times.Length - 1;
        var isEnd = key == 0 || key == last;
        if (isEnd && !loops)
            return Vector4.Zero;

        var (before, after) = isEnd ? (Slope(last - 1), Slope(0)) : (Slope(key - 1), Slope(key));
        var agreement = before * Vector4.Abs(after) + after * Vector4.Abs(before);
        return agreement / (Vector4.Abs(before) + Vector4.Abs(after) + new Vector4(1e-9f));
    }

    Vector4 Slope(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
}
