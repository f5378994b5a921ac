/*
 * Models three kinds of vessel round the site's origin on a shared hull. Each public method calls
 * Hull first with its beam, length and freeboard, then stands its upper works at that deck height.
 * Hull takes its outlines from DeckPlan, as does the red band of the Freighter, which leaves its
 * load to Cargo.Stacks.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Furniture;

/// <summary>Moored vessels. Each floats on y = 0 with its bow towards +z.</summary>
public static class Boats
{
    /// <summary>
    /// White is listed twice to make it the likelier pick.
    /// </summary>
    static readonly Color[] Hulls = [Palette.White, Palette.White, Palette.Navy, Palette.Red, Palette.Teal];

    public static void Yacht(Site site, bool isUnderSail)
    {
        Hull(site, 3, 9, 0.9f, site.Luck.Pick(Hulls));
        site.Shell.With(Palette.White).Taper(new(0, 0.9f, -0.4f), new(1.8f, 3.4f), new(1.4f, 2.4f), 0.7f);
        site.Skyline(mesh => mesh.With(Palette.White).Post(new(0, 0.9f, 0.9f), 10.5f, 0.14f));
        var canvas = site.Luck.Pick(Ornaments.Brights);
        // Both colours are picked before this branch, so a yacht uses up the same luck with or
        // without sails.
        if (isUnderSail)
        {
            site.Skyline(mesh => mesh.With(Palette.White).Sheet(new(0, 2.2f, 0.8f), new(0, 11.2f, 0.8f), new(1.2f, 2.2f, -3.8f))
                .With(canvas).Sheet(new(0, 1.3f, 4.3f), new(0, 10, 1), new(1.3f, 1.8f, 1)));
        }
        else
        {
            site.Shell.With(canvas).Rod(new(0, 2.3f, 0.8f), new(0, 2.3f, -3.4f), 0.22f, sides: 5);
        }
    }

    public static void Trawler(Site site)
    {
        Hull(site, 4.6f, 14, 1.6f, site.Luck.Pick(Palette.Red, Palette.Teal, Palette.Blue, Palette.Ochre));
        var house = Plot.Around(new(0, 1.5f), 2.8f, 3.4f);
        site.Mass(house, 1.6f, 4.2f, Palette.White, Surface.OfficeWindows);
        site.Shell.With(Palette.Orange).Slab(house.Inset(-0.25f), 4.2f, 4.4f)
            .Post(new(0, 1.6f, -1.2f), 6, 0.2f).Bar(new(0, 3, -1.2f), new(0, 6.2f, -6), 0.16f);
    }

    public static void Freighter(Site site)
    {
        const float Deck = 6;
        Hull(site, 17, 84, Deck, Palette.Navy);
        // The band has upright sides while the hull narrows downwards. At the band's top, y = 1.2,
        // the hull is about 15.25 wide against 15.7, so the red shows all the way down.
        site.Shell.With(Palette.Red.Darker(0.15f)).Extrude(DeckPlan(15.7f, 79), -1, 1.2f, LoftCaps.None);
        var castle = Plot.Around(new(0, -31), 13, 10);
        site.Mass(castle, Deck, Deck + 10, Palette.White, Surface.Windows);
        site.Mass(castle.Inset(-2, 1), Deck + 10, Deck + 13, Palette.White, Surface.OfficeWindows);
        site.Mass(Outline.Ellipse(new(1.8f, 2.6f), 8).Moved(new(0, -33)), Deck + 13, Deck + 18, Palette.Coral);
        site.Shell.With(Palette.White).Post(new(0, Deck, 33), 9, 0.4f);
        // A quarter turn lays the containers, which lie along x, along the ship. The 41 by 14 plot
        // then ends short of the castle, whose near side is at z = -26, and of the mast at 33.
        using var _ = site.At(Vector3.UnitY * Deck, 90);
        Cargo.Stacks(site, new Plot(-18, -7, 23, 7), 3);
    }

    static void Hull(Site site, float beam, float length, float freeboard, Color color)
    {
        var deck = DeckPlan(beam, length);
        site.Mass([DeckPlan(beam * 0.85f, length * 0.88f).AtY(-1), deck.AtY(freeboard)], color);
        site.Shell.With(Palette.Wood.Lighter(0.3f), Surface.Planks)
            .Floor(DeckPlan(beam - 0.5f, length - 0.7f), freeboard + 0.03f);
    }

    static Vector2[] DeckPlan(float beam, float length)
    {
        // Fractions of beam and length, from the stern corner forwards on +x. The bow point goes
        // in once and the mirrored side is reversed, so the nine points run round the hull without
        // crossing. Beam 3 and length 9 put the bow at (0, 4.5).
        Vector2[] side = [new(0.38f, -0.5f), new(0.5f, -0.3f), new(0.5f, 0.2f), new(0.3f, 0.39f)];
        Vector2[] outline = [.. side, new(0, 0.5f), .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        return Array.ConvertAll(outline, point => point * new Vector2(beam, length));
    }
}
