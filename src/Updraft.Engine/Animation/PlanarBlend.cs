using Updraft.Engine.Animation.Playback;

namespace Updraft.Engine.Animation;

/// <summary>
/// Motions set out on a plane of two float parameters. On a point only its motion plays; between, the neighbours mix.
/// </summary>
public sealed class PlanarBlend(string xParameter, string yParameter, params (float X, float Y, Motion Motion)[] points) : Motion
{
    internal override IEnumerable<ClipSlot> Slots => points.SelectMany(point => point.Motion.Slots);

    internal override IEnumerable<string> Parameters =>
        points.SelectMany(point => point.Motion.Parameters).Concat([xParameter, yParameter]);

    internal override void Gather(ClipMix mix, float weight)
    {
        var value = new Vector2(mix.Parameters.Get(xParameter), mix.Parameters.Get(yParameter));
        Span<float> influences = stackalloc float[points.Length];
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            influences[i] = Influence(i, value);
            total += influences[i];
        }

        for (var i = 0; i < points.Length; i++)
        {
            if (influences[i] > 0)
                points[i].Motion.Gather(mix, weight * influences[i] / total);
        }
    }

    /// <summary>A point's influence fades from 1 to 0 on the way to each other point, and the weakest of those counts.</summary>
    float Influence(int index, Vector2 value)
    {
        var own = new Vector2(points[index].X, points[index].Y);
        var influence = 1f;
        for (var i = 0; i < points.Length && influence > 0; i++)
        {
            if (i == index)
                continue;

            var toOther = new Vector2(points[i].X, points[i].Y) - own;
            influence = MathF.Min(influence, 1 - Vector2.Dot(value - own, toOther) / toOther.LengthSquared());
        }

        return MathF.Max(influence, 0);
    }
}
