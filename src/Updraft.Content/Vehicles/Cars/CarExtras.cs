/*
 * Adds fittings and painted marks to a car's outer mesh, placing them from the CarShape so that
 * one fitting can suit several outlines. CarModel's constructor runs the ones listed in a design's
 * Extras in turn, on the same builder, before that mesh is built. At opens a nested frame that
 * lasts until its using ends, so the order of nesting decides where a part lands. Marks are set a
 * few millimetres off their panel so that the two surfaces don't coincide. Helpers such as OnRoof
 * and OnFlanks hold the anchors and frames that more than one fitting needs.
 */
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Vehicles.Cars;

/// <summary>The fittings that tell cars of one outline apart.</summary>
static class CarExtras
{
    public static void LightBar(MeshBuilder car, CarShape shape)
    {
        var foot = LightBarFoot(shape);
        car.With(Coat.Plastic).Box(foot, new(1.2f, 0.07f, 0.26f));
        (float, Color, float)[] lamps = [(-0.35f, Palette.Red, 0.48f), (0, Palette.White, 0.2f), (0.35f, Palette.Blue, 0.48f)];
        // The lamps fill the 1.2 m bar with 1 cm between them: red spans -0.59 to -0.11, white
        // -0.1 to 0.1, and blue 0.11 to 0.59. LightBarLamp repeats the blue lamp's place, so move
        // both together.
        foreach (var (x, color, width) in lamps)
        {
            car.With(Coat.Lamp(color))
                .Taper(foot + new Vector3(x, 0.035f, 0), new(width, 0.24f), new(width - 0.04f, 0.16f), 0.11f);
        }
    }

    /// <summary>The top of the light bar's right-hand lamp.</summary>
    public static Vector3 LightBarLamp(CarShape shape) => LightBarFoot(shape) + new Vector3(0.35f, 0.14f, 0);

    public static void TaxiSign(MeshBuilder car, CarShape shape)
    {
        var foot = OnRoof(shape);
        car.With(Coat.Lamp(Palette.LampGlow)).Block(foot, new(0.66f, 0.21f, 0.16f));
        // One word for the front of the sign and one for the back.
        foreach (var facing in new[] { 0, 180 })
        {
            // The turn comes first, so that the inner frame's 0.085 step runs out of whichever
            // face is being lettered, 5 mm beyond the sign's half depth of 0.08. The scale brings
            // strokes about 2 units tall down to about 12 cm.
            using (car.At(foot + Vector3.Up * 0.11f, yaw: facing))
            using (car.At(new(0, 0, 0.085f), scale: 0.062f))
                DrawTaxiLetters(car.With(Coat.Shadow));
        }
    }

    public static void Chequers(MeshBuilder car, CarShape shape)
    {
        const float Square = 0.065f;

        // On the rear wings and doors, clear of the door that opens.
        var count = (int)((shape.DoorRear - shape.Tail - 0.45f) / Square);
        // Flank x runs towards the tail, so a place at z is written as -z. Odd squares drop by one
        // square's height, which makes two staggered rows. If the space behind the door is under
        // one square, count is zero or less and nothing is drawn.
        OnFlanks(car, shape.Width / 2, () =>
        {
            for (var i = 0; i < count; i++)
                car.With(Coat.Shadow).Decal(
                    new(-shape.DoorRear + (i + 0.5f) * Square, shape.BeltAt(0) - 0.12f - i % 2 * Square, 0), Square, Square);
        });
    }

    public static void BullBar(MeshBuilder car, CarShape shape)
    {
        // Taken from the nose, the sill and the belt's foremost point, so the bar follows each
        // outline. On the saloon it stands at z 2.38, from 0.31 up to 0.77.
        var (z, low, high) = (shape.Nose + 0.13f, shape.Sill + 0.08f, shape.Belt[^1].Y + 0.04f);
        car.With(Coat.Shadow).Smoothed()
            .Tube([new(-0.38f, low, z), new(-0.38f, high - 0.08f, z), new(-0.3f, high, z), new(0.3f, high, z),
                new(0.38f, high - 0.08f, z), new(0.38f, low, z)], 0.032f, 5)
            .Rod(new(-0.38f, (low + high) / 2, z), new(0.38f, (low + high) / 2, z), 0.026f, sides: 5);
    }

    public static void RoofRails(MeshBuilder car, CarShape shape)
    {
        // The rails run 15 cm above the roof's edge, and their ends come down to 3 cm above it,
        // where the crowned roof meets them.
        var (x, y) = (shape.RoofHalfWidth - 0.13f, shape.Roof + 0.15f);
        var (front, rear) = (shape.Pillars[0].Top - 0.3f, shape.Pillars[^1].Top + 0.2f);
        car.With(Coat.Plastic).Smoothed().BothSides(() =>
            car.Tube([new(x, y - 0.12f, front + 0.1f), new(x, y, front), new(x, y, rear), new(x, y - 0.12f, rear - 0.08f)],
                0.025f, 4));
        // The crossbars already reach from rail to rail, so they are drawn once, outside
        // BothSides.
        foreach (var share in new[] { 0.25f, 0.75f })
            car.Rod(new(-x, y, float.Lerp(front, rear, share)), new(x, y, float.Lerp(front, rear, share)), 0.02f, sides: 4);
    }

