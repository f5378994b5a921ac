/*
 * Paints the posters that LocalAdNetwork hands out in turn and PosterStage shows. Each entry of
 * All pairs its words with a sprite from Picture, which paints the shared backdrop and then calls
 * a product method such as Bottle or Radio. Those methods draw around the centre of the burst, not
 * the corner of the picture, with y growing downwards. Later strokes cover earlier ones, so the
 * order of the calls matters.
 */
using SkiaSharp;
using Updraft.Content.Screens.Artwork;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Platform.Ads;

/// <summary>An advertisement for one of the city's brands. Like the hoardings in its streets, it is not translated.</summary>
public sealed record Poster(string Brand, string Slogan, string SmallPrint, Color Ink, Sprite Picture);

/// <summary>The posters: words on the left, and the product in a burst of rays on the right.</summary>
public static class Posters
{
    public const int Width = 1440;
    public const int Height = 760;

    const int Rays = 14;

    /// <summary>
    /// The order here is the order of showing. LocalAdNetwork reads the length of the array, so a
    /// poster can be added without changing anything else.
    /// </summary>
    public static readonly Poster[] All =
    [
        new("LOFTY", "Balloons for any load.", "Lofty is not responsible for where it comes down.",
            Palette.Yellow, Picture(Palette.Blue, canvas => canvas.Stamp(Illustrations.LiftedCar, 0, 0, 490, degrees: 4))),
        new("FIZZWICK", "Now with bubbles.", "May contain flavour. Open away from face, pets and traffic.",
            Palette.Yellow, Picture(Palette.Red, Bottle)),
        new("SOFT\nLANDING", "Insurance. Just in case.", "Excludes falls, collisions, balloons and whatever you did.",
            Palette.Navy, Picture(Palette.Orange, Parachute)),
        new("GULL FM", "Loud all day.", "Also loud all night. We have had letters.", Palette.Lime, Picture(Palette.Violet, Radio)),
        new("DENT & CO", "We saw nothing.", "Bodywork while you wait, round the back, with the lights off.",
            Palette.Yellow, Picture(Palette.Teal.Darker(0.12f), PatchedCar)),
    ];

    static Sprite Picture(Color paper, Action<SKCanvas> product) => new(Texture.Paint(Width, Height, canvas =>
    {
        canvas.Wash(0, 0, Width, Height, paper, paper.Darker(0.25f));
        // Moves the origin to about (1073, 380), which leaves the left side free for the words.
        // Everything after this line uses coordinates relative to that point.
        canvas.Translate(Width * 0.745f, Height / 2);
        for (var ray = 0; ray < Rays; ray++)
        {
            // The 14 rays stand about 25.7 degrees apart. The float literal keeps the division
            // from rounding down, and the scope ends with each pass, so the turns do not add up.
            using var _ = canvas.At(0, 0, ray * 360f / Rays);
            canvas.Shape("M0 0L1400-150V150Z", Color.White.WithAlpha(0.06f));
        }

        canvas.Glow(0, 0, 560, Palette.LampGlow.WithAlpha(0.6f));
        product(canvas);
    }));

