/*
 * Sets up a frame at the lighthouse's place and heading, which lasts until Build returns, and puts
 * the ground, gulls, tower and cottage in it. Tower stacks its parts on heights counted from
 * Height, so a change to that lifts the gallery, lamp and roof together.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>The striped lighthouse on the south-western point, and its keeper's cottage.</summary>
public static class Lighthouse
{
    const float Height = 30;
    const int Stripes = 5;
    const int Sides = 12;

    public static void Build(Site site)
    {
        var place = Places.Lighthouse;
        using var _ = site.At(place.Position.OnPlan(), place.Heading);
        site.Patch(Flat.Oval(new(0, 8), 13, 18, 14), Streets.Walks.Earth, Surface.Sand);
        Gulls.Circle(site, new(0, 24, 19));
        using (site.At(0, 19))
            Tower(site);
        using (site.At(14, 2, 90))
            Houses.Cottage(site, new Plot(-5, 0, 5, 7), 1, Palette.White, Palette.Red.Darker(0.15f));
    }

    static void Tower(Site site)
    {
        // The outline at the foot of a stripe, narrowing from 4.2 at stripe 0 to 2.5 at stripe 5.
        // The cast matters: whole-number division would give 0 for every stripe below 5.
        Vector3[] Ring(int stripe) =>
            Outline.Circle(float.Lerp(4.2f, 2.5f, (float)stripe / Stripes), Sides).AtY(Height * stripe / Stripes);
        for (int stripe = 0; stripe < Stripes; stripe++)
            site.Mass([Ring(stripe), Ring(stripe + 1)], stripe % 2 == 0 ? Palette.White : Palette.Red);

        site.Shell.With(Palette.White).Block(new Plot(-1.3f, -4.5f, 1.3f, 0), 0, 3.2f)
            .With(Palette.Navy).Arch(new(0, 0, -4.55f), 1.4f, 2.5f);
        site.Mass([Outline.Circle(2.5f, Sides).AtY(Height - 1), Outline.Circle(4, Sides).AtY(Height + 0.3f)], Palette.Slate);
        site.Mass(Outline.Circle(1.9f, 8), Height + 0.3f, Height + 3.6f, Palette.LampGlow, Surface.Glow);
        site.Mass([Outline.Circle(2.6f, 8).AtY(Height + 3.6f), Outline.Circle(0.1f, 8).AtY(Height + 6)], Palette.Red);
        // The bars stand 0.05 outside the lamp and end at Height + 3.6, where the roof begins.
        foreach (var bar in Outline.Circle(1.95f, 8))
            site.Shell.With(Palette.Charcoal).Post(bar.AtHeight(Height), 3.6f, 0.14f);

        using var _ = site.At(Vector3.UnitY * (Height + 0.3f));
        var gallery = Outline.Circle(3.7f, Sides);
        // The first point is repeated at the end to close the ring.
        site.Railing(Palette.White, [.. gallery, gallery[0]]);
    }
}