    public static void SpareWheel(MeshBuilder car, CarShape shape)
    {
        // Hung by the height of the belt's rear end and 10 cm behind the tail, facing backwards.
        // It is the car's own wheel at 0.85 size, so a new wheel look changes the spare too.
        using (car.At(new(0, shape.Belt[0].Y - 0.12f, shape.Tail - 0.1f), yaw: 180, scale: 0.85f))
            car.Add(shape.Wheel.Model());
    }

    public static void Wing(MeshBuilder car, CarShape shape)
    {
        // The struts and the blade both start from this point, 20 cm ahead of the tail, so they
        // move together.
        var deck = new Vector3(0, shape.BeltAt(shape.Tail + 0.2f), shape.Tail + 0.2f);
        car.With(Coat.Shadow)
            .BothSides(() => car.Beam(deck + new Vector3(0.5f, 0, 0.06f), deck + new Vector3(0.5f, 0.19f, 0), 0.03f, 0.12f));
        using (car.At(deck + Vector3.Up * 0.2f, pitch: 8))
            car.With(Coat.Secondary).Pad(Vector3.Zero, new(shape.Width * 0.86f, 0.04f, 0.3f), 0.06f);
    }

    /// <summary>
    /// Each hoop is 250 degrees of a circle, open at the bottom. Its ends fall 0.2 * sin 35, or
    /// 0.115, below a centre 0.08 above the belt, so they sink 3.5 cm into the body.
    /// </summary>
    public static void RollHoops(MeshBuilder car, CarShape shape) => car.With(Coat.Chrome).Smoothed().BothSides(() =>
        car.Tube(Outline.Arc(new(shape.Seat.X, shape.BeltAt(shape.Deck) + 0.08f), 0.2f, -35, 215, 6).AtZ(shape.Deck + 0.03f),
            0.03f, 5));

    public static void BonnetScoop(MeshBuilder car, CarShape shape)
    {
        var foot = new Vector3(0, shape.BeltAt(shape.Cowl + 0.8f) + 0.03f, shape.Cowl + 0.8f);
        // The lean keeps the front face upright: the top is 0.4 long and shifted 0.2 ahead, so its
        // front edge is at 0.4, as the base's is. The dark mouth at 0.405 lies just before it.
        car.With(Coat.Secondary).Taper(foot, new(0.5f, 0.8f), new(0.42f, 0.4f), 0.12f, lean: new(0, 0.2f));
        car.With(Coat.Shadow).Decal(foot + new Vector3(0, 0.06f, 0.405f), 0.36f, 0.07f);
    }

    public static void LoadBed(MeshBuilder car, CarShape shape)
    {
        var (y, z, x) = (shape.BeltAt(shape.Deck), shape.Deck - 0.15f, shape.RoofHalfWidth - 0.03f);
        car.With(Coat.Plastic).Block(
            new(0, y, (shape.Deck + shape.Tail) / 2 + 0.03f), new(shape.Width * 0.8f, 0.06f, shape.Deck - shape.Tail - 0.25f));
        car.With(Coat.Chrome).Smoothed().BothSides(() =>
        {
            // Each side draws half of the hoop, up to x = 0, where the halves meet.
            car.Tube([new(x, y, z), new(x, shape.Roof - 0.05f, z), new(x - 0.12f, shape.Roof + 0.08f, z),
                new(0, shape.Roof + 0.08f, z)], 0.045f, 5);
            car.Rod(new(x, shape.Roof - 0.1f, z), new(x, y, z - 0.85f), 0.04f, sides: 5);
            // Two lamps a side make four in all, their undersides at about the top of the tube.
            foreach (var lampX in new[] { 0.17f, 0.5f })
                car.With(Coat.Headlamp).Box(new(lampX, shape.Roof + 0.18f, z), new(0.18f, 0.12f, 0.1f));
        });
    }

    /// <summary>A delivery firm's balloon, on both sides and the rear doors.</summary>
    public static void Signwriting(MeshBuilder car, CarShape shape)
    {
        var (foot, top) = (shape.PillarFoot(1), shape.PillarTop(1));
        car.With(Coat.Secondary).BothSides(() =>
        {
            // The angle by which the side leans in from belt to roof, about 6 degrees on the panel
            // van, so that the marks lie flat on it.
            var lean = MathF.Atan2(foot.X - top.X, top.Y - foot.Y) * Scalar.RadiansToDegrees;
            using var side = car.At((foot + top) / 2 + new Vector3(0.008f, 0, -0.65f), yaw: 90, pitch: -lean);
            car.Decal(new(0, 0.08f, 0), Outline.Circle(0.24f, 12)).Decal(new(0, -0.26f, 0), 0.14f, 0.11f);
            // Adding half the length to 0.4 starts the three stripes level beside the balloon,
            // whatever their lengths.
            foreach (var (y, length) in new[] { (0.17f, 1.15f), (0.02f, 0.9f), (-0.13f, 0.6f) })
                car.Decal(new(0.4f + length / 2, y, 0), length, 0.08f);
        });
        // The 5 degrees suit the panel van's rear, which leans 0.07 over 0.84 of height. An
        // outline with another slope would need another pitch.
        using (car.At(new(0, shape.Roof - 0.36f, shape.Pillars[^1].Top - 0.045f), yaw: 180, pitch: -5))
            DrawRearWindows(car);
    }

