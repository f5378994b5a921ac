namespace Updraft.Content.City.Plan;

/// <summary>
/// A convex slab of level land at street height. Its sides reach the sea bed <paramref name="ShoreRun"/> metres
/// further out, so zero makes a quay. The outline runs anticlockwise.
/// </summary>
public sealed record Landmass(IReadOnlyList<Vector2> Outline, Terrain Terrain, float ShoreRun)
{
    const float DegreesPerShoreFacet = 25;

    /// <summary>Each corner with the way the shore falls from it. Sharp corners repeat, fanning round.</summary>
    public IEnumerable<(Vector2 Top, Vector2 Outward)> Shore()
    {
        for (int index = 0; index < Outline.Count; index++)
        {
            var corner = Outline[index];
            float before = (corner - Outline[(index + Outline.Count - 1) % Outline.Count]).Right().Heading();
            float after = (Outline[(index + 1) % Outline.Count] - corner).Right().Heading();
            float turn = MathF.IEEERemainder(after - before, 360);
            int facets = (int)(MathF.Abs(turn) / DegreesPerShoreFacet);
            for (int facet = 0; facet <= facets; facet++)
                yield return (corner, Flat.Direction(before + turn * (facets == 0 ? 0.5f : (float)facet / facets)));
        }
    }

    /// <summary>How far out from the level ground the shore has fallen to the given height.</summary>
    public float RunAt(float height) => ShoreRun * (Levels.Street - height) / (Levels.Street - Levels.SeaBed);

    public Vector2[] Contour(float height) =>
        ShoreRun == 0 ? [.. Outline] : [.. Shore().Select(point => point.Top + point.Outward * RunAt(height))];
}

/// <summary>What covers the top of a landmass.</summary>
public enum Terrain
{
    Paved,
    Sand,
    Meadow,
    Woodland,
}
