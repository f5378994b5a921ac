/*
 * Paves a plaza and raises a stepped, twisting tower near its north edge. Build sets the tower's
 * frame and calls Spire, then spreads planting, flags and a stall by shares of the plot's size, so
 * their places stretch with it. Spire stacks lobby, tiers and cap with one running height, which
 * the cap and balloon read after the loop has left it at the top of the last tier.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>The tallest tower of all, twisting up from its plaza to a golden balloon.</summary>
public static class SpirePlaza
{
    const float LobbyHeight = 8;
    const int Tiers = 9;
    const float TierHeight = 2 * Structures.Storey;
    const float TwistPerTier = 7;

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Palette.Cream.Darker(0.07f), Surface.Paving, coats: 0);
        using (site.At(plot.Center.X, plot.North - 17))
            Spire(site);

        var fountain = new Vector2(plot.Center.X, plot.South + 12);
        site.Patch(Flat.Oval(fountain, 9.5f, 9.5f, 24), Palette.Coral.Lighter(0.2f), Surface.Paving);
        site.Fountain(fountain, 6);
        foreach (float share in new[] { 0.05f, 0.95f })
        {
            foreach (var spot in Flat.Along(plot.At(share, 0.06f), plot.At(share, 0.94f), 10))
            {
                site.Planter(spot, Trees.Maple);
                site.Prop(Props.Bench, spot + Flat.South * 2, 180);
            }

            // Moves the share 27% of the way to the middle: 0.05 becomes about 0.17 and 0.95 about
            // 0.83.
            var lawn = Plot.Around(plot.At(float.Lerp(share, 0.5f, 0.27f), 0.73f), 8, 27);
            site.Patch(lawn.Rounded(2, 2), Palette.Grass, Surface.Grass);
            site.FlowerBed(lawn.Inset(3.2f, 3));
        }

        // Each flag takes its own colour, so the row must not hold more flags than Brights has
        // entries.
        foreach (var (index, spot) in Flat.Along(plot.At(0.17f, 0.05f), plot.At(0.17f, 0.3f), 5.5f).Index())
            site.Flag(spot, 9, Ornaments.Brights[index]);
        using (site.At(plot.At(0.27f, 0.2f), 270))
            site.Stall(Palette.Red);
    }

    static void Spire(Site site)
    {
        var lobby = Plot.Around(Vector2.Zero, 28, 28);
        site.Mass(lobby, 0, LobbyHeight, Palette.Teal, Surface.CurtainWall);
        site.Mass(lobby.Inset(-1.2f), LobbyHeight, LobbyHeight + 1, Palette.White);
        foreach (var side in Lot.Sides(lobby))
        {
            using var _ = site.At(side);
            Facades.Entrance(site, "THE UPDRAFT", 9, Palette.Navy, reach: 1.8f);
            // Only one corner pillar is placed per side; the neighbouring side supplies the other,
            // so no corner gets two.
            foreach (float x in new[] { -14.3f, -7, 7 })
                site.Pillar(new(x, -0.3f), 0.9f, LobbyHeight, Palette.White);
        }

        float height = LobbyHeight + 1;
        for (int tier = 0; tier < Tiers; tier++, height += TierHeight)
        {
            using var _ = site.At(Vector3.UnitY * height, tier * TwistPerTier);
            // The squared term narrows the tower slowly at first and faster higher up: 25 at tier
            // 0, 22.28 at tier 4, 14.12 at tier 8.
            float width = 25 - tier * tier * 0.17f;
            var floor = Plot.Around(Vector2.Zero, width, width);
            site.Mass(floor.Rounded(2.5f), 0, TierHeight - 0.5f, Color.Lerp(Palette.Teal, Palette.Powder, tier / 11f),
                Surface.CurtainWall);
            site.Mass(floor.Inset(-0.6f).Rounded(2.7f), TierHeight - 0.5f, TierHeight, Palette.White);
        }

        site.Mass([Outline.Circle(4, 8).AtY(height), Outline.Circle(0.5f, 8).AtY(height + 5)], Palette.White);
        site.Skyline(mesh =>
        {
            using (mesh.Push())
            {
                mesh.With(Palette.Gold, Surface.Metal).Smoothed()
                    .Lathe(new(0, height + 4.6f, 0), HotAirBalloon.Envelope(3.7f), 14);
            }

        });
    }
}
