/*
 * Fills an industrial plot by splitting it into four cells: two are joined for a long shed, one
 * holds a brick works, and the last is a yard for tanks and containers. Build deals the colours
 * and names, and the helpers draw whole structures from the plot or centre they are given. Shed
 * and Works enter the frame of a wall to fit its doors and sign, then leave it before going on.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Quarters;

/// <summary>The streets behind the docks: sheds, a works with its chimney, tanks and stacked containers.</summary>
public static class Warehouses
{
    static readonly Color[] Cladding =
        [Color.Hex(0x6F93A8), Palette.Rust, Color.Hex(0x7FA08C), Color.Hex(0xC9B48A), Palette.Steel];
    static readonly string[] Firms =
        ["HEAVY GOODS LTD", "NO QUESTIONS FREIGHT", "COLD STORE 9", "ROPE & TWINE", "HELIUM WORKS", "THIS WAY UP CO"];

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Palette.Concrete.Darker(0.14f), Surface.Concrete, coats: 0);
        var (nextColor, nextFirm) = (site.Luck.Deck(Cladding), site.Luck.Deck(Firms));
        Plot[] cells = [.. plot.Cells(2, 2)];
        var shed = cells[0].Joined(cells[2]).Inset(1.5f, 3);
        Shed(site, shed, 8, nextColor(), nextFirm());
        Works(site, cells[1].Inset(1.5f), nextFirm());

        var yard = cells[3].Inset(2);
        Tank(site, yard.At(0.78f, 0.72f), 5.5f, 10);
        Tank(site, yard.At(0.35f, 0.76f), 4.2f, 13);
        // Keeps the stacks to the southern 9 m of the yard, with the tanks further north. The
        // larger tank and its pipe stay clear of them if the yard is at least about 21 m deep.
        Cargo.Stacks(site, yard with { North = yard.South + 9 }, 2);
        Cargo.Litter(site, plot, 14);
    }

    /// <summary>A metal shed with big doors in its south and north ends.</summary>
    public static void Shed(Site site, Plot plot, float height, Color color, string name)
    {
        site.Mass(plot, 0, height, color, Surface.Corrugated);
        site.Shell.With(Palette.Brick.Darker(0.15f), Surface.Brick).Block(plot.Inset(-0.05f), 0, 1.6f);
        site.BarrelRoof(plot.Inset(-0.4f), height, plot.Width * 0.17f, Color.Lerp(color, Palette.Chrome, 0.55f));
        foreach (var (index, side) in Lot.Sides(plot).Index())
        {
            using var _ = site.At(side);
            // Odd sides are the long walls, which get windows only; on a height of 8 these run
            // from 4.6 to 7.4. The frame is closed on `continue` as well.
            if (index % 2 == 1)
            {
                site.Shell.With(color, Surface.OfficeWindows).Panel(new(0, height - 3.4f, -0.06f), side.Width - 4, 2.8f);
                continue;
            }

            // Two doors 6 wide, centred a quarter of the width either side of the middle, need an
            // end wall of at least 12 to fit without overlapping.
            Facades.RollerDoor(site, -side.Width / 4, 6, 4.8f, Palette.Ochre);
            Facades.RollerDoor(site, side.Width / 4, 6, 4.8f, Palette.Ochre);
            site.Signboard(name, new(0, height - 1.3f, 0), new(side.Width * 0.7f, 1.7f), Palette.Cream, Palette.Navy);
        }
    }

    public static void Tank(Site site, Vector2 center, float radius, float height)
    {
        var outline = Outline.Circle(radius, 14).Moved(center);
        // The rings have 14 points each, the small top one too, so they join into a wall and a
        // shallow cone. A radius of 5.5 gives a cone 1.65 high.
        site.Mass([outline.AtY(0), outline.AtY(height), Outline.Circle(0.6f, 14).Moved(center).AtY(height + radius * 0.3f)],
            Palette.White);
        site.Shell.With(Palette.Coral)
            .Lathe(center.AtHeight(height * 0.7f), [new(radius + 0.06f, 0), new(radius + 0.06f, 1.2f)], 14, LoftCaps.None);
        site.Detail.With(Palette.Steel).Tube(
            [(center + Flat.South * (radius + 0.4f)).AtHeight(0), (center + Flat.South * (radius + 0.4f))
                .AtHeight(height + 0.8f), center.AtHeight(height + radius * 0.3f)], 0.2f, 5);
    }

    /// <summary>A brick factory under a saw-tooth roof.</summary>
    static void Works(Site site, Plot plot, string name)
    {
        const float Height = 11;
        site.Mass(plot, 0, Height, Palette.Brick.Darker(0.1f), Surface.BrickWindows);
        foreach (var tooth in plot.Cells(1, 4))
        {
            // Lifts the origin to the roof, so the tooth's heights count from there: glass from
            // 0.6 to 2.4, under a ramp that rises 2.8.
            using var _ = site.At(Vector3.UnitY * Height);
            site.Ramp(tooth, 2.8f, Palette.Slate, Surface.Corrugated);
            site.Shell.With(Palette.Glass, Surface.Metal)
                .Wall(new(tooth.East - 1, 0.6f, tooth.North + 0.05f), new(tooth.West + 1, 0.6f, tooth.North + 0.05f), 1.8f);
        }

        using (site.At(Lot.Sides(plot)[0]))
        {
            Facades.RollerDoor(site, 0, 8.6f, 3.4f, Palette.Teal);
            site.Signboard(name, new(0, Height + 0.4f, 0), new(plot.Width * 0.75f, 1.8f), Palette.Navy, Palette.Cream);
        }

        var chimney = plot.At(0.85f, 0.8f);
        site.Mass([Outline.Circle(1.9f, 8).Moved(chimney).AtY(Height), Outline.Circle(1.2f, 8).Moved(chimney).AtY(34)],
            Palette.Brick, Surface.Brick);
        // The shaft tapers from 1.9 at the roof to 1.2 at 34, which makes it about 1.32 at height
        // 30. The pale band, at 1.42, therefore stands some 0.1 proud; change the taper and the
        // band must follow.
        site.Skyline(mesh => mesh.With(Palette.Cream).Cone(chimney.AtHeight(30), 1.42f, 1.6f, 1.38f, 8)
            .With(Palette.Charcoal).Cylinder(chimney.AtHeight(34), 1.4f, 0.6f, 8));
    }
}
