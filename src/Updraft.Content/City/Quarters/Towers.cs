/*
 * Divides a downtown plot into four cells and raises a podium of shops in each, with a tower on
 * it. Build works out the heights and deals a style from a deck of methods that share one
 * signature: site, footprint, bottom and top. Both heights are absolute, the bottom being the
 * podium's roof, and a style may build its crown above the top it is given. Podium fronts differ
 * by whether they look onto a street or an inner lane, which is looked up in the city plan.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Quarters;

/// <summary>Downtown: glass and stone towers on podiums of shops, rising towards the plaza.</summary>
public static class Towers
{
    const float LaneWidth = 7;
    const float Tallest = 64;
    const float Shortest = 32;

    /// <summary>Metres of height lost for each metre from the plaza.</summary>
    const float Falloff = 0.1f;

    static readonly Color[] Glazing =
    [
        Color.Hex(0x5FA8D3), Color.Hex(0x4FB5B0), Color.Hex(0x7C9CD6), Color.Hex(0x3F7FB0),
        Color.Hex(0xD9A877), Color.Hex(0x86C5D8),
    ];

    static readonly Color[] Stone = [Palette.Cream, Palette.Sand, Palette.Peach, Palette.White, Palette.Coral.Lighter(0.15f)];
    static readonly string[] Firms = ["ALTO", "NIMBUS", "HALCYON", "KESTREL", "BALLAST", "THERMAL", "ZENITH", "CIRRUS"];
    static readonly Action<Site, Plot, float, float>[] Styles = [Stepped, Wedge, Drum, Banded, Framed];

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Palette.Pavement.Darker(0.12f), Surface.Paving, coats: 0);
        var (nextStyle, nextShop) = (site.Luck.Deck(Styles), site.Luck.Deck(Shops.Downtown));
        // Growing the plot by half a lane before the split, and shrinking each cell by the same,
        // puts outer walls on the plot's edge and a full lane between cells. On 60 m that is 67,
        // halved to 33.5, less 7: two cells of 26.5 and a lane of 7.
        foreach (var cell in plot.Inset(-LaneWidth / 2).Cells(2, 2).Select(cell => cell.Inset(LaneWidth / 2)))
        {
            float podium = Shops.FloorHeight + site.Luck.Count(1, 2) * Structures.Storey + 0.6f;
            // A cell 100 m from the spire's door can reach 54. At 320 m the peak falls to
            // `Shortest`, so towers must stand nearer than that for the range to stay in order.
            float peak = Tallest - Vector2.Distance(cell.Center, Places.SpireDoor.Position.OnPlan()) * Falloff;
            Podium(site, cell, podium, nextShop);
            // A new style must accept a footprint 2 to 4 m inside the podium's edge.
            nextStyle()(site, cell.Inset(site.Luck.Range(2, 4)), podium, site.Luck.Range(Shortest, peak));
        }

        site.Planter(plot.Center, Trees.Maple);
    }

    static void Podium(Site site, Plot plot, float height, Func<Shop> nextShop)
    {
        var stone = site.Luck.Pick(Stone);
        var facade = site.Luck.Pick(Surface.OfficeWindows, Surface.Windows);
        site.Skyline(mesh => mesh.With(stone.Darker(0.15f), Surface.Concrete).Walls(plot, 0, Shops.FloorHeight)
            .With(stone, facade).Walls(plot, Shops.FloorHeight, height - 0.6f).With(stone).Walls(plot, height - 0.6f, height));
        site.Solid(plot, 0, height);
        site.FlatRoof(plot, height, Palette.White, jut: 0.25f);
        foreach (var side in Lot.Sides(plot))
        {
            // Tests a point 1 m outside the wall. It has to be done before `site.At(unit)`,
            // because the test converts from the frame that is current when it runs.
            bool facesStreet = site.IsOnPavement(side.Front - Flat.Direction(side.Heading));
            foreach (var unit in side.Divided(14, site.Luck))
            {
                using var _ = site.At(unit);
                if (facesStreet)
                    site.Shopfront(nextShop(), unit.Width, hasAwning: site.Luck.Chance(0.35f));
                else
                    site.Shell.With(Palette.Slate, Surface.Shopfront).Panel(new(0, 0, -0.06f), unit.Width - 2, 3.8f);
            }
        }
    }

    static bool IsOnPavement(this Site site, Vector2 point)
    {
        var onMap = site.ToWorld(point.AtHeight(0)).OnPlan();
        // True only where a block exists and the point is outside its lot. A lane between towers
        // is inside the lot and gives false; off the map the comparison is null == false, which is
        // false too.
        return CityPlan.BlockAt(onMap)?.Lot.Contains(onMap) == false;
    }

    /// <summary>Stone, drawing in by setbacks to a copper pyramid.</summary>
    static void Stepped(Site site, Plot plot, float bottom, float top)
    {
        var stone = site.Luck.Pick(Stone);
        foreach (float share in new[] { 0.55f, 0.6f, 1 })
        {
            // `bottom` moves up with every pass, so each share is of the height still left. From
            // 10 to 50 the ledges come at 32, 42.8 and 50; the last share must be 1 to end at
            // `top`.
            float ledge = float.Lerp(bottom, top, share);
            site.Mass(plot, bottom, ledge - 0.6f, stone, Surface.Windows);
            site.Mass(plot.Inset(-0.3f), ledge - 0.6f, ledge, stone.Lighter(0.4f));
            foreach (var corner in plot.Inset(0.4f).Corners)
                site.Shell.With(stone.Lighter(0.4f)).Block(Plot.Around(corner, 1.5f, 1.5f), bottom, ledge + 1.2f);
            (plot, bottom) = (plot.Inset(2.4f), ledge);
        }

        // The loop has by now shrunk the plot once more than the last tier needed. Growing it by 1
        // leaves the pyramid's foot 1.4 inside that tier's edge.
        site.Mass([plot.Inset(-1).Corners.AtY(top), Plot.Around(plot.Center, 0.6f, 0.6f).Corners.AtY(top + 8)],
            Palette.Teal, Surface.Corrugated);
        Mast(site, plot.Center.AtHeight(top + 8), 5);
    }

    /// <summary>Glass with cut corners, sliced off at a slant.</summary>
    static void Wedge(Site site, Plot plot, float bottom, float top)
    {
        var glass = site.Luck.Pick(Glazing);
        var outline = plot.Rounded(3);
        var rising = site.Luck.Pick(Flat.Compass);
        // Tilts a ring about the plot's centre, by 0.32 for each metre towards `rising`. With a
        // lift of 5, a point 10 m out ends at 8.2 above `top` on the high side and 1.8 on the low
        // one; beyond about 15.6 m the low side would dip under `top`.
        Vector3[] Slant(Vector2[] ring, float lift) =>
            [.. ring.Select(point => point.AtHeight(top + lift + Vector2.Dot(point - plot.Center, rising) * 0.32f))];

        site.Mass(outline, bottom, top, glass, Surface.CurtainWall);
        site.Mass([outline.AtY(top), Slant(outline, 5)], glass.Darker(0.15f), Surface.Metal);
        var rim = plot.Inset(-0.3f).Rounded(3);
        site.Skyline(mesh => mesh.With(Palette.White).Loft([Slant(rim, 5), Slant(rim, 5.7f)]).Extrude(rim, top - 0.3f, top + 0.3f)
            .With(Palette.Navy, Surface.Glossy)
            .Loft([Slant(plot.Inset(2).Rounded(2), 5.7f), Slant(plot.Inset(2).Rounded(2), 5.9f)]));
    }

    /// <summary>A glass cylinder in white hoops, with a crown on stilts.</summary>
    static void Drum(Site site, Plot plot, float bottom, float top)
    {
        const int Sides = 14;
        // Reaches 1 m past the footprint's shorter sides, and the hoops 0.45 further. This still
        // fits on the podium because Build has inset the plot by at least 2.
        float radius = MathF.Min(plot.Width, plot.Depth) / 2 + 1;
        Vector2[] Circle(float grow) => Outline.Circle(radius + grow, Sides).Moved(plot.Center);

        site.Mass(Circle(0), bottom, top, site.Luck.Pick(Glazing), Surface.CurtainWall);
        // Cut down to a whole number, so hoops are at least 10 apart and the last one sits at
        // `top`. A height of 47 gives 4 hoops, 11.75 apart; under 10 the loop does not run.
        int hoops = (int)((top - bottom) / 10);
        for (int hoop = 1; hoop <= hoops; hoop++)
        {
            float height = float.Lerp(bottom, top, (float)hoop / hoops);
            site.Skyline(mesh => mesh.With(Palette.White).Extrude(Circle(0.45f), height - 0.5f, height + 0.2f));
        }

        site.Mass(Circle(-4), top, top + 4, Palette.Slate, Surface.OfficeWindows);
        site.Mass([Circle(-3.5f).AtY(top + 4), Circle(-0.5f).AtY(top + 5.2f), Circle(-1).AtY(top + 5.8f)], Palette.Coral);
        Mast(site, plot.Center.AtHeight(top + 5.8f), 7);
    }

    /// <summary>Ribbon windows and round corners, with the firm's name on the roof.</summary>
    static void Banded(Site site, Plot plot, float bottom, float top)
    {
        var color = site.Luck.Pick(Palette.White, Palette.Coral, Palette.Cream, Palette.Teal.Lighter(0.2f));
        site.Mass(plot.Rounded(4.5f, 2), bottom, top, color, Surface.OfficeWindows);
        // Taking the inset off the corner radius as well keeps the roof's curves concentric with
        // the walls.
        site.FlatRoof(inset => plot.Inset(inset).Rounded(4.5f - inset, 2), top, Palette.White);
        NameBlock(site, plot.Inset(2.2f), top);
    }

    /// <summary>Two interlocking slabs of glass behind stone fins.</summary>
    static void Framed(Site site, Plot plot, float bottom, float top)
    {
        var glass = site.Luck.Pick(Glazing);
        // Each slab is cut back in the other direction, so they cross in plan and the ends of the
        // tall one project for the fins.
        var (tall, low) = (plot.Inset(3.5f, 0), plot.Inset(0, 3.5f));
        float shoulder = float.Lerp(bottom, top, 0.72f);
        site.Mass(low, bottom, shoulder, glass.Darker(0.2f), Surface.CurtainWall);
        site.FlatRoof(low, shoulder, Palette.Cream, jut: 0.2f);
        site.Mass(tall, bottom, top, glass, Surface.CurtainWall);
        site.FlatRoof(tall, top, Palette.Cream, jut: 0.2f);
        site.FurnishRoof(tall, top);
        foreach (var fin in Flat.Along(tall.At(0, 0), tall.At(1, 0), 5).Concat(Flat.Along(tall.At(0, 1), tall.At(1, 1), 5)))
            site.Skyline(mesh => mesh.With(Palette.Cream).Block(Plot.Around(fin, 0.6f, 1.3f), bottom, top + 2));
    }

    static void NameBlock(Site site, Plot plot, float height)
    {
        // Drawn once, outside the loop, so the four sides carry the same name.
        string firm = site.Luck.Pick(Firms);
        site.Mass(plot, height, height + 6, site.Luck.Pick(Palette.Navy, Palette.Slate, Palette.Teal.Darker(0.3f)));
        foreach (var side in Lot.Sides(plot))
        {
            using (site.At(side))
                site.Write(firm, new(0, height + 4, -0.1f), 2.2f, Palette.White, side.Width * 0.85f);
        }
    }

    static void Mast(Site site, Vector3 foot, float height)
    {
        site.Skyline(mesh => mesh.With(Palette.White).Cone(foot, 0.3f, height, 0.08f, 4));
        site.Shell.With(Palette.Red, Surface.Glow).Sphere(foot + Vector3.UnitY * height, 0.3f, 5);
    }
}
