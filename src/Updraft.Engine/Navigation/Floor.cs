/*
 * Keeps a polygon as its plan outline and a plane, so HeightAt needs just one corner and a slope,
 * and also extends beyond the outline.
 */
namespace Updraft.Engine.Navigation;

/// <summary>A walkable polygon that lies in one plane, level or sloping.</summary>
sealed class Floor
{
    readonly Vector3 origin;
    readonly Vector2 slope;

    public Floor(IReadOnlyList<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Count; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal.Y == 0)
            throw new ArgumentException("A walkable outline must enclose an area when seen from above.", nameof(corners));

        origin = corners[0];
        // Dividing by normal.Y cancels the winding: normals (-1, 2, 0) and (1, -2, 0) both rise
        // 0.5 per metre of x.
        slope = -normal.OnPlan() / normal.Y;
        Outline = [.. corners.Select(corner => corner.OnPlan())];
    }

    public Vector2[] Outline { get; }

    public float HeightAt(Vector2 point) => origin.Y + Vector2.Dot(slope, point - origin.OnPlan());
}
