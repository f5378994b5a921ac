using Updraft.Engine.Graphics;
using Updraft.Game.World.Balloons;

namespace Updraft.Content.Balloons;

/// <summary>The balloon's shape, a plump teardrop that stands on its knot, in each of its patterns and colours.</summary>
static class BalloonSkins
{
    // In metres.
    public const float Radius = 0.82f, CentreHeight = 1.22f;

    const int Sides = 24;

    /// <summary>Sunlight shines through rubber, so it is brighter than paint, above all from below.</summary>
    const float Translucence = 1.25f;

    /// <summary>Radius and height, from the neck up to the crown.</summary>
    static readonly Vector2[] Profile =
    [
        new(0.035f, 0.1f), new(0.09f, 0.15f), new(0.24f, 0.26f), new(0.44f, 0.44f), new(0.62f, 0.66f), new(0.76f, 0.94f),
        .. Outline.Arc(new(0, CentreHeight), Radius, 0, 90, 7),
    ];

    static readonly Color[] Colors =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Cyan, Palette.Blue, Palette.Violet, Palette.Pink];

    static readonly Mesh[] Patterns =
    [
        Skin((_, _) => false),
        Skin((_, side) => side / 2 % 2 == 0),
        Skin((band, _) => band is 4 or 7),
    ];

    public static readonly Material Rubber = new("Balloon") { Color = new Color(Translucence, Translucence, Translucence) };

    public static readonly BalloonLivery[] Liveries =
        [.. from pattern in Patterns from color in Colors select new BalloonLivery(pattern, color)];

    /// <param name="isWhite">Whether the panel in a band, counted upwards, and at a side keeps out of the tint.</param>
    static Mesh Skin(Func<int, int, bool> isWhite) => MeshBuilder.Model(skin =>
    {
        skin.With(Color.White, Surface.Glossy, Tint.Primary).Smoothed()
            .Lathe(Vector3.Zero, [new(0.085f, 0), new(0.03f, 0.07f), new(0.06f, 0.1f), new(0.03f, 0.13f)], 8)
            .Loft(Array.ConvertAll(Profile, ring => Outline.Circle(ring.X, Sides).AtY(ring.Y)), LoftCaps.None, (band, side) =>
            {
                skin.With(Color.White, Surface.Glossy, isWhite(band, side) ? Tint.None : Tint.Primary);
                return true;
            });
    });
}
