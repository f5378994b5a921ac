/*
 * Describes collision shapes by their corners alone; height range and footprint are derived from
 * those in the base record. The footprint is worked out on first use and then kept, so corners
 * must not change afterwards.
 */
using Updraft.Content.City.Plan;

namespace Updraft.Content.City.Kit;

/// <summary>A convex piece of the city that things collide with, in world space.</summary>
public abstract record Solid
{
    public abstract Vector3[] Corners { get; }

    /// <summary>Its outline seen from above, anticlockwise.</summary>
    public Vector2[] Footprint => field ??= Outline();

    public float Bottom => Corners.Min(corner => corner.Y);
    public float Top => Corners.Max(corner => corner.Y);

    /// <summary>
    /// A negative inset widens the outline by the distance. Height plays no part.
    /// </summary>
    public bool IsNear(Vector2 point, float distance) => Footprint.Encloses(point, -distance);

    Vector2[] Outline()
    {
        // Sorting lets one sweep find the lower half of the outline and the reversed sweep the
        // upper; corners directly above one another count once.
        Vector2[] points = [.. Corners.Select(Vectors.OnPlan).Distinct().OrderBy(point => point.X).ThenBy(point => point.Y)];
        return [.. HalfOutline(points), .. HalfOutline(Enumerable.Reverse(points))];
    }

    static IEnumerable<Vector2> HalfOutline(IEnumerable<Vector2> sorted)
    {
        const float LeastTurn = 1e-3f;
        List<Vector2> half = [];
        foreach (var point in sorted)
        {
            // Drops the previous point unless the path turns left there by more than the
            // tolerance: in (0,0), (1,0), (2,0) the middle one goes.
            while (half.Count > 1 && Vector2.Dot((half[^1] - half[^2]).Right(), point - half[^2]) > -LeastTurn)
                half.RemoveAt(half.Count - 1);
            half.Add(point);
        }

        // The last point opens the other half, so it is left out here.
        return half.SkipLast(1);
    }
}

/// <summary>An upright box, turned by its heading.</summary>
public sealed record SolidBox(Vector3 Center, Vector3 Size, float Heading) : Solid
{
    public override Vector3[] Corners =>
    [
        .. from corner in Plot.Around(Vector2.Zero, Size.X, Size.Z).Corners
           from height in new[] { -Size.Y / 2, Size.Y / 2 }
           select Center + Vector3.Transform(corner.AtHeight(height), Rotations.Yaw(Heading)),
    ];
}

/// <summary>The smallest convex shape round some points.</summary>
public sealed record SolidHull(Vector3[] Points) : Solid
{
    public override Vector3[] Corners => Points;
}
