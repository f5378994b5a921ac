namespace Updraft.Engine.Graphics;

/// <summary>Solids with flat sides.</summary>
public static class BoxShapes
{
    public static MeshBuilder Box(this MeshBuilder builder, Vector3 centre, Vector3 size) =>
        builder.Taper(centre - Vector3.UnitY * size.Y / 2, size.OnPlan(), size.OnPlan(), size.Y);

    /// <summary>A box that stands on a point and has no underside.</summary>
    public static MeshBuilder Block(this MeshBuilder builder, Vector3 foot, Vector3 size)
    {
        var plan = Outline.Rectangle(size.OnPlan()).Moved(foot.OnPlan());
        return builder.Faceted([plan.AtY(foot.Y), plan.AtY(foot.Y + size.Y)], LoftCaps.End);
    }

    /// <summary>A box with every edge cut off, which catches the light.</summary>
    public static MeshBuilder BevelledBox(this MeshBuilder builder, Vector3 centre, Vector3 size, float bevel)
    {
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var (plan, middle) = (size.OnPlan(), centre.OnPlan());
        var outer = Outline.Rounded(plan, bevel).Moved(middle);
        var inner = Outline.Rounded(plan - new Vector2(2 * bevel), 0).Moved(middle);
        var (bottom, top) = (centre.Y - size.Y / 2, centre.Y + size.Y / 2);
        return builder.Faceted([inner.AtY(bottom), outer.AtY(bottom + bevel), outer.AtY(top - bevel), inner.AtY(top)]);
    }

    /// <summary>A box whose top differs from its base, down to a ridge or a point: plinths, hipped roofs, pyramids, ramps.</summary>
    /// <param name="lean">How far the top is shifted in x and z.</param>
    public static MeshBuilder Taper(
        this MeshBuilder builder, Vector3 foot, Vector2 baseSize, Vector2 topSize, float height, Vector2 lean = default)
    {
        var middle = foot.OnPlan();
        return builder.Faceted(
        [
            Outline.Rectangle(baseSize).Moved(middle).AtY(foot.Y),
            Outline.Rectangle(topSize).Moved(middle + lean).AtY(foot.Y + height),
        ]);
    }

    /// <summary>A wedge that stands on a point and rises towards +z.</summary>
    public static MeshBuilder Ramp(this MeshBuilder builder, Vector3 foot, Vector3 size) =>
        builder.Taper(foot, size.OnPlan(), new Vector2(size.X, 0), size.Y, new Vector2(0, size.Z / 2));

    /// <summary>A bar of rectangular section between two points.</summary>
    public static MeshBuilder Beam(this MeshBuilder builder, Vector3 from, Vector3 to, float width, float? height = null)
    {
        var section = Outline.Rectangle(new Vector2(width, height ?? width));
        using (builder.At(from, LoftShapes.Along(to - from)))
            return builder.Faceted([section.AtZ(0), section.AtZ(Vector3.Distance(from, to))]);
    }

    static MeshBuilder Faceted(this MeshBuilder builder, Vector3[][] rings, LoftCaps caps = LoftCaps.Both)
    {
        using (builder.Push())
            return builder.Smoothed(false).Loft(rings, caps);
    }
}
