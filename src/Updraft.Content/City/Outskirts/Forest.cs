/*
 * Builds the fixed landmarks in BuildLandmarks and fills the ground between them in Plant, which
 * works on one plot at a time. Both read the same hills: one raises them, the other asks them for
 * the height under each tree. IsWooded keeps trees away from what BuildLandmarks places, so moving
 * a landmark, or resizing the camp, means checking its distances too.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Outskirts;

/// <summary>The forest: pines over three hills, a radio mast on the highest, and a camp and a cabin along the trail.</summary>
public static class Forest
{
    const float TreeSpacing = 10;

    /// <summary>
    /// The first hill must stay first: BuildLandmarks puts the mast on its summit, and IsWooded
    /// clears 22 round it.
    /// </summary>
    static readonly Hill[] Hills =
    [
        new(new(-190, 382), new(84, 54), height: 28, seed: 1),
        new(new(84, 292), new(30, 26), height: 10, seed: 2),
        new(new(-385, 318), new(30, 42), height: 13, seed: 3),
    ];

    public static void BuildLandmarks(Site site)
    {
        foreach (var hill in Hills)
            hill.Raise(site);
        // The hill's mesh lies 0.05 below HeightAt, so taking off 0.1 sinks the mast's foot 0.05
        // into the ground.
        using (site.At(Hills[0].Summit.AtHeight(Hills[0].HeightAt(Hills[0].Summit) - 0.1f)))
            Masts.Lattice(site, 6, 48);

        foreach (var glade in new[] { Places.ForestCamp, Places.ForestCabin })
            site.Patch(Flat.Oval(glade.Position.OnPlan(), 11, 9, 9).Rounded(), Streets.Walks.Earth, Surface.Sand);
        using (site.At(Places.ForestCamp.Position.OnPlan()))
            Camp(site);
        using (site.At(Places.ForestCabin.Position.OnPlan(), 20))
            Houses.Cottage(site, new Plot(-5, 11, 5, 18), 1, Palette.Wood, Palette.Pine);
        using (site.At(Places.ForestGate.Position.OnPlan()))
            Gateway(site);
    }

    /// <summary>Plants the part of the forest that lies on the plot.</summary>
    public static void Plant(Site site, Plot plot)
    {
        foreach (var spot in site.Luck.Scatter(plot, TreeSpacing).Where(IsWooded))
        {
            // HeightAt is zero beside a hill, so the largest value picks the hill that the spot is
            // on, or exactly 0 on level ground. The bush test below relies on that exact zero.
            float height = Hills.Max(hill => hill.HeightAt(spot));
            using var _ = site.At(spot.AtHeight(height - 0.05f));
            if (site.Luck.Chance(0.8f))
            {
                // Five of the seven entries are pines; the repeats are the weights.
                site.Tree(site.Luck.Pick(Trees.Pine, Trees.Pine, Trees.Pine, Trees.Pine, Trees.Pine, Trees.Linden, Trees.Maple),
                    Vector2.Zero, site.Luck.Range(1.1f, 1.7f));
            }
            else if (site.IsClear(Vector2.Zero, 2.5f))
                site.Rock(Vector3.Zero, site.Luck.Range(0.8f, 2));

            if (height == 0 && site.Luck.Chance(0.5f))
                site.Bush(Flat.Direction(site.Luck.Heading()) * 3.5f, site.Luck.Range(0.7f, 1.4f));
        }
    }

    /// <summary>
    /// The camp's 21 covers tents that start 15 from its middle and reach 3.6 further, to 18.6. The
    /// cabin's circle is centred on the cottage, which stands well off its Place, and not on the
    /// Place itself.
    /// </summary>
    static bool IsWooded(Vector2 spot) =>
        Coast.Forest.Outline.Encloses(spot, 3) && Vector2.Distance(spot, Hills[0].Summit) > 22
        && Vector2.Distance(spot, Places.ForestCabin.Offset(5, 14).Position.OnPlan()) > 11
        && Vector2.Distance(spot, Places.ForestCamp.Position.OnPlan()) > 21;

    static void Camp(Site site)
    {
        foreach (var (heading, color) in new[] { (-50f, Palette.Orange), (-10, Palette.Cyan),
            (150, Palette.Red), (195, Palette.Yellow) })
        {
            // Each tent is moved out along its heading and turned the same way, so its front, at
            // local z = 0, faces the middle of the camp. The dark opening sits 0.03 before that
            // front to stay visible.
            using var _ = site.At(Flat.Direction(heading) * 15, heading);
            Vector2[] front = [new(-1.8f, -0.05f), new(0, 2.1f), new(1.8f, -0.05f)];
            site.Mass([front.AtZ(0), front.AtZ(3.6f)], color);
            site.Shell.With(color.Darker(0.6f)).Triangle(new(-0.7f, 0, -0.03f), new(0, 1.6f, -0.03f), new(0.7f, 0, -0.03f));
            site.Prop(Props.Crate, new(2.8f, 1), 15);
        }

        using var fire = site.At(-2, 7);
        foreach (var (index, stone) in Outline.Circle(0.9f, 8).Index())
            site.Detail.With(Palette.Steel).Blob(stone.AtHeight(0.1f), new(0.3f, 0.22f, 0.3f), index, sides: 5);
        site.Detail.With(Palette.Orange, Surface.Glow).Cone(Vector3.Zero, 0.5f, 1, sides: 5)
            .With(Palette.Yellow, Surface.Glow).Cone(new(0.2f, 0, -0.25f), 0.3f, 0.7f, sides: 5)
            .With(Palette.Bark)
            .BothSides(() => site.Detail.Rod(new(2.4f, 0.25f, -1.1f), new(2.2f, 0.25f, 1.2f), 0.28f, sides: 6));
    }

    static void Gateway(Site site)
    {
        site.Pillar(new(-4, 0), 0.45f, 5.6f, Palette.Bark);
        site.Pillar(new(4, 0), 0.45f, 5.6f, Palette.Bark);
        // At 9 wide, the board passes the centres of the posts, 8 apart, by 0.5 at each end.
        site.Signboard("WHISPER WOODS", new(0, 4.8f, -0.2f), new(9, 1.1f), Palette.Wood, Palette.Cream);
    }
}
