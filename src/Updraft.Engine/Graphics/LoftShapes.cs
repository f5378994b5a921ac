namespace Updraft.Engine.Graphics;

/// <summary>Skins stretched over a sequence of rings. They face outwards whichever way the rings run.</summary>
public static class LoftShapes
{
    /// <summary>Joins closed rings of equally many points.</summary>
    /// <param name="paint">
    /// Called before each panel with its band (from ring <c>band</c> to the next) and side (from point <c>side</c> to the next).
    /// It may change the builder's colour and surface for that panel, or return false to leave a hole.
    /// </param>
    public static MeshBuilder Loft(
        this MeshBuilder builder, Vector3[][] rings, LoftCaps caps = LoftCaps.Both, Func<int, int, bool>? paint = null)
    {
        if (rings.Length < 2 || Array.Exists(rings, ring => ring.Length != rings[0].Length))
            throw new ArgumentException("A loft needs two or more rings of equally many points.", nameof(rings));

        var hull = new LoftHull(rings);
        hull.DrawCaps(builder, caps);
        if (builder.Smooth)
            hull.DrawSmooth(builder, paint);
        else
            hull.DrawFaceted(builder, paint);
        return builder;
    }

    /// <summary>Raises a plan (x, z) from one height to another.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder builder, Vector2[] plan, float bottom, float top, LoftCaps caps = LoftCaps.Both) =>
        builder.Loft([plan.AtY(bottom), plan.AtY(top)], caps);

    /// <summary>Widens a side view (z, y) from one x to another.</summary>
    public static MeshBuilder ExtrudeX(this MeshBuilder builder, Vector2[] side, float fromX, float toX) =>
        builder.Loft([side.AtX(fromX), side.AtX(toX)]);

    /// <summary>Deepens a front view (x, y) from one z to another.</summary>
    public static MeshBuilder ExtrudeZ(this MeshBuilder builder, Vector2[] front, float fromZ, float toZ) =>
        builder.Loft([front.AtZ(fromZ), front.AtZ(toZ)]);

    public static MeshBuilder Tube(this MeshBuilder builder, Vector3[] path, float radius, int sides = 6) =>
        builder.Tube(path, _ => radius, sides);

    /// <param name="radius">By the place along the path, from 0 at its first point to 1 at its last.</param>
    public static MeshBuilder Tube(this MeshBuilder builder, Vector3[] path, Func<float, float> radius, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var up = Vector3.Transform(Vector3.UnitY, Along(path[1] - path[0]));
        for (var i = 0; i < path.Length; i++)
        {
            var centre = path[i];
            var forward =
                (centre - path[Math.Max(i - 1, 0)]).Normalized() + (path[Math.Min(i + 1, path.Length - 1)] - centre).Normalized();

            // Carrying "up" from ring to ring keeps the tube from twisting.
            var right = Vector3.Cross(up, forward).Normalized();
            up = Vector3.Cross(forward, right).Normalized();
            rings[i] = Array.ConvertAll(Outline.Circle(radius(i / (path.Length - 1f)), sides), p => centre + right * p.X + up * p.Y);
        }

        return builder.Loft(rings);
    }

    /// <summary>Turns +z into the direction, also when that is straight up or down.</summary>
    internal static Quaternion Along(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.OnPlan().Length()), 0);
}
