/*
 * Draws the parts that tell one motorbike from another. Most methods here share the signature of
 * BikeDesign.Bodywork: a design lists them, and BikeModel.DrawFrame calls them in that order on
 * the frame's mesh. Positions are in metres in the bike's own space, with x to the right, y up
 * from the ground and z forward. A coat set by With stays for the calls that follow, so the order
 * of statements decides the colours. DrawMudguard stands apart, as a helper for Cruiser and for
 * the fork.
 */
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Vehicles.Bikes;

/// <summary>What is hung on a motorbike's frame.</summary>
static class BikeBodywork
{
    /// <summary>The right-hand lamp on a patrol bike's fairing.</summary>
    public static readonly Vector3 PatrolLamp = new(0.23f, 0.98f, 0.66f);

    public static void Fairing(MeshBuilder bike, BikeDesign design)
    {
        bike.With(design.Body).Pod(
            [(-0.05f, 0.8f, 0.2f, 0.12f), (0.08f, 0.85f, 0.38f, 0.3f), (0.3f, 0.87f, 0.4f, 0.3f), (0.46f, 0.84f, 0.26f, 0.2f)]);
        bike.Pod([(0.42f, 0.84f, 0.5f, 0.42f), (0.62f, 0.87f, 0.46f, 0.36f), (0.84f, 0.84f, 0.28f, 0.2f),
            (0.96f, 0.8f, 0.08f, 0.05f)]);
        Vector2[] flank =
            [new(-0.22f, 0.24f), new(0.05f, 0.52f), new(0.16f, 0.74f), new(0.62f, 0.76f), new(0.42f, 0.5f), new(0.38f, 0.22f)];
        bike.ExtrudeX(flank, -0.21f, 0.21f);
        // Reaches 0.22 to either side where the flank stops at 0.21, so the stripe stands a
        // centimetre proud instead of sharing the flank's surface.
        bike.With(design.Accent)
            .ExtrudeX([new(0.02f, 0.4f), new(0.13f, 0.56f), new(0.54f, 0.68f), new(0.45f, 0.55f)], -0.22f, 0.22f);
        bike.With(Palette.Navy, Surface.Metal)
            .Pod([(0.46f, 1.06f, 0.3f, 0.24f), (0.62f, 1, 0.28f, 0.2f), (0.8f, 0.92f, 0.14f, 0.06f)], sides: 8);
        bike.With(Coat.Headlamp).BothSides(() => bike.Beam(new(0.07f, 0.83f, 0.9f), new(0.17f, 0.88f, 0.76f), 0.05f));
    }

    public static void RacingTail(MeshBuilder bike, BikeDesign design)
    {
        bike.With(design.Body)
            .Pod([(-1, 0.9f, 0.12f, 0.06f), (-0.7f, 0.79f, 0.3f, 0.18f), (-0.3f, 0.69f, 0.3f, 0.18f), (0, 0.68f, 0.26f, 0.16f)]);
        // Not mirrored by BothSides: this pipe is on the right only.
        bike.With(Coat.Steel).Smoothed().Rod(new(0.17f, 0.32f, -0.25f), new(0.2f, 0.56f, -0.9f), 0.04f, 0.07f);
    }

    public static void Winglets(MeshBuilder bike, BikeDesign design) =>
        bike.With(design.Accent).BothSides(() => bike.Beam(new(0.2f, 0.74f, 0.62f), new(0.38f, 0.78f, 0.52f), 0.16f, 0.02f));

