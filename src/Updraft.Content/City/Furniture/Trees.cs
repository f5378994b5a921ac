/*
 * Builds the city's trees and bushes as shared meshes, then plants them on a site. Each species
 * pairs four near shapes, which differ by their seed, with one much simpler far shape. Tree and
 * Bush first ask the site whether the spot is clear, then add a mesh in a frame that sets its
 * place, heading and scale, so the shapes are modelled standing on the origin.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Furniture;

/// <summary>The city's trees and bushes, each species in a few shapes.</summary>
public static class Trees
{
    /// <summary>
    /// Must stay above the species and bushes: static fields are set in the order they are written,
    /// and a mesh built earlier would get the default colour.
    /// </summary>
    static readonly Color FreshLeaf = Color.Hex(0x86BF4E);

    public static readonly Species Linden = Broadleaf(Palette.Leaf, FreshLeaf);
    public static readonly Species Maple = Broadleaf(Color.Hex(0xE08A3C), Color.Hex(0xF0B548));
    public static readonly Species Cherry = Broadleaf(Color.Hex(0xF09BB4), Color.Hex(0xFAC6D2));
    public static readonly Species Poplar = new(Shapes(DrawPoplar), FarCrown(Palette.Leaf, 1.5f, 1.5f, 9.5f), 0.4f);
    public static readonly Species Pine = new(Shapes(DrawPine), FarCone(), 0.55f);
    public static readonly Species Palm = new(Shapes(DrawPalm), FarPalm(), 0.4f);

    public static readonly IReadOnlyList<Species> Garden = [Linden, Linden, Linden, Maple, Cherry, Poplar];

    static readonly Mesh[] Bushes = Shapes((mesh, luck) => mesh
        .With(Color.Lerp(Palette.Pine, FreshLeaf, luck.Range(0.2f, 0.9f)))
        .Blob(new(0, 0.45f, 0), new(1, 0.75f, 1), luck.Seed(), sides: 6));

    /// <summary>Plants a tree, unless it would be in the way.</summary>
    public static bool Tree(this Site site, Species species, Vector2 point, float scale = 1)
    {
        // A refusal comes before anything is drawn from luck or added here. The 0.8 does not grow
        // with the scale, so crowns may overhang what the trunk keeps clear of.
        if (!site.IsClear(point, 0.8f))
            return false;

        scale *= site.Luck.Range(0.88f, 1.15f);
        using (site.Shell.At(point.AtHeight(0), site.Luck.Heading(), scale: scale))
            site.Shell.Add(site.Luck.Pick(species.Shapes));
        using (site.Distant.At(point.AtHeight(0), site.Luck.Heading(), scale: scale))
            site.Distant.Add(species.Far);
        site.Solid(Plot.Around(point, species.Trunk, species.Trunk), 0, 3.5f * scale);
        site.NoteTree(point);
        return true;
    }

    /// <summary>A bush can be walked through.</summary>
    public static void Bush(this Site site, Vector2 point, float scale = 1)
    {
        if (!site.IsClear(point, scale))
            return;

        using (site.Detail.At(point.AtHeight(0), site.Luck.Heading(), scale: scale * site.Luck.Range(0.8f, 1.2f)))
            site.Detail.Add(site.Luck.Pick(Bushes));
    }

    /// <summary>
    /// Seeds 1 to 4 make the shapes repeatable. Linden and Maple share a drawing, so they get the
    /// same forms in other colours. An extra draw of luck inside a drawing shifts those that follow
    /// it.
    /// </summary>
    static Mesh[] Shapes(Action<MeshBuilder, Luck> draw) =>
        [.. Enumerable.Range(1, 4).Select(seed => MeshBuilder.Model(mesh => draw(mesh, new Luck(seed))))];

    static Species Broadleaf(Color shade, Color light) => new(
        Shapes((mesh, luck) =>
        {
            Trunk(mesh, 0.24f, 3.6f);
            mesh.With(Color.Lerp(shade, light, luck.Range(0.4f, 1))).Blob(new(0, 5.3f, 0), new(2.1f, 1.9f, 2.1f), luck.Seed());
            foreach (float heading in new[] { 0f, 125, 235 })
            {
                // A bough's top lies at 3.8 + 1.25 = 5.05 or higher, well above the crown's
                // underside near 5.3 - 1.9 = 3.4, so the two overlap and no gap shows.
                var bough = (Flat.Direction(heading) * luck.Range(1.1f, 1.4f)).AtHeight(luck.Range(3.8f, 4.5f));
                mesh.With(Color.Lerp(shade, light, luck.Range(0, 0.4f)))
                    .Blob(bough, new(1.5f, 1.25f, 1.5f), luck.Seed(), sides: 5);
            }
        }),
        FarCrown(Color.Lerp(shade, light, 0.45f), 2.7f, 2, 7.2f),
        Trunk: 0.42f);

    static void DrawPoplar(MeshBuilder mesh, Luck luck)
    {
        Trunk(mesh, 0.2f, 2.6f);
        mesh.With(Color.Lerp(Palette.Pine, FreshLeaf, luck.Range(0.4f, 0.8f)))
            .Blob(new(0, 5.8f, 0), new(1.35f, 3.8f, 1.35f), luck.Seed(), 0.12f, 8);
    }

    static void DrawPine(MeshBuilder mesh, Luck luck)
    {
        Trunk(mesh, 0.32f, 2.8f);
        float freshness = luck.Range(0, 0.3f);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers start at 2.4, 4.7 and 7 and are 4.2 high, so each lower tip is hidden in
            // the next tier. The last ends near 11.2, which FarCone roughly matches with 11.
            using var _ = mesh.At(new(0, 2.4f + tier * 2.3f, 0), luck.Heading(), luck.Range(-4, 4));
            mesh.With(Color.Lerp(Palette.Pine, FreshLeaf, freshness + tier * 0.08f))
                .Cone(Vector3.Zero, 3 - tier * 0.75f, 4.2f, sides: 6);
        }
    }

    static void DrawPalm(MeshBuilder mesh, Luck luck)
    {
        const int Fronds = 8;
        var top = new Vector3(luck.Range(0.5f, 1.3f), luck.Range(7, 8.6f), 0);
        // The points move sideways later than they rise, with 0.15 of the lean at 0.4 of the
        // height, so the stem starts nearly upright and bends more towards the top.
        mesh.With(Palette.Wood.Darker(0.12f))
            .Tube([new(0, -0.2f, 0), top * new Vector3(0.15f, 0.4f, 0), top * new Vector3(0.55f, 0.75f, 0), top], along =>
                0.26f - along * 0.11f, 5);
        for (int frond = 0; frond < Fronds; frond++)
        {
            using var _ = mesh.At(top, frond * 360f / Fronds + luck.Range(-12, 12), frond % 2 == 0 ? -22 : 10);
            var (rib, tip) = (new Vector3(0, 0.55f, 1.6f), new Vector3(0, -0.7f, 3.5f));
            mesh.With(Color.Lerp(Palette.Leaf, FreshLeaf, luck.Range(0, 0.8f)));
            mesh.BothSides(() => mesh.Sheet(Vector3.Zero, rib, new(0.62f, 0.2f, 1.7f)).Sheet(rib, tip, new(0.62f, 0.2f, 1.7f)));
        }
    }

    /// <summary>
    /// Both ends are open, so the foot is sunk 0.3 below the ground and the top must end inside
    /// foliage, as a broadleaf's 3.6 does in its crown.
    /// </summary>
    static void Trunk(MeshBuilder mesh, float radius, float height) =>
        mesh.With(Palette.Bark).Lathe(Vector3.Zero, [new(radius * 1.2f, -0.3f), new(radius * 0.7f, height)], 5, LoftCaps.None);

    /// <summary>
    /// Each ring is a radius and a height. A broadleaf's 2.7, 2 and 7.2 give a point at height 2, a
    /// widest ring of 2.97 near 4.18 and a lid of about 1.49 at 6.84.
    /// </summary>
    static Mesh FarCrown(Color color, float radius, float bottom, float top) => MeshBuilder.Model(mesh => mesh.With(color).Lathe(
        Vector3.Zero, [new(0, bottom), new(radius * 1.1f, float.Lerp(bottom, top, 0.42f)), new(radius * 0.55f, top * 0.95f)],
        4, LoftCaps.End));

    static Mesh FarCone() => MeshBuilder.Model(mesh =>
        mesh.With(Color.Lerp(Palette.Pine, FreshLeaf, 0.2f)).Lathe(Vector3.Zero, [new(3, 1.5f), new(0, 11)], 5, LoftCaps.None));

    static Mesh FarPalm() => MeshBuilder.Model(mesh => mesh
        .With(Palette.Wood).Lathe(Vector3.Zero, [new(0.4f, 0), new(0, 9)], 3, LoftCaps.None)
        .With(Palette.Leaf).Lathe(Vector3.Zero, [new(2.9f, 7), new(0, 8.8f)], 5, LoftCaps.None));
}

/// <summary>A kind of tree: its shapes from near, its stand-in from afar, and the width of its trunk in metres.</summary>
public sealed record Species(IReadOnlyList<Mesh> Shapes, Mesh Far, float Trunk);
