/*
 * Fills one walled plot with sheds, freight, a ramp, two dens and floodlights. Build places these
 * by offsets from the plot's edges or centre. Den and Wall draw round a local origin instead,
 * which site.At scopes place and turn: Den is used twice this way, and Wall makes its second half
 * by a half turn of the first.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Quarters;

/// <summary>The gang's turf: a walled freight yard, daubed with their opinions, with cover to fight behind.</summary>
public static class GangYard
{
    const float WallHeight = 3.2f;
    const float GateWidth = 12;

    static readonly string[] Graffiti = ["KEEP OUT", "WHARF RATS", "NO BALLOONS", "TURN BACK", "OUR YARD", "RATS RULE"];

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Palette.Asphalt.Lighter(0.15f), Surface.Asphalt, coats: 0);
        Wall(site, plot.Inset(0.4f));
        Warehouses.Shed(site, new Plot(plot.West + 3, plot.South + 3, plot.West + 33, plot.North - 16),
            8, Palette.Rust, "HONEST IMPORTS");
        Warehouses.Shed(site, new Plot(plot.East - 29, plot.South + 3, plot.East - 3, plot.North - 20),
            7, Palette.Slate, "NOT A HIDEOUT");
        // The two southern rows stop 9 m either side of the centre, which keeps a way 18 m wide
        // behind the 12 m gate. The plot's half width must be over 45 m, or the first row would
        // have no width left.
        Cargo.Stacks(site, new Plot(plot.West + 36, plot.South + 2, plot.Center.X - 9, plot.South + 8), 3);
        Cargo.Stacks(site, new Plot(plot.Center.X + 9, plot.South + 2, plot.East - 32, plot.South + 8), 2);
        Cargo.Stacks(site, new Plot(plot.East - 44, plot.North - 9, plot.East - 3, plot.North - 3), 2);
        foreach (var (x, z, heading) in new[] { (-24f, 8f, 70f), (-28, -8, 10), (25, -4, 105), (-20, 20, -8) })
            Cargo.Container(site, (plot.Center + new Vector2(x, z)).AtHeight(0), heading);

        using (site.At(plot.Center.X + 34, plot.Center.Y + 6, 270))
            site.Ramp(new Plot(-2.5f, -4, 2.5f, 4), 2.2f, Palette.Wood, Surface.Planks);
        foreach (var stain in site.Luck.Scatter(plot.Inset(8), 18))
        {
            site.Ground.With(Palette.Asphalt.Darker(0.1f), Surface.Asphalt)
                .Floor(Flat.Oval(stain, site.Luck.Range(1, 3), site.Luck.Range(1, 2), 9), Structures.Coat);
        }

        using (site.At(plot.Center + new Vector2(19, 14), 235))
            Den(site);
        using (site.At(plot.Center + new Vector2(-20, -14), 60))
            Den(site);
        site.Ring(plot.Center, 7, 0.4f, Palette.Pink, coats: 2);
        site.WriteOnGround("RATS", plot.Center.AtHeight(0.05f), 2.8f, Palette.Lime);
        Masts.Floodlight(site, plot.At(0.42f, 0.94f), 150);
        Masts.Floodlight(site, plot.At(0.76f, 0.5f), 270);
        Cargo.Litter(site, plot.Inset(2), 8);
    }

    /// <summary>Where the gang sits about: sofas round a fire, under a tarpaulin and a string of bulbs.</summary>
    static void Den(Site site)
    {
        var shelter = new Plot(-3.5f, -3, 3.5f, 2);
        // The corner's Y is z on the plan. The poles at z = 2 stand 3.4 m high and those at z = -3
        // only 2.7, which tilts the tarpaulin, so its corner heights below must follow the same
        // test.
        foreach (var corner in shelter.Corners)
            site.Pillar(corner, 0.14f, corner.Y > 0 ? 3.4f : 2.7f, Palette.Steel);
        site.Shell.With(Palette.Blue.Darker(0.1f), Surface.Corrugated)
            .Sheet(Array.ConvertAll(shelter.Inset(-0.3f).Corners, corner => corner.AtHeight(corner.Y > 0 ? 3.45f : 2.65f)));
        site.Garland(new(-3.5f, 3.3f, 2), new(3.5f, 3.3f, 2), 0.7f, (_, hook) =>
            site.Detail.With(Palette.LampGlow, Surface.Glow).Sphere(hook - Vector3.UnitY * 0.1f, 0.09f, 4));

        site.Prop(Props.Sofa, new(0, -2));
        site.Prop(Props.Sofa, new(-2.4f, -0.2f), 80);
        site.Prop(Props.Brazier, new(0.2f, 0.6f));
        site.Prop(Props.Tyres, new(2.4f, -1.2f));
        site.Prop(Props.Crate, new(2.5f, 0.4f), 20);
    }

    /// <summary>Two halves, which leave a gate to the north and another to the docks.</summary>
    static void Wall(Site site, Plot plot)
    {
        // One deck serves both halves. Eight places are filled from six phrases, so some words
        // recur.
        var nextWords = site.Luck.Deck(Graffiti);
        foreach (float heading in new[] { 0f, 180f })
        {
            // The rectangle is centred on the origin, so a half turn maps it onto itself, and what
            // is drawn on its south side here lands on the north side in the second pass.
            using var _ = site.At(plot.Center, heading);
            var yard = Plot.Around(Vector2.Zero, plot.Width, plot.Depth);
            // Runs from the gate's east edge round the east side to the same x in the north. With
            // its turned twin it leaves x from -6 to 6 open at both ends.
            site.BrickWall(
                WallHeight, Palette.Brick.Darker(0.25f),
                new(GateWidth / 2, yard.South), yard.Corners[1], yard.Corners[2], new(GateWidth / 2, yard.North));
            foreach (float x in new[] { -GateWidth / 2, GateWidth / 2 })
                site.Pillar(new(x, yard.South), 1.1f, 6.4f, Palette.Charcoal);
            site.Signboard("PRIVATE. VERY.", new(0, 5.8f, yard.South), new(GateWidth - 1, 1.2f), Palette.Rust, Palette.Yellow);

            // These places miss the gate, and the yard must be over 110 m wide for the words at
            // -55 to land on the wall. They hang 0.38 m outside the wall's line, to be read from
            // beyond the yard.
            foreach (float x in new[] { -55f, -22, 20, 52 })
            {
                using (site.Lettering.At(new(x, 1.7f, yard.South - 0.38f), roll: site.Luck.Range(-5, 5)))
                {
                    site.Write(nextWords(), Vector3.Zero, 1.1f,
                        site.Luck.Pick(Palette.Lime, Palette.Pink, Palette.Cyan, Palette.Yellow));
                }
            }
        }
    }
}
