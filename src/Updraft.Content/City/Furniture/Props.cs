/*
 * Defines the catalogue of street props as static PropKind values, which other code places by
 * handing one to site.Prop. Each entry gives a name, a size, a mass, a way of breaking and a
 * drawing; Kind turns the drawing into a mesh and bundles the rest with it. Drawings stand on y =
 * 0 round the origin. The size is written by hand, not measured from the mesh, so a change to one
 * calls for a look at the other.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;
using static Updraft.Content.City.Kit.Breakage;

namespace Updraft.Content.City.Furniture;

/// <summary>Everything in the streets that can be knocked over. Even a cone is heavy, or a blast would send it out of sight.</summary>
public static class Props
{
    /// <summary>
    /// Static fields are set from top to bottom, and Kind passes the drawings to MeshBuilder.Model
    /// as they are set. This must therefore stay above the kinds that use it, or they could read an
    /// unset colour.
    /// </summary>
    static readonly Color Ironwork = Color.Hex(0x2F4A4E);

    /// <summary>
    /// The size covers the post alone. The arm and lamp reach about 2 out along +z, beyond it. The
    /// glowing panel hangs just under the head, so it shows from below.
    /// </summary>
    public static readonly PropKind StreetLamp = Kind("Street lamp", new(0.25f, 7, 0.25f), 110, Wired, mesh => mesh
        .With(Palette.Slate)
        .Lathe(Vector3.Zero, [new(0.17f, 0), new(0.15f, 0.9f), new(0.09f, 1), new(0.07f, 6.5f)], 5, LoftCaps.None)
        .Bar(new(0, 6.45f, 0), new(0, 7.1f, 0.8f), 0.11f).Box(new(0, 7.12f, 1.4f), new(0.36f, 0.14f, 1.3f))
        .With(Palette.LampGlow, Surface.Glow).Box(new(0, 7.03f, 1.55f), new(0.26f, 0.07f, 0.8f)));

    /// <summary>
    /// The glass widens upwards from 3.6 to 4.15, where the wider cap takes over and closes it.
    /// </summary>
    public static readonly PropKind LanternPost = Kind("Lantern post", new(0.25f, 4.2f, 0.25f), 80, Wired, mesh => mesh
        .With(Ironwork)
        .Lathe(Vector3.Zero, [new(0.2f, 0), new(0.13f, 0.8f), new(0.07f, 0.95f), new(0.06f, 3.6f)], 5, LoftCaps.None)
        .Taper(new(0, 4.15f, 0), new(0.62f, 0.62f), new(0.06f, 0.06f), 0.3f)
        .With(Palette.LampGlow, Surface.Glow).Taper(new(0, 3.6f, 0), new(0.24f, 0.24f), new(0.46f, 0.46f), 0.55f));

    /// <summary>
    /// The body is capped at the bottom only, since the lid covers its top and overhangs it by
    /// 0.03.
    /// </summary>
    public static readonly PropKind Bin = Kind("Bin", new(0.6f, 1, 0.6f), 40, Rubbish, mesh => mesh
        .With(Palette.Teal.Darker(0.25f), Surface.Corrugated)
        .Lathe(Vector3.Zero, [new(0.26f, 0), new(0.32f, 0.82f)], 8, LoftCaps.Start)
        .With(Palette.Charcoal).Lathe(Vector3.Zero, [new(0.35f, 0.82f), new(0.35f, 0.9f), new(0.18f, 1.02f)], 8));

    public static readonly PropKind Hydrant = Kind("Hydrant", new(0.4f, 0.85f, 0.4f), 60, Plumbed, mesh => mesh
        .With(Palette.Red, Surface.Glossy).Lathe(Vector3.Zero, [new(0.2f, 0), new(0.14f, 0.1f), new(0.14f, 0.62f)], 6)
        .With(Palette.Cream).Lathe(Vector3.Zero, [new(0.19f, 0.62f), new(0.15f, 0.76f), new(0.03f, 0.88f)], 6)
        .Rod(new(-0.24f, 0.45f, 0), new(0.24f, 0.45f, 0), 0.07f, sides: 5));

    /// <summary>
    /// The back rests are at -z, so a bench faces +z. BothSides mirrors one leg and its support to
    /// the other end.
    /// </summary>
    public static readonly PropKind Bench = Kind("Bench", new(1.9f, 0.9f, 0.6f), 55, Timber, mesh => mesh
        .With(Palette.Wood).Box(new(0, 0.45f, 0.04f), new(1.9f, 0.07f, 0.5f))
        .Box(new(0, 0.64f, -0.24f), new(1.9f, 0.13f, 0.05f)).Box(new(0, 0.83f, -0.26f), new(1.9f, 0.13f, 0.05f))
        .With(Ironwork)
        .BothSides(() => mesh.Post(new(0.78f, 0, -0.29f), 0.88f, 0.07f).Block(new(0.78f, 0, 0.08f), new(0.07f, 0.42f, 0.36f))));

    /// <summary>
    /// The coral body starts at 0.18, on top of the dark base. Slot and label sit at z = 0.24, so
    /// the box faces +z.
    /// </summary>
    public static readonly PropKind PostBox = Kind("Post box", new(0.6f, 1.3f, 0.55f), 60, Letters, mesh => mesh
        .With(Palette.Charcoal).Cylinder(Vector3.Zero, 0.3f, 0.18f, 8).Box(new(0, 0.98f, 0.24f), new(0.2f, 0.05f, 0.04f))
        .With(Palette.Cream).Box(new(0, 0.7f, 0.24f), new(0.16f, 0.22f, 0.03f))
        .With(Palette.Coral, Surface.Glossy)
        .Lathe(Vector3.Zero, [new(0.26f, 0.18f), new(0.26f, 1.1f), new(0.32f, 1.14f), new(0.26f, 1.26f), new(0, 1.34f)], 8));

    /// <summary>
    /// The cabinet spans 0.2 to 1.1 and so rests on its block. The cream front stands 0.015 proud
    /// of it on the +z side.
    /// </summary>
    public static readonly PropKind NewsBox = Kind("News box", new(0.55f, 1.1f, 0.5f), 45, Newspapers, mesh => mesh
        .With(Palette.Blue, Surface.Glossy).Box(new(0, 0.65f, 0), new(0.55f, 0.9f, 0.45f))
        .With(Palette.Charcoal).Block(Vector3.Zero, new(0.4f, 0.2f, 0.35f))
        .With(Palette.Cream).Box(new(0, 0.82f, 0.22f), new(0.42f, 0.36f, 0.04f)));

    public static readonly PropKind Crate = Kind("Crate", new(1, 1, 1), 45, Timber, mesh =>
    {
        mesh.With(Palette.Wood.Lighter(0.15f), Surface.Planks).Box(new(0, 0.5f, 0), new(0.94f, 0.96f, 0.94f))
            .With(Palette.Wood.Darker(0.2f));
        // The corner posts reach 0.51 from the middle and the planks 0.47, so the frame stands out
        // from the sides.
        foreach (var corner in Plot.Around(Vector2.Zero, 0.9f, 0.9f).Corners)
            mesh.Block(corner.AtHeight(0), new(0.12f, 1, 0.12f));
    });

    /// <summary>
    /// The cream band is 0.015 wider than the drum and needs no caps, as the drum fills it.
    /// </summary>
    public static readonly PropKind Barrel = Kind("Barrel", new(0.65f, 0.95f, 0.65f), 50, Tin, mesh => mesh
        .With(Palette.Blue.Darker(0.15f), Surface.Glossy).Cylinder(Vector3.Zero, 0.33f, 0.95f, 8)
        .With(Palette.Cream).Lathe(Vector3.Zero, [new(0.345f, 0.35f), new(0.345f, 0.6f)], 8, LoftCaps.None));

    /// <summary>
    /// The white stripe follows the slope of the cone, 0.012 outside it: at a height of 0.32 the
    /// cone's radius is 0.17 - 0.2 * 0.32 = 0.106 and the stripe's is 0.118.
    /// </summary>
    public static readonly PropKind Cone = Kind("Traffic cone", new(0.4f, 0.7f, 0.4f), 30, Flimsy, mesh => mesh
        .With(Palette.Orange).Block(Vector3.Zero, new(0.42f, 0.05f, 0.42f)).Cone(Vector3.Zero, 0.17f, 0.7f, 0.03f, 6)
        .With(Palette.White).Lathe(Vector3.Zero, [new(0.118f, 0.32f), new(0.086f, 0.48f)], 6, LoftCaps.None));

    /// <summary>
    /// The feet are 0.14 tall and the body starts at 0.12, so they overlap a little and no gap
    /// shows.
    /// </summary>
    public static readonly PropKind Dumpster = Kind("Dumpster", new(2, 1.3f, 1.1f), 160, Skip, mesh => mesh
        .With(Palette.Pine, Surface.Corrugated).Taper(new(0, 0.12f, 0), new(1.8f, 0.9f), new(2, 1.1f), 1)
        .With(Palette.Charcoal).Taper(new(0, 1.12f, 0), new(2.06f, 1.16f), new(1.9f, 0.5f), 0.2f)
        .BothSides(() => mesh.Block(new(0.7f, 0, 0), new(0.12f, 0.14f, 0.8f))));

    /// <summary>
    /// The two coral seats belong to the table's mesh and move with it, though at x = ±0.68 they
    /// lie outside its size.
    /// </summary>
    public static readonly PropKind CafeTable = Kind("Cafe table", new(0.8f, 0.75f, 0.8f), 35, Flimsy, mesh => mesh
        .With(Palette.White).Cylinder(new(0, 0.72f, 0), 0.42f, 0.04f, 8).With(Ironwork).Post(Vector3.Zero, 0.72f, 0.07f)
        .With(Palette.Coral).BothSides(() => mesh.Cone(new(0.68f, 0, 0), 0.13f, 0.45f, 0.2f, 6)));

    public static readonly PropKind FruitStand = Kind("Fruit stand", new(1.5f, 0.9f, 0.7f), 45, Rubbish, mesh =>
    {
        mesh.With(Palette.Wood, Surface.Planks).Block(Vector3.Zero, new(1.5f, 0.7f, 0.7f));
        // The offsets come to -0.48, 0 and 0.48. Each dome reaches 0.24 to either side, so the
        // heaps just touch.
        foreach (var (index, fruit) in new[] { Palette.Orange, Palette.Lime, Palette.Red }.Index())
            mesh.With(fruit).Dome(new(index * 0.48f - 0.48f, 0.7f, 0), new(0.24f, 0.22f, 0.32f), 6);
    });

    public static readonly PropKind Telescope = Kind("Telescope", new(0.4f, 1.5f, 0.4f), 45, Tin, mesh => mesh
        .With(Ironwork).Cone(Vector3.Zero, 0.18f, 1.25f, 0.06f, 6)
        .With(Palette.Teal, Surface.Glossy).Rod(new(0, 1.3f, -0.3f), new(0, 1.48f, 0.45f), 0.07f, 0.13f, 6));

    public static readonly PropKind Lifebuoy = Kind("Lifebuoy", new(0.7f, 1.6f, 0.25f), 35, Timber, mesh =>
    {
        mesh.With(Palette.White).Block(Vector3.Zero, new(0.1f, 1.6f, 0.1f));
        // The ring is shaped round the y axis, so a pitch of 90 stands it up against the post,
        // with its hole facing along z.
        using (mesh.At(new(0, 1.2f, -0.12f), pitch: 90))
            mesh.Striped(Vector3.Zero, Outline.Arc(new(0.3f, 0), 0.08f, -180, 180, 4), 8, Palette.Orange, Palette.White);
    });

    public static readonly PropKind Tyres = Kind("Tyres", new(0.9f, 0.8f, 0.9f), 50, Timber, mesh =>
    {
        // Tyres are 0.28 thick but stacked 0.26 apart, so they sink into each other slightly, and
        // the middle one is pushed aside by 0.06. The top comes to 0.14 + 2 * 0.26 + 0.14 = 0.8,
        // the height given in the size.
        for (int tyre = 0; tyre < 3; tyre++)
            mesh.With(Palette.Rubber).Torus(new(tyre % 2 * 0.06f, 0.14f + tyre * 0.26f, 0), 0.32f, 0.14f, 8, 4);
    });

    /// <summary>
    /// The flames start at the drum's rim and rise to 1.55, while the size stops at the rim.
    /// </summary>
    public static readonly PropKind Brazier = Kind("Brazier", new(0.65f, 0.95f, 0.65f), 45, Coals, mesh => mesh
        .With(Palette.Rust, Surface.Corrugated).Cylinder(Vector3.Zero, 0.33f, 0.95f, 8)
        .With(Palette.Orange, Surface.Glow).Cone(new(0.04f, 0.95f, 0), 0.24f, 0.6f, sides: 5)
        .With(Palette.Yellow, Surface.Glow).Cone(new(-0.12f, 0.95f, 0.06f), 0.16f, 0.4f, sides: 5));

    /// <summary>
    /// The back is at -z, so a sofa faces +z like the bench. Seat, back and arms overlap, which
    /// hides their joins.
    /// </summary>
    public static readonly PropKind Sofa = Kind("Sofa", new(2.1f, 0.85f, 0.9f), 60, Timber, mesh => mesh
        .With(Palette.Violet.Darker(0.25f)).BevelledBox(new(0, 0.24f, 0), new(2, 0.46f, 0.85f), 0.07f)
        .BevelledBox(new(0, 0.6f, -0.33f), new(2, 0.55f, 0.25f), 0.08f)
        .BothSides(() => mesh.BevelledBox(new(0.95f, 0.42f, 0), new(0.24f, 0.5f, 0.88f), 0.07f)));

    /// <summary>
    /// The bed's top is at 0.47, where the coral and navy cases rest. The teal one starts at 0.89,
    /// exactly on top of the coral. Each rod runs the full width and serves as a pair of wheels,
    /// with its radius of 0.2 equal to its height above the ground.
    /// </summary>
    public static readonly PropKind Trolley = Kind("Baggage trolley", new(2.2f, 1.2f, 1.2f), 80, Tin, mesh => mesh
        .With(Palette.Yellow).Box(new(0, 0.42f, 0), new(2.2f, 0.1f, 1.2f))
        .With(Palette.Rubber).BothSides(() => mesh.Rod(new(0.75f, 0.2f, -0.6f), new(0.75f, 0.2f, 0.6f), 0.2f, sides: 6))
        .With(Palette.Coral).BevelledBox(new(-0.5f, 0.68f, 0), new(0.9f, 0.42f, 0.9f), 0.05f)
        .With(Palette.Navy).BevelledBox(new(0.5f, 0.78f, 0), new(0.7f, 0.62f, 0.8f), 0.05f)
        .With(Palette.Teal).BevelledBox(new(-0.45f, 1.04f, 0), new(0.7f, 0.3f, 0.6f), 0.05f));

    /// <summary>
    /// Models the mesh once, when the field is set, so props of a kind refer to one PropKind and
    /// its mesh.
    /// </summary>
    static PropKind Kind(string name, Vector3 size, int mass, Breakage breakage, Action<MeshBuilder> draw) =>
        new(name, size, mass, breakage, MeshBuilder.Model(draw));
}