    /// <summary>The tall box of an ambulance, with a heart on each side.</summary>
    public static void WardBox(MeshBuilder car, CarShape shape)
    {
        // The box overlaps the body: it begins behind the door, reaches 2 cm past the tail and
        // rises 32 cm above the roof's edge.
        var (front, rear, bottom, top) =
            (shape.DoorRear - 0.05f, shape.Tail - 0.02f, shape.BeltAt(0) - 0.08f, shape.Roof + 0.32f);
        var (centre, size) = (new Vector3(0, (bottom + top) / 2, (front + rear) / 2),
            new Vector3(shape.Width + 0.08f, top - bottom, front - rear));
        car.With(Palette.White, Surface.Glossy).BevelledBox(centre, size, 0.07f);
        // Runs anticlockwise from the lower point. The right-hand arc ends at about (0, 0.21),
        // which forms the notch.
        Vector2[] heart = [new(0, -0.36f), .. Outline.Arc(new(0.17f, 0.1f), 0.2f, -40, 148, 5),
            .. Outline.Arc(new(-0.17f, 0.1f), 0.2f, 60, 220, 4)];
        OnFlanks(car, size.X / 2, () =>
        {
            car.With(Palette.Red).Decal(new(-centre.Z, centre.Y - 0.04f, 0), heart)
                .Decal(new(-centre.Z, top - 0.16f, 0), size.Z - 0.16f, 0.08f);
            // The cross is 4 mm further out than the heart it lies on.
            car.With(Palette.White).Decal(new(-centre.Z, centre.Y, 0.004f), 0.26f, 0.08f)
                .Decal(new(-centre.Z, centre.Y, 0.004f), 0.08f, 0.26f);
        });
        using (car.At(centre with { Z = rear - 0.006f }, yaw: 180))
        {
            DrawRearWindows(car);
            car.With(Coat.Lamp(Palette.Blue)).BothSides(() => car.Decal(new(0.75f, size.Y / 2 - 0.16f, 0), 0.26f, 0.1f));
        }
    }

    static Vector3 LightBarFoot(CarShape shape) => OnRoof(shape) with { Z = shape.Pillars[0].Top - 0.4f };

    static Vector3 OnRoof(CarShape shape) =>
        new(0, shape.Roof + CarShape.RoofCrown, (shape.Pillars[0].Top + shape.Pillars[^1].Top) / 2);

    /// <summary>Draws decals on both sides, in a frame whose x runs towards the tail.</summary>
    static void OnFlanks(MeshBuilder car, float halfWidth, Action draw) => car.BothSides(() =>
    {
        // Drawn for the right-hand side, 6 mm off the panel. BothSides supplies the left.
        using (car.At(Vector3.Right * (halfWidth + 0.006f), yaw: 90))
            draw();
    });

    static void DrawRearWindows(MeshBuilder car)
    {
        // The caller must already have opened a frame that faces backwards, centred on the doors.
        car.With(Palette.Navy, Surface.Metal)
            .BothSides(() => car.Decal(new(0.38f, 0.04f, 0), Outline.Rounded(new(0.58f, 0.38f), 0.05f)));
        car.With(Coat.Shadow).Decal(new(0, -0.1f, 0), 0.02f, 0.8f);
    }

    /// <summary>Seen from +z, so the word runs towards -x.</summary>
    static void DrawTaxiLetters(MeshBuilder sign)
    {
        (float X1, float Y1, float X2, float Y2)[] strokes =
        [
            (4, 1, 2.2f, 1), (3.1f, 1, 3.1f, -1), (2, -1, 1.1f, 1), (1.1f, 1, 0.2f, -1), (1.6f, -0.4f, 0.6f, -0.4f),
            (-0.4f, 1, -2.1f, -1), (-0.4f, -1, -2.1f, 1), (-3.1f, 1, -3.1f, -1),
        ];
        foreach (var (x1, y1, x2, y2) in strokes)
        {
            var (from, to) = (new Vector2(x1, y1), new Vector2(x2, y2));
            // At right angles to the stroke and 0.22 long, so strokes are 0.44 thick. From (4, 1)
            // to (2.2, 1) it is (0, 0.22), giving corners at heights 1.22 and 0.78. A stroke's
            // ends must differ, or it has no direction.
            var across = new Vector2(y2 - y1, x1 - x2).Normalized() * 0.22f;
            // This order runs anticlockwise whichever way the stroke points.
            sign.Decal(Vector3.Zero, [from + across, to + across, to - across, from - across]);
        }
    }
}
