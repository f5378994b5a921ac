/*
 * Composes the pictures in three ways: Drawing tints an SVG file, LiftedCar paints through a
 * callback of its own, and the wide scenes let Skyline paint a city and then lay a foreground over
 * it. The foreground helpers work in the coordinates of Skyline's 2560 by 1440 canvas and paint
 * from back to front, so the order of their calls decides what covers what. Those that take a
 * Daylight get the one the city is painted in, which keeps their colours in tune with it.
 */
using SkiaSharp;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Screens.Artwork;

/// <summary>The pictures of the splash, the menu and the loading screen.</summary>
public static class Illustrations
{
    /// <summary>Back to front: a colour, and the balloon's middle above the knot that they all share.</summary>
    static readonly (Color Color, float X, float Y)[] Bunch =
    [
        (Palette.Violet, -70, -470), (Palette.Lime, 78, -462), (Palette.Blue, -182, -372), (Palette.Pink, 186, -362),
        (Palette.Orange, 4, -392), (Palette.Cyan, -104, -290), (Palette.Yellow, 112, -284), (Palette.Red, 0, -236),
    ];

    public static readonly Sprite Wordmark = Drawing("Wordmark", Color.White);

    /// <summary>
    /// The knot at (300, 580) leaves room for the whole bunch: the balloons' middles reach from x
    /// 118 to 486 and up to y 110, and the car's middle hangs at y 740.
    /// </summary>
    public static readonly Sprite LiftedCar = new(new Vector2(600, 860), canvas => Lift(canvas, 300, 580, Palette.TaxiYellow));

    public static readonly Sprite Bay = Skyline.Picture(Daylight.LateAfternoon, canvas =>
    {
        StrayBalloons(canvas);
        Palms(canvas, Daylight.LateAfternoon);
    });

    /// <summary>The bay from a promenade, on which a model can stand.</summary>
    public static readonly Sprite Promenade = Skyline.Picture(Daylight.LateAfternoon, canvas =>
    {
        StrayBalloons(canvas);
        Palms(canvas, Daylight.LateAfternoon);
        Quay(canvas, Daylight.LateAfternoon, top: 1270);
    });

    public static readonly Sprite RushHour = Skyline.Picture(Daylight.Noon, PaintRushHour);

    public static readonly Sprite Chase = Skyline.Picture(Daylight.Night, PaintChase);

    /// <summary>The rush hour and the chase on the menu's cards, which show them at half the screen's width.</summary>
    public static readonly Sprite RushHourCard = Skyline.Miniature(Daylight.Noon, PaintRushHour);

    /// <inheritdoc cref="RushHourCard"/>
    public static readonly Sprite ChaseCard = Skyline.Miniature(Daylight.Night, PaintChase);

    /// <summary>
    /// Another seed gives other towers under the same light, so the colours taken from
    /// LateAfternoon below still match.
    /// </summary>
    public static readonly Sprite Leap = Skyline.Picture(Daylight.LateAfternoon with { Seed = 5 }, canvas =>
    {
        var pier = Daylight.LateAfternoon.Shade.Darker(0.45f);
        canvas.Stroke("M420 1150V1440M600 1130V1440M780 1060V1440M940 1000V1440M600 1300L780 1080L940 1300", pier, 20);
        canvas.Shape("M0 1130H520L980 960L992 996L530 1172H0Z", pier);
        // From here on, coordinates count from the car's middle and turn with it. The speed lines
        // start at -330, just behind a car that reaches 320 to either side.
        using var _ = canvas.At(1450, 760, degrees: -15);
        SpeedLines(canvas, -330, 10);
        canvas.Stamp(Drawing("Car", Palette.Cyan), 0, 0, 640);
    });

    /// <summary>
    /// Paints the large pictures off the main thread while the splash shows, because each would cost a dozen frames.
    /// </summary>
    public static void PaintInAdvance()
    {
        Sprite[] pictures = [Promenade, Chase, RushHour, Leap];
        // One worker paints them one after another in the order above, and the caller does not
        // wait for it.
        Task.Run(() => Array.ForEach(pictures, picture => picture.Texture.Prepare()));
    }

    public static Sprite Balloon(Color color) => Drawing("Balloon", color);

    public static Sprite Car(Color paint) => Drawing("Car", paint);

    /// <summary>
    /// Puts the colour wherever the SVG text says currentColor; parts with a colour of their own
    /// keep it. Each call goes through the text again, which is why Palms holds one sprite for its
    /// three stamps.
    /// </summary>
    static Sprite Drawing(string name, Color color) =>
        Sprite.FromSvg(ContentFiles.ReadText($"Screens/Artwork/Drawings/{name}.svg").Replace("currentColor", $"#{color.ToHex()}"));

    static void PaintRushHour(SKCanvas canvas)
    {
        Lift(canvas, 1990, 830, Palette.Lime, scale: 0.3f);
        Lift(canvas, 800, 830, Palette.Blue, scale: 0.44f);
        Lift(canvas, 1400, 920, Palette.Red, scale: 0.88f);
        Palms(canvas, Daylight.Noon);
    }

