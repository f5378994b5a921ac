using Updraft.Engine.Graphics;

namespace Updraft.Game.World.Balloons;

/// <summary>How the tow rope looks: it snakes out when thrown, sags while slack, and quivers and reddens before it snaps.</summary>
public sealed class RopeLine(LineRenderer renderer, Color strainedColor)
{
    const int Segments = 28;

    // In seconds.
    const float FlightTime = 0.18f, SettleTime = 0.7f;

    /// <summary>The depth of a slack rope's belly, as a share of its length.</summary>
    const float Sag = 0.14f;

    // In metres to either side.
    const float Whip = 0.45f, Quiver = 0.07f;

    // In radians: along the whole rope, and per second.
    const float WaveAlong = 14, WaveRate = 26;

    readonly Color restingColor = renderer.Color;
    float thrownAt;

    public void Throw() => thrownAt = Clock.Now;

    public void Hide() => renderer.Points.Clear();

    /// <param name="tautness">From 0, hanging loose, to 1, dead straight.</param>
    /// <param name="strain">From 0 to 1, at which it snaps.</param>
    public void Span(Vector3 hand, Vector3 knot, float tautness, float strain)
    {
        var age = Clock.Now - thrownAt;
        var way = (knot - hand) * Scalar.Clamp01(age / FlightTime);
        var belly = Vector3.Down * (way.Length() * Sag * Scalar.Clamp01(1 - tautness));
        var swing = Vectors.AnyPerpendicular(way).Normalized() * (Whip * Scalar.Clamp01(1 - age / SettleTime) + Quiver * strain);

        renderer.Color = Color.Lerp(restingColor, strainedColor, MathF.Sqrt(strain));
        renderer.Points.Clear();
        for (var i = 0; i <= Segments; i++)
        {
            var along = (float)i / Segments;
            var freedom = 4 * along * (1 - along);
            renderer.Points.Add(hand + way * along + (belly + swing * MathF.Sin(along * WaveAlong - age * WaveRate)) * freedom);
        }
    }
}
