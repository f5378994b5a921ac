/*
 * Adds doors, balconies, bays and other relief to a wall. The methods work in a local frame where
 * the wall stands at z = 0 and x runs along it, so a caller first enters a site.At scope for that
 * wall. Flat layers sit a few centimetres in front of one another, since panels at the same depth
 * would flicker. The mesh site.Detail keeps the colour last set, and BackDoor relies on this when
 * it calls OnTheWall.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Quarters;

/// <summary>What juts from a wall that faces -z and gives it depth.</summary>
public static class Facades
{
    /// <summary>
    /// Puts one landing on each storey, 0.55 m above the storey's base, and a flight up from each
    /// but the top one. Three storeys give three landings and two flights.
    /// </summary>
    public static void FireEscape(Site site, float x, float bottom, int storeys)
    {
        const float Reach = 1.1f;
        const float Half = 2.3f;
        var iron = site.Detail.With(Palette.Charcoal);
        for (int storey = 0; storey < storeys; storey++)
        {
            using var _ = iron.At(new(x, bottom + 0.55f + storey * Structures.Storey, 0));
            iron.Slab(new Plot(-Half, -Reach, Half, 0), 0, 0.08f).Bar(new(-Half, 1, -Reach), new(Half, 1, -Reach), 0.06f);
            foreach (float post in new[] { -Half, 0, Half })
                iron.Post(new(post, 0, -Reach), 1, 0.06f);
            if (storey < storeys - 1)
                iron.Beam(new(-1.5f, 0, -0.6f), new(1.5f, Structures.Storey, -0.6f), 0.6f, 0.1f);
        }
    }

    /// <summary>
    /// The plan's ends lie at z = 0.1, behind the wall's face, so that no gap shows where the bay
    /// meets the wall.
    /// </summary>
    public static void BayWindow(Site site, float x, float bottom, int storeys, Color wall, Color trim)
    {
        Vector2[] plan = [new(-1.45f, 0.1f), new(-1.15f, -0.9f), new(1.15f, -0.9f), new(1.45f, 0.1f)];
        Vector2[] lid = [.. plan.Select(point => point * 1.12f)];
        float height = storeys * Structures.Storey - 0.6f;
        using var _ = site.Shell.At(new(x, bottom, 0));
        site.Shell.With(wall).Loft([plan.AtY(0), plan.AtY(height)], LoftCaps.Start, (_, side) =>
        {
            // Sides count from the plan's first point: 0 and 2 are the slanting cheeks, 1 is the
            // front, which gets the windows, and 3 is the back, left out because it lies inside
            // the wall.
            site.Shell.Surface = side == 1 ? Surface.Windows : Surface.Plain;
            return side < 3;
        });
        site.Shell.With(trim).Extrude(lid, height, height + 0.25f);
    }

    public static void Balcony(Site site, Vector3 floor, Color trim)
    {
        var deck = new Plot(-1.2f, -0.95f, 1.2f, 0);
        using var _ = site.Detail.At(floor);
        site.Detail.With(trim).Slab(deck, 0.2f, 0.36f).With(Palette.Charcoal)
            .Bar(new(-1.15f, 1.25f, -0.9f), new(1.15f, 1.25f, -0.9f), 0.06f);
        // The posts start on top of the deck at 0.36 and are 0.9 high, so they end at 1.26, within
        // the rail at 1.25.
        foreach (var post in Flat.Along(new(-1.15f, -0.9f), new(1.15f, -0.9f), 0.6f))
            site.Detail.Post(post.AtHeight(0.36f), 0.9f, 0.05f);
        site.Detail.With(site.Luck.Pick(Palette.Leaf, Palette.Pink)).Box(new(0, 1.3f, -1), new(1.5f, 0.28f, 0.26f));
    }

    /// <summary>A shaped false front on top of the wall.</summary>
    public static void Pediment(Site site, float width, float height, Color wall, Color trim)
    {
        // The front spans 60% of the wall: 6 m on a wall of 10 m. The height passed in is that of
        // the wall's top, from which the outlines below are measured.
        float half = width * 0.3f;
        Vector2[] stepped =
        [
            new(-half, 0), new(-half, 1.3f), new(-half / 2, 1.3f), new(-half / 2, 2.1f),
            new(half / 2, 2.1f), new(half / 2, 1.3f), new(half, 1.3f), new(half, 0),
        ];
        Vector2[] pointed = [new(-half, 0), new(-half, 1), new(0, 2.4f), new(half, 1), new(half, 0)];
        using var _ = site.Shell.At(Vector3.UnitY * height);
        site.Shell.With(trim).ExtrudeZ(site.Luck.Pick(stepped, pointed), -0.42f, 0.5f).With(wall)
            .Roundel(new(0, 1.15f, -0.47f), 0.48f, 10);
    }

    /// <summary>A glazed double door under a flat canopy that bears a name.</summary>
    public static void Entrance(Site site, string name, float width, Color color, float reach = 2.4f)
    {
        site.Shell.With(Palette.Charcoal).Panel(new(0, 0, -0.1f), 3.4f, 3.1f)
            .With(Palette.Glass, Surface.Metal).Panel(new(-0.8f, 0.15f, -0.14f), 1.45f, 2.8f)
            .Panel(new(0.8f, 0.15f, -0.14f), 1.45f, 2.8f)
            .With(color).Slab(new Plot(-width / 2, -reach, width / 2, 0), 3.3f, 4.2f);
        site.Write(name, new(0, 3.75f, -reach - 0.04f), 0.52f, Palette.White, width * 0.9f);
    }

    /// <summary>
    /// The dark panel behind is larger, so it shows as a frame 0.25 m wide at each side and 0.3 m
    /// above.
    /// </summary>
    public static void RollerDoor(Site site, float x, float width, float height, Color color) => site.Shell
        .With(Palette.Charcoal).Panel(new(x, 0, -0.08f), width + 0.5f, height + 0.3f)
        .With(color, Surface.Planks).Panel(new(x, 0, -0.13f), width, height);

    /// <summary>The tradesmen's side of a building: a door in the first bay, a lamp, a drainpipe and a cooler.</summary>
    public static void BackDoor(Site site, float width, float height, Color wall, Surface surface)
    {
        // Splits the width into a whole number of equal bays, at least one, so that a narrow wall
        // cannot cause a division by zero. With a width of 12 and bays of 3, x is -4.5, the middle
        // of the first bay.
        float bay = width / MathF.Max(1, MathF.Round(width / SurfaceTraits.BayWidth));
        float x = (bay - width) / 2;
        site.Shell.With(wall, surface).Panel(new(x, 0, -0.03f), bay, Shops.FloorHeight)
            .With(Palette.Cream).Panel(new(x, 0, -0.05f), 1.5f, 2.5f)
            .With(site.Luck.Pick(Palette.Teal, Palette.Navy, Palette.Pine, Palette.Ochre)).Panel(new(x, 0, -0.07f), 1.2f, 2.35f);
        site.Detail.With(Palette.Slate);
        OnTheWall(site, new(x, 2.7f, -0.4f), new(1.9f, 0.1f, 0.8f));
        OnTheWall(site, new(width / 2 - 0.25f, (height - 0.5f) / 2, -0.1f), new(0.14f, height - 0.5f, 0.14f));
        site.Detail.With(Palette.Chrome, Surface.Corrugated);
        OnTheWall(site, new(x + bay / 2, 3.7f, -0.25f), new(0.9f, 0.6f, 0.5f));
    }

    /// <summary>
    /// A box fixed to a wall, such as a door's canopy, a drainpipe or a cooler. It stops nobody, but the camera keeps it out of its
    /// way as it does an awning, rather than come up behind it and lose him.
    /// </summary>
    static void OnTheWall(Site site, Vector3 centre, Vector3 size)
    {
        site.Detail.Box(centre, size);
        // Turns centre and size into a footprint with a bottom and a top: the canopy at 2.7, 0.1
        // thick, screens from 2.65 to 2.75.
        site.Screen(Plot.Around(centre.OnPlan(), size.X, size.Z), centre.Y - size.Y / 2, centre.Y + size.Y / 2);
    }
}
