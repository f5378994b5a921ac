namespace Updraft.Engine.Graphics;

/// <summary>Solids of revolution. They show their facets unless the builder is <see cref="MeshBuilder.Smooth"/>.</summary>
public static class RoundShapes
{
    /// <summary>Turns a profile of (radius, height) points about the upright axis through <paramref name="foot"/>.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder builder, Vector3 foot, Vector2[] profile, int sides = 12, LoftCaps caps = LoftCaps.Both)
    {
        var axis = foot.OnPlan();
        return builder.Loft(Array.ConvertAll(profile, p => Outline.Circle(p.X, sides).Moved(axis).AtY(foot.Y + p.Y)), caps);
    }

    /// <summary>An upright cylinder that stands on a point.</summary>
    public static MeshBuilder Cylinder(this MeshBuilder builder, Vector3 foot, float radius, float height, int sides = 12) =>
        builder.Cone(foot, radius, height, radius, sides);

    /// <summary>An upright cone that stands on a point, cut off if it has a top radius.</summary>
    public static MeshBuilder Cone(
        this MeshBuilder builder, Vector3 foot, float radius, float height, float topRadius = 0, int sides = 12) =>
        builder.Lathe(foot, [new(radius, 0), new(topRadius, height)], sides);

    /// <summary>A cylinder between two points, tapering if it has an end radius.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder builder, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        builder.Tube([from, to], along => float.Lerp(radius, endRadius ?? radius, along), sides);

    public static MeshBuilder Sphere(this MeshBuilder builder, Vector3 centre, float radius, int sides = 12) =>
        builder.Ellipsoid(centre, new Vector3(radius), sides);

    public static MeshBuilder Ellipsoid(this MeshBuilder builder, Vector3 centre, Vector3 radii, int sides = 12)
    {
        using (builder.At(centre, Quaternion.Identity, radii))
            return builder.Lathe(
                Vector3.Zero, Outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, sides * 2 / 3)), sides, LoftCaps.None);
    }

    /// <summary>The upper half of an ellipsoid, standing on a point.</summary>
    public static MeshBuilder Dome(this MeshBuilder builder, Vector3 foot, Vector3 radii, int sides = 12)
    {
        using (builder.At(foot, Quaternion.Identity, radii))
            return builder.Lathe(Vector3.Zero, Outline.Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, sides / 3)), sides, LoftCaps.Start);
    }

    /// <summary>A rod whose round ends reach beyond the two points.</summary>
    public static MeshBuilder Capsule(this MeshBuilder builder, Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        var steps = Math.Max(2, sides / 4);
        var far = new Vector2(0, Vector3.Distance(from, to));
        Vector2[] profile = [.. Outline.Arc(Vector2.Zero, radius, -90, 0, steps), .. Outline.Arc(far, radius, 0, 90, steps)];
        using (builder.At(from, LoftShapes.Along(to - from)))
        using (builder.At(Vector3.Zero, pitch: 90))
            return builder.Lathe(Vector3.Zero, profile, sides, LoftCaps.None);
    }

    /// <summary>A ring that lies level; <paramref name="thickness"/> is the radius of its section.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder builder, Vector3 centre, float radius, float thickness, int sides = 16, int sectionSides = 6) =>
        builder.Lathe(centre, Outline.Arc(new Vector2(radius, 0), thickness, -180, 180, sectionSides), sides, LoftCaps.None);

    /// <summary>A lumpy ellipsoid, the same for the same seed: foliage, bushes, rocks.</summary>
    public static MeshBuilder Blob(
        this MeshBuilder builder, Vector3 centre, Vector3 radii, int seed, float roughness = 0.18f, int sides = 7)
    {
        var random = new Random(seed);
        var profile = Outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, sides * 2 / 3));
        var rings = Array.ConvertAll(profile, p => Outline.Circle(p.X, sides).AtY(p.Y));
        foreach (var ring in rings[1..^1])
        {
            for (var i = 0; i < ring.Length; i++)
                ring[i] += (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One) * roughness;
        }

        using (builder.At(centre, Rotations.Euler(0, random.Next(360), 0), radii))
            return builder.Loft(rings, LoftCaps.None);
    }
}