    /// <summary>A teardrop tank, a V-twin, long pipes and a deep rear mudguard.</summary>
    public static void Cruiser(MeshBuilder bike, BikeDesign design)
    {
        bike.With(design.Body).Pod(
            [(-0.06f, 0.78f, 0.1f, 0.08f), (0.1f, 0.83f, 0.3f, 0.22f), (0.28f, 0.87f, 0.36f, 0.27f), (0.42f, 0.89f, 0.26f, 0.2f),
                (0.47f, 0.89f, 0.1f, 0.08f)],
            (_, side) => side is 1 or 7 ? design.Accent : design.Body);
        // Follows the design's wheel and wheelbase, so it still fits when a derived bike such as
        // CopBike changes both.
        DrawMudguard(bike.With(design.Body), new(-design.HalfWheelbase, design.Wheel.Radius), design.Wheel, 35, 175);
        bike.Box(new(0, 0.6f, -0.34f), new(0.26f, 0.24f, 0.34f));
        bike.With(Coat.Chrome).Smoothed();
        // The two cylinders share a foot at z 0.12 and spread into a V: their tops lie at 0.12 -
        // 0.15 = -0.03 and 0.12 + 0.17 = 0.29.
        foreach (var tilt in new[] { -0.15f, 0.17f })
            bike.Rod(new(0, 0.42f, 0.12f), new(0, 0.7f, 0.12f + tilt), 0.11f, 0.125f);
        // The pipes end 0.2 behind the rear axle, at z -1.18 for a half wheelbase of 0.98, and
        // widen on the way from a radius of 0.028.
        bike.BothSides(() => bike.Tube(
            [new(0.1f, 0.6f, 0.3f), new(0.19f, 0.4f, 0.34f), new(0.2f, 0.27f, 0.1f),
                new(0.22f, 0.32f, -design.HalfWheelbase - 0.2f)],
            along => 0.028f + 0.025f * along));
    }

    public static void BackRest(MeshBuilder bike, BikeDesign design)
    {
        // The last point has x 0, which is where the mirrored halves meet and close the hoop.
        bike.With(Coat.Chrome).Smoothed().BothSides(() =>
            bike.Tube([new(0.13f, 0.4f, -design.HalfWheelbase), new(0.11f, 0.85f, -0.88f), new(0.08f, 1.2f, -0.97f),
                new(0, 1.26f, -0.99f)], 0.016f, 4));
        bike.With(Coat.Shadow).Box(new(0, 1.08f, -0.91f), new(0.2f, 0.2f, 0.05f));
    }

    public static void PatrolKit(MeshBuilder bike, BikeDesign design)
    {
        bike.With(design.Accent).Pod([(0.5f, 0.98f, 0.62f, 0.32f), (0.62f, 0.98f, 0.54f, 0.3f), (0.7f, 0.97f, 0.26f, 0.22f)]);
        bike.With(Palette.Powder, Surface.Metal)
            .Taper(new(0, 1.1f, 0.56f), new(0.44f, 0.02f), new(0.32f, 0.02f), 0.3f, lean: new(0, -0.1f));
        // Side -1 is the left, in red, and 1 the right, in blue. Multiplying x by the side mirrors
        // each part, so PatrolLamp at 0.23 also gives the lamp at -0.23. BikeModel hands the same
        // point to the beacons, so lamp and light move together.
        foreach (var (side, color) in new[] { (-1, Palette.Red), (1, Palette.Blue) })
        {
            bike.With(design.Body).Pad(new(side * 0.28f, 0.58f, -0.82f), new(0.2f, 0.32f, 0.52f), 0.06f);
            bike.With(design.Accent).Box(new(side * 0.28f, 0.6f, -0.82f), new(0.21f, 0.08f, 0.42f));
            bike.With(Coat.Lamp(color)).Box(new(side * 0.28f, 0.79f, -0.98f), new(0.11f, 0.1f, 0.11f))
                .Box(PatrolLamp with { X = side * PatrolLamp.X }, new(0.11f, 0.1f, 0.1f));
        }
    }

    /// <param name="axle">As z and height.</param>
    public static void DrawMudguard(MeshBuilder bike, Vector2 axle, WheelLook wheel, float fromDegrees, float toDegrees)
    {
        // One lengthwise line of the guard: an arc round the axle, lifted clear of the tyre and
        // set at the given x.
        Vector3[] Edge(float x, float lift) => Outline.Arc(axle, wheel.Radius + lift, fromDegrees, toDegrees, 6).AtX(x);
        // Three centimetres wider than the tyre on each side: a wheel 0.2 wide gives 0.13.
        var half = wheel.Width / 2 + 0.03f;
        // The outer lines lie 2 cm above the tyre and the inner ones 8 cm, which gives the guard
        // its crown.
        Vector3[][] edges = [Edge(-half, 0.02f), Edge(-half / 2, 0.08f), Edge(half / 2, 0.08f), Edge(half, 0.02f)];
        // Turns the four lengthwise lines into one cross-section per step, the form in which Loft
        // takes them. Push keeps the smoothing from spreading to what the caller draws next.
        using (bike.Push())
            bike.Smoothed().Loft([.. edges[0].Select((_, step) => edges.Select(edge => edge[step]).ToArray())]);
    }
}
