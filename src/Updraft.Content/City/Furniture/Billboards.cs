/*
 * Builds a two-faced hoarding at the site's current origin: a cream board, two braced legs and a
 * poster on either face. Billboard picks the front poster, works out the back one, and calls
 * Poster in two frames half a turn apart. Poster draws towards -z, so the caller's frame decides
 * which face it lands on.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Furniture;

/// <summary>Hoardings for the city's brands.</summary>
public static class Billboards
{
    const float Width = 10;
    const float Height = 4.2f;

    static readonly (string Brand, string Slogan, Color Paper, Color Mark)[] Posters =
    [
        ("FIZZWICK", "NOW WITH BUBBLES", Palette.Red, Palette.Yellow),
        ("LOFTY", "BALLOONS FOR ANY LOAD", Palette.Blue, Palette.Coral),
        ("DENT & CO", "WE SAW NOTHING", Palette.Teal, Palette.Cream),
        ("GULL FM", "LOUD ALL DAY", Palette.Violet, Palette.Lime),
        ("NAPWELL", "LIE DOWN IN STYLE", Palette.Navy, Palette.Pink),
        ("SOFT LANDING", "INSURANCE. JUST IN CASE.", Palette.Orange, Palette.White),
    ];

    /// <summary>A hoarding on legs of the given height, read from -z, with another brand's poster on its back.</summary>
    public static void Billboard(this Site site, float legs)
    {
        // Luck picks the front alone. The back takes the next entry in the table, wrapping at the
        // end: index 5 gives (5 + 1) % 6 = 0.
        var front = site.Luck.Pick(Posters);
        site.Mass(Plot.Around(new(0, 0.15f), Width + 0.4f, 0.3f), legs - 0.2f, legs + Height + 0.2f, Palette.Cream);
        // The legs stand inside the board and the braces end under it, so that neither face is crossed.
        site.Shell.With(Palette.Charcoal).BothSides(() => site.Shell
            .Post(new(Width * 0.33f, 0, 0.15f), legs, 0.2f)
            .Bar(new(Width * 0.33f, 0, 2.2f), new(Width * 0.33f, legs - 0.2f, 0.15f), 0.14f));

        Poster(site, legs, front);
        // The board runs from z = 0 to 0.3. This frame starts at its back and faces the other way,
        // so paper at -0.05 lands at 0.35, just clear of the board.
        using (site.At(new Vector2(0, 0.3f), 180))
            Poster(site, legs, Posters[(Array.IndexOf(Posters, front) + 1) % Posters.Length]);
    }

    static void Poster(Site site, float legs, (string Brand, string Slogan, Color Paper, Color Mark) poster)
    {
        var (brand, slogan, paper, mark) = poster;
        site.Skyline(mesh => mesh.With(paper).Panel(new(0, legs, -0.05f), Width, Height));
        // Smaller z is nearer the reader: paper at -0.05, mark and words at -0.1, highlight at
        // -0.14.
        var balloon = new Vector3(-3.6f, legs + 2.6f, -0.1f);
        site.Shell.With(mark).Roundel(balloon, 1.05f).Panel(balloon with { Y = legs + 0.4f }, 0.07f, 1.17f);
        site.Shell.With(Palette.White).Roundel(balloon + new Vector3(-0.35f, 0.4f, -0.04f), 0.2f, 8);
        site.Write(brand, new(1.2f, legs + 2.7f, -0.1f), 1.15f, Palette.White, maxWidth: 6.8f);
        site.Write(slogan, new(1.2f, legs + 1.25f, -0.1f), 0.5f, mark, maxWidth: 6.8f);
    }
}