    static void PaintChase(SKCanvas canvas)
    {
        Quay(canvas, Daylight.Night, top: 1150);
        canvas.Shape("M1128 668L1400 1190H2010Z", Palette.LampGlow.WithAlpha(0.16f));
        canvas.Shape("M1128 668L1500 1190H1900Z", Palette.LampGlow.WithAlpha(0.12f));
        canvas.Stamp(Drawing("Helicopter", Palette.Blue), 1020, 590, 440, degrees: 9);
        PoliceCar(canvas, 860, 1100);
        // The lines start at the car's tail: its middle at 1700 less half its width of 500.
        SpeedLines(canvas, 1450, 1090);
        canvas.Stamp(Drawing("Car", Palette.Orange), 1700, 1092, 500, degrees: -3);
    }

    static void Lift(SKCanvas canvas, float knotX, float knotY, Color paint, float scale = 1)
    {
        // Makes the knot the origin, from which Bunch is measured. The using ends the move and the
        // scale on return, so that the next Lift starts from the picture's own coordinates.
        using var _ = canvas.At(knotX, knotY);
        canvas.Scale(scale);
        // The strings go first, so that the balloons lie over their ends. Each stops 90 below a
        // balloon's middle and is drawn in to 0.74 of its x: the violet one, at (-70, -470), has
        // its string end at (-52, -380).
        foreach (var (_, x, y) in Bunch)
            canvas.Stroke($"M0 0L{x * 0.74f} {y + 90}", Theme.Text.WithAlpha(0.85f), 2.5f);
        foreach (var (color, x, y) in Bunch)
            canvas.Stamp(Balloon(color), x, y, 156, degrees: x / 7);

        canvas.Stroke("M-96 128L0 0L176 112M0 0L26 80", Theme.Text, 4);
        canvas.Disc(0, 0, 8, Theme.Text);
        canvas.Stamp(Car(paint), 6, 160, 470, degrees: -13);
    }

    static void StrayBalloons(SKCanvas canvas)
    {
        (Color, float, float, float)[] strays =
        [
            (Palette.Red, 2130, 560, 44), (Palette.Yellow, 2060, 700, 26), (Palette.Pink, 1230, 470, 22), (Palette.Cyan, 640, 250, 40),
            (Palette.Orange, 1720, 190, 54), (Palette.Lime, 150, 640, 36),
        ];
        foreach (var (color, x, y, width) in strays)
        {
            canvas.Stroke($"M{x} {y + width * 0.6f}q{-width / 4} {width / 2} 0 {width}t-4 {width / 2}", Theme.Text.WithAlpha(0.6f), 1.5f);
            canvas.Stamp(Balloon(color), x, y, width);
        }
    }

    static void Palms(SKCanvas canvas, Daylight light)
    {
        var palm = Drawing("Palm", light.Shade.Darker(0.5f));
        canvas.Stamp(palm, 2230, 1100, 470, degrees: -9);
        canvas.Stamp(palm, 2420, 1190, 380, degrees: 8);
        canvas.Stamp(palm, 270, 1150, 420, degrees: 4);
    }

    static void Quay(SKCanvas canvas, Daylight light, float top)
    {
        const float RailHeight = 104;
        var dark = light.Shade.Darker(0.45f);
        canvas.Wash(0, top, Skyline.Width, Skyline.Height - top, Color.Lerp(dark, light.Horizon, 0.22f), dark, dark.Darker(0.3f));
        for (var x = 0f; x <= Skyline.Width; x += 160)
        {
            // The joints fan out from the middle to give the floor depth: the one at x 1280 runs
            // straight down, while the one at 0 ends at -768.
            canvas.Stroke($"M{x} {top}L{x + (x - Skyline.Width / 2f) * 0.6f} {Skyline.Height}", Color.Black.WithAlpha(0.14f), 2);
            canvas.Block(x - 5, top - RailHeight, 10, RailHeight, dark);
        }

        canvas.Block(0, top - RailHeight - 6, Skyline.Width, 11, dark);
        canvas.Block(0, top - RailHeight - 7, Skyline.Width, 2, light.Horizon.WithAlpha(0.7f));
        canvas.Block(0, top - RailHeight / 2, Skyline.Width, 4, dark);
        canvas.Block(0, top - 12, Skyline.Width, 14, dark);
    }

    static void PoliceCar(SKCanvas canvas, float x, float y)
    {
        // The beam starts at x + 210, within the car's half width of 235, so it has to be painted
        // before the car.
        canvas.Shape($"M{x + 210} {y}l420-44v120Z", Palette.LampGlow.WithAlpha(0.14f));
        canvas.Stamp(Car(Palette.Blue.Darker(0.25f)), x, y, 470);
        canvas.Block(x - 76, y - 20, 164, 66, Palette.White, 8);
        canvas.Stamp(Drawing("Star", Palette.Gold), x + 6, y + 12, 54);
        foreach (var (color, side) in ((Color, int)[])[(Theme.Bad, -1), (Theme.Sky, 1)])
        {
            // The side mirrors the lamps about x - 23: their bars span x - 72 to x - 24 and x - 22
            // to x + 26.
            canvas.Glow(x - 23 + side * 50, y - 100, 130, color.WithAlpha(0.85f));
            canvas.Block(x - 47 + side * 25, y - 104, 48, 17, color.Lighter(0.35f), 6);
        }
    }

    /// <summary>
    /// The strokes run to the left from x, as far as x - 270, and lie between y - 40 and y + 34, so
    /// x belongs at the tail of a car heading right.
    /// </summary>
    static void SpeedLines(SKCanvas canvas, float x, float y) =>
        canvas.Stroke($"M{x} {y - 40}h-150m120 36h-240m260 38h-170m-30 0h-40", Color.White.WithAlpha(0.55f), 6);
}
