/*
 * Places containers singly or in stacks, and scatters loose props around them. Stacks cuts a plot
 * into cells a little larger than a container and calls Container once per level, while Litter
 * puts down props wherever the site has room. Chance comes from site.Luck throughout, so the order
 * of the draws is part of the result.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Furniture;

/// <summary>Shipping containers, and the loose goods that lie around them.</summary>
public static class Cargo
{
    public static readonly Vector3 ContainerSize = new(9, 2.6f, 2.5f);

    static readonly Color[] Liveries =
    [
        Palette.Red.Darker(0.15f), Palette.Blue.Darker(0.15f), Palette.Orange, Palette.Teal,
        Palette.Ochre, Palette.Cream, Palette.Pine, Palette.Rust,
    ];

    static readonly string[] Lines = ["SLOWBOAT", "BOXCO", "HEAVE", "FATHOM", "ADRIFT"];

    /// <summary>A container that lies along x.</summary>
    public static void Container(Site site, Vector3 foot, float heading = 0)
    {
        using var _ = site.At(foot, heading);
        var color = site.Luck.Pick(Liveries);
        var box = Plot.Around(Vector2.Zero, ContainerSize.X, ContainerSize.Z);
        site.Mass(box, 0, ContainerSize.Y, color, Surface.Corrugated);
        if (!site.Luck.Chance(0.6f))
            return;

        string line = site.Luck.Pick(Lines);
        // The same text is written in two frames half a turn apart, which puts it on both long
        // sides.
        foreach (float side in new[] { 0f, 180f })
        {
            using (site.At(Vector2.Zero, side))
                site.Write(line, new(0, 1.4f, box.South - 0.05f), 0.85f, color == Palette.Cream ? Palette.Navy : Palette.White);
        }
    }

    /// <summary>Fills a plot with rows of containers, stacked unevenly.</summary>
    public static void Stacks(Site site, Plot plot, int highest)
    {
        // The margins of 0.6 and 0.2 leave gaps between containers. A plot of 41 by 14 gives 4 by
        // 5 cells.
        foreach (var cell in plot.Cells((int)(plot.Width / (ContainerSize.X + 0.6f)),
            (int)(plot.Depth / (ContainerSize.Z + 0.2f))))
        {
            int count = site.IsClear(cell.Center, ContainerSize.X / 2) ? site.Luck.Count(1, highest) : 0;
            // Containers shift by up to 0.2 along x, so two neighbours that lean together still
            // keep 0.2 of their 0.6 gap.
            for (int level = 0; level < count; level++)
                Container(site, (cell.Center + Flat.East * site.Luck.Range(-0.2f, 0.2f)).AtHeight(level * ContainerSize.Y));
        }
    }

    /// <summary>Leaves small heaps of crates and barrels wherever there is room.</summary>
    public static void Litter(Site site, Plot plot, float spacing)
    {
        // The filter runs as the loop does, so each spot is tested after the heap before it was
        // laid. Chance is drawn for vacant spots alone.
        foreach (var spot in site.Luck.Scatter(plot, spacing).Where(spot => site.IsVacant(spot, 2.6f) && site.Luck.Chance(0.55f)))
        {
            var kind = site.Luck.Pick(Props.Crate, Props.Crate, Props.Barrel, Props.Barrel, Props.Tyres);
            using var _ = site.At(spot, site.Luck.Heading());
            foreach (var place in Plot.Around(Vector2.Zero, 1.3f, 1.3f).Corners.Take(site.Luck.Count(1, 3)))
                site.Prop(kind, place, site.Luck.Range(-12, 12));
        }
    }
}