    static void Bottle(SKCanvas canvas)
    {
        (float, float, float)[] bubbles =
        [
            (-210, -190, 34), (-150, -280, 18), (-250, 20, 20), (-200, 190, 44),
            (220, -90, 42), (270, -220, 22), (200, 150, 26), (280, 40, 12),
        ];
        // Bubbles come before the tilt below, so they keep their places when the bottle's angle
        // changes. The highlight sits up and to the right: a bubble of radius 34 gets one of
        // radius 8.5, moved by about 11 each way.
        foreach (var (x, y, radius) in bubbles)
        {
            canvas.Disc(x, y, radius, Color.White.WithAlpha(0.3f));
            canvas.Disc(x + radius / 3, y - radius / 3, radius / 4, Color.White);
        }

        // The tilt lasts until the method returns, so bottle, cap, label and shine lean together.
        using var _ = canvas.At(0, 20, degrees: 12);
        canvas.Shape("M-32-290h64v70q0 40 36 90q38 50 38 110v280q0 46-46 46H-60q-46 0-46-46V-20q0-60 38-110q36-50 36-90Z", Palette.Foam);
        canvas.Shape("M-34-170H34q10 22 24 46q36 48 36 106v276q0 36-36 36H-58q-36 0-36-36V-18q0-58 36-106q14-24 24-46Z", Palette.Orange);
        canvas.Block(-42, -318, 84, 36, Palette.Yellow, 9);
        canvas.Block(-106, 20, 212, 170, Palette.Navy);
        // The label runs from y 20 to 190, so 105 is its middle, shared by the disc and the bolt.
        canvas.Disc(0, 105, 64, Palette.Yellow);
        canvas.Stamp(Icons.Bolt, 0, 105, 92);
        canvas.Stroke("M70-20q0-44-30-90M70 214v40", Color.White.WithAlpha(0.6f), 12);
    }

    static void Parachute(SKCanvas canvas)
    {
        using var _ = canvas.At(0, -60, degrees: 7);
        // Cords go first, so that the canopy covers their upper ends.
        canvas.Stroke("M-290-30L-130 230M-116-30L-70 180M116-30L40 180M290-30L150 230", Palette.White, 4);
        // The arc is 580 wide, and the scallops of 174, 232 and 174 lead back to its start. The
        // navy panel spans the middle one, from -116 to 116.
        canvas.Shape("M-290-30a290 240 0 0 1 580 0q-87-64-174 0q-116-64-232 0q-87-64-174 0Z", Palette.White);
        canvas.Shape("M-116-30Q-116-220 0-270Q116-220 116-30q-116-64-232 0Z", Palette.Navy);
        canvas.Stamp(Illustrations.Car(Palette.Cyan), 10, 260, 460);
    }

    static void Radio(SKCanvas canvas)
    {
        using var _ = canvas.At(0, 70, degrees: -7);
        // Handle and aerial are drawn before the body, which hides the feet of the handle.
        canvas.Stroke("M-160-130v-44q0-26 26-26H134q26 0 26 26v44M200-140L270-330", Palette.Chrome, 14);
        canvas.Block(-280, -140, 560, 320, Palette.Lime, 36);
        canvas.Block(-240, -110, 480, 50, Palette.Ink, 14);
        canvas.Stroke("M-210-85H210", Palette.Steel, 3);
        canvas.Stroke("M60-100v30", Palette.Red, 7);
        foreach (var x in (float[])[-150, 150])
        {
            canvas.Disc(x, 58, 98, Palette.Ink);
            canvas.Disc(x, 58, 76, Palette.Charcoal);
            canvas.Disc(x, 58, 32, Palette.Pink);
        }

        canvas.Block(-34, 10, 68, 22, Palette.White, 8);
        canvas.Block(-34, 46, 68, 22, Palette.White, 8);
        canvas.Stroke("M-200-330q50-50 90 10q50-56 96 0M50-310q30-30 54 6q30-34 58 0", Palette.White, 14);
    }

    static void PatchedCar(SKCanvas canvas)
    {
        canvas.Stamp(Icons.Wrench, 20, -190, 220);
        canvas.Block(-290, 196, 580, 22, Color.Black.WithAlpha(0.22f), 11);
        canvas.Stamp(Illustrations.Car(Palette.Red), 0, 80, 620);
        foreach (var degrees in (float[])[-35, 35])
        {
            // Both plasters share the centre (30, 92) and cross there, because each pass undoes
            // its own turn.
            using var _ = canvas.At(30, 92, degrees);
            canvas.Block(-70, -19, 140, 38, Palette.Peach, 19);
            canvas.Block(-20, -14, 40, 28, Palette.Cream, 5);
        }
    }
}
