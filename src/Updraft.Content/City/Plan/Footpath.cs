namespace Updraft.Content.City.Plan;

/// <summary>
/// A walk away from the pavements. Paths that share a point are joined there, and an end near a pavement joins it.
/// </summary>
public sealed record Footpath(PathSurface Surface, float Width, IReadOnlyList<Vector2> Points)
{
    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int leg = 1; leg < Points.Count; leg++)
            nearest = MathF.Min(nearest, Flat.DistanceToSegment(point, Points[leg - 1], Points[leg]));
        return nearest - Width / 2;
    }
}

/// <summary>What a footpath is laid with.</summary>
public enum PathSurface
{
    /// <summary>The ground is fit to walk on as it is.</summary>
    Unmarked,
    Gravel,
    Earth,
}
