/*
 * Builds a block with tenements on three sides of a yard that opens on the street through a gate
 * in a brick wall. Build lays the ground, then the terrace, then the yard's furniture, which it
 * mirrors about the gate's axis. BallCourt runs last, inside a site.At scope that makes the
 * court's centre the origin.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Quarters;

/// <summary>A quiet ball court behind a terrace, with one gate to the street: where a newcomer finds their feet.</summary>
public static class Courtyard
{
    const float Depth = 12;
    const float GateWidth = 9;

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Palette.Pavement.Darker(0.06f), Surface.Cobbles, coats: 0);
        var sides = Array.ConvertAll(Lot.Sides(plot), side => side with { Depth = Depth });
        float reach = plot.Depth / 2;
        // Each run stops Depth short at one end, mirrored between the two sides, to leave those
        // corners to the row on sides[2]. With a plot 60 m deep, reach is 30: east runs from -30
        // to 18 and west from -18 to 30.
        var (east, west) = (sides[1].Part(-reach, reach - Depth).Divided(11, site.Luck),
            sides[3].Part(Depth - reach, reach).Divided(11, site.Luck));
        // The ends that were not cut short meet no other row, so they are the ones marked as
        // corners.
        east[0] = east[0] with { IsLeftCorner = true };
        west[^1] = west[^1] with { IsRightCorner = true };
        Tenements.Terrace(site, [.. east, .. sides[2].Row(12, site.Luck), .. west]);

        // No terrace stands on the south side, so the yard runs on to 0.4 m from the plot's edge.
        var yard = plot.Inset(Depth) with { South = plot.South + 0.4f };
        foreach (float side in new[] { -1f, 1f })
        {
            var post = new Vector2(yard.Center.X + side * GateWidth / 2, yard.South);
            site.BrickWall(1.6f, Palette.Brick, post, new(yard.Center.X + side * yard.Width / 2, yard.South));
            site.Pillar(post, 0.9f, 2.6f, Palette.Cream);
            site.Tree(side < 0 ? Trees.Maple : Trees.Linden, new(yard.Center.X + side * 14, yard.South + 7), 1.2f);
            site.Planter(new(yard.Center.X + side * 16.5f, yard.North - 3), Trees.Cherry);
            site.FlowerBed(Plot.Around(new(yard.Center.X + side * 9.5f, yard.South + 1.3f), 5, 1.2f));
            site.Prop(Props.Bench, new(yard.Center.X + side * 6, yard.North - 1.5f), 180);
            site.Prop(Props.LanternPost, new(yard.Center.X + side * 6, yard.South + 9));
            site.Prop(Props.Crate, new(yard.Center.X + side * 11, yard.North - 1.2f), 10);
            site.Prop(Props.Bin, new(yard.Center.X + side * 8, yard.North - 1.5f));

            var lawn = Plot.Around(new(yard.Center.X + side * 12.5f, yard.South + 8), 12, 11);
            site.Patch(lawn.Rounded(2.5f, 3), Palette.Grass, Surface.Grass);
            site.Bush(lawn.At(0.5f + side * 0.35f, 0.85f));
            site.Prop(Props.Bench, lawn.At(0.5f, 0.9f));
        }

        using (site.At(yard.At(0.5f, 1)))
            Murals.Balloons(site, 17, 4.5f);
        site.Bunting(yard.At(0, 0.3f).AtHeight(9), yard.At(1, 0.45f).AtHeight(9));
        site.Bunting(yard.At(0, 0.9f).AtHeight(9), yard.At(1, 0.75f).AtHeight(9));
        // The court's place comes from Places.TutorialYard and not from the plot, so the two must
        // move together.
        using (site.At(Places.TutorialYard.Position.OnPlan()))
            BallCourt(site);
    }

    static void BallCourt(Site site)
    {
        var court = Plot.Around(Vector2.Zero, 26, 15);
        site.Patch(court.Inset(-1.5f), Palette.Teal.Darker(0.1f), Surface.Concrete);
        foreach (var (from, to) in court.Corners.Edges().Append((court.At(0.5f, 0), court.At(0.5f, 1))))
            site.Line(from, to, 0.12f, Palette.White, coats: 3);
        site.Ring(Vector2.Zero, 2, 0.12f, Palette.White, coats: 3);

        foreach (float heading in new[] { 90f, 270f })
        {
            // After a quarter turn local z runs along the court's 26 m. The coral patch then ends
            // at 13, on the end line, and the post stands 0.6 m beyond it, on the 1.5 m margin.
            using var _ = site.At(Vector2.Zero, heading);
            site.Patch(new Plot(-2.4f, 7.5f, 2.4f, 13), Palette.Coral, Surface.Concrete, coats: 2);
            site.Ring(new(0, 7.5f), 2.4f, 0.12f, Palette.White, coats: 3);
            site.Pillar(new(0, 13.6f), 0.18f, 3.6f, Palette.Slate);
            site.Shell.With(Palette.White).Box(new(0, 3.45f, 13.45f), new(1.8f, 1.1f, 0.08f))
                .With(Palette.Orange).Torus(new(0, 3.05f, 13.1f), 0.28f, 0.03f, 8, 3).Panel(new(0, 3.1f, 13.38f), 0.6f, 0.45f);
        }
    }
}
