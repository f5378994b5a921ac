/*
 * Splits the weight it is given between neighbouring motions by one parameter's value, and hands
 * each share on through their own Gather, so blends can nest.
 */
using Updraft.Engine.Animation.Playback;

namespace Updraft.Engine.Animation;

/// <summary>Motions set along one float parameter. The two on either side of its value play; beyond the ends, the end.</summary>
public sealed class LinearBlend(string parameter, params (float At, Motion Motion)[] points) : Motion
{
    /// <summary>
    /// Sorted because the search in Gather relies on ascending positions.
    /// </summary>
    readonly (float At, Motion Motion)[] points = [.. points.OrderBy(point => point.At)];

    internal override IEnumerable<ClipSlot> Slots => points.SelectMany(point => point.Motion.Slots);

    internal override IEnumerable<string> Parameters => points.SelectMany(point => point.Motion.Parameters).Append(parameter);

    internal override void Gather(ClipMix mix, float weight)
    {
        var value = mix.Parameters.Get(parameter);
        var above = 0;
        while (above < points.Length - 1 && points[above].At < value)
            above++;

        // Past this test the value lies strictly between two points, so the division below never
        // meets a zero gap.
        if (above == 0 || value >= points[above].At)
        {
            points[above].Motion.Gather(mix, weight);
            return;
        }

        var (low, high) = (points[above - 1], points[above]);
        // With points at 0, 2 and 6, a value of 3 gives 0.25, so the motion at 2 keeps three
        // quarters.
        var blend = (value - low.At) / (high.At - low.At);
        low.Motion.Gather(mix, weight * (1 - blend));
        high.Motion.Gather(mix, weight * blend);
    }
}
