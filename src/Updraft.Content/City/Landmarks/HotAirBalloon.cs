/*
 * Moors the balloon at a point of the plan, stacking cable, basket and envelope on heights counted
 * from BasketHeight. The envelope's profile serves twice, for the striped mesh and for the solid,
 * so both follow the same shape.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>The city's emblem: a great striped balloon, moored above the park.</summary>
public static class HotAirBalloon
{
    const float Radius = 10;
    const float BasketHeight = 34;

    /// <summary>The profile of a balloon whose neck is at height 0; it is two and a half radii tall.</summary>
    public static Vector2[] Envelope(float radius) =>
        [new(radius * 0.16f, 0), new(radius * 0.55f, radius * 0.55f), .. Outline.Arc(new(0, radius * 1.5f), radius, -25, 90, 6)];

    public static void Moor(Site site, Vector2 point)
    {
        using var _ = site.At(point);
        site.Mass(Outline.Circle(1.6f, 8), 0, 0.9f, Palette.Cream);
        site.Shell.With(Palette.Charcoal).Post(Vector3.Zero, BasketHeight, 0.09f);

        float neck = BasketHeight + 4.5f;
        var basket = Plot.Around(Vector2.Zero, 2.8f, 2.8f);
        site.Fixture(basket, BasketHeight, BasketHeight + 1.4f, Palette.Wood, Surface.Planks);
        site.Distant.With(Palette.Wood).Slab(basket, BasketHeight, BasketHeight + 1.4f);
        // Scaling the corners by 0.85 leans the ropes in towards the middle, which works because
        // the basket is centred on the origin. They end about 1.56 from it, just inside the neck's
        // radius of 1.6.
        foreach (var corner in basket.Inset(0.1f).Corners)
            site.Shell.With(Palette.Charcoal).Bar(corner.AtHeight(BasketHeight + 1.4f), (corner * 0.85f).AtHeight(neck), 0.08f);

        site.Skyline(mesh => mesh.With(Palette.Red)
            .Striped(new(0, neck, 0), Envelope(Radius), 16, Palette.Red, Palette.Cream, Palette.Yellow, Palette.Cream));
        // A ring of eight points for each point of the profile; at the tip the radius is 0 and the
        // ring shrinks to one spot.
        site.Solid(Envelope(Radius).SelectMany(ring => Outline.Circle(ring.X, 8).AtY(neck + ring.Y)));
    }
}
