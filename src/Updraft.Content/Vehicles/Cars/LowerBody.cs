/*
 * Builds the lower skin as a loft through cross-sections placed along the car. The constructor
 * picks the stations and computes one ring for each; DrawShell and DrawDoor then loft the same
 * rings, and IsDoor decides which of them gets a panel. Paint sets the coat just before a panel is
 * added, or refuses the panel to leave the cabin open. Stations and rings share their indices, so
 * band n lies between entries n and n + 1 of both.
 */
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Vehicles.Cars;

/// <summary>
/// The skin of a car below its windows. The doors are cut from the same loft, so that they lie flush when shut.
/// </summary>
sealed class LowerBody
{
    // A cross-section runs up the right side in these strips, over the top, and down the left.
    const int SillStrip = 0;
    const int StripeStrip = 2;
    const int FirstTopStrip = 4;
    const int CentreStrip = 6;
    const int Underside = 13;

    const int ArchSteps = 6;
    const float Crown = 0.045f;
    const float PaneOverlap = 0.008f;
    const float StripeHalfWidth = 0.2f;

    readonly CarDesign design;
    readonly CarShape shape;
    readonly float[] stations;
    readonly Vector3[][] rings;

    public LowerBody(CarDesign design)
    {
        (this.design, shape) = (design, design.Shape);
        float[] places =
        [
            .. shape.Belt.Select(point => point.Z), .. Arch(shape.Axles.Front), .. Arch(shape.Axles.Rear),
            shape.Tail + 0.12f, shape.Nose - 0.12f, shape.DoorFront, .. shape.Pillars.Select(pillar => pillar.Foot),
        ];
        // Places that agree to the millimetre become one station, as 1.2001 and 1.2004 do, since a
        // band between them would be a sliver. The order must run from tail to nose for Middle to
        // work.
        stations = [.. places.DistinctBy(z => MathF.Round(z, 3)).Order()];
        rings = [.. stations.Select(Section)];
    }

    public void DrawShell(MeshBuilder shell)
    {
        // A false answer leaves a hole. Door panels are turned down before Paint is asked, so they
        // leave the coat alone.
        using (shell.Push())
            shell.With(design.Body).Smoothed()
                .Loft(rings, LoftCaps.Both, (band, side) => !IsDoor(band, side) && Paint(shell, band, side));
        shell.BothSides(() =>
        {
            DrawArchLip(shell, shape.Axles.Front);
            DrawArchLip(shell, shape.Axles.Rear);
        });
    }

    /// <summary>The right-hand door, in the car's frame.</summary>
    public void DrawDoor(MeshBuilder door)
    {
        using (door.Push())
            door.Smoothed()
                .Loft(rings, LoftCaps.None, (band, side) => side < CentreStrip && IsDoor(band, side) && Paint(door, band, side));

        // The shut lines.
        foreach (var z in new[] { shape.DoorFront - 0.012f, shape.DoorRear + 0.012f })
        {
            // The line is 16 mm wide and lies 3 mm proud of the door, its middle 12 mm inside the
            // door's edge.
            var edge = Section(z);
            for (var strip = SillStrip + 1; strip < FirstTopStrip; strip++)
            {
                var (low, high, along) =
                    (edge[strip] + Vector3.Right * 0.003f, edge[strip + 1] + Vector3.Right * 0.003f, Vector3.Forward * 0.008f);
                door.With(Coat.Shadow).Quad(low - along, high - along, high + along, low + along);
            }
        }
    }

    /// <summary>
    /// Folds the left side onto the right: side 7 becomes strip 5, and side 12 becomes strip 0. The
    /// underside, 13, becomes -1, which matches no strip.
    /// </summary>
    static int StripOf(int side) => side <= CentreStrip ? side : 2 * CentreStrip - side;

    /// <summary>
    /// The arc's own ends give way to stations 2 mm outside the arch, so that the opening starts
    /// and stops close to its true edge.
    /// </summary>
    IEnumerable<float> Arch(float axle) =>
        Outline.Arc(Vector2.Zero, shape.ArchRadius - 0.002f, 0, 180, ArchSteps)[1..^1].Select(point => axle + point.X)
            .Concat([axle - shape.ArchRadius - 0.002f, axle + shape.ArchRadius + 0.002f]);

    Vector3[] Section(float z)
    {
        var (half, belt, lowest) = (shape.HalfWidthAt(z), shape.BeltAt(z), shape.LowerEdgeAt(z));
        // Stays at least 3 cm above the top of the sill strip, even on a shallow body: belt 0.66
        // and sill 0.3 give 0.44, not 0.42.
        var waist = MathF.Max(belt - 0.24f, shape.Sill + 0.14f);
        Vector2[] right =
        [
            Flank(shape.Sill), Flank(shape.Sill + 0.11f), Flank(waist), Flank(belt - 0.11f), new(shape.ShoulderAt(z), belt + PaneOverlap),
            new(half * 0.6f, belt + Crown * 0.7f), new(StripeHalfWidth, belt + Crown),
        ];
        // Seven points a side make 14 in every ring. Adding or moving one shifts the strip numbers
        // above.
        Vector2[] section = [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
        return section.AtZ(z);

        Vector2 Flank(float y)
        {
            // The height is raised to the lower edge first, because the tuck depends on it: a half
            // width of 0.9 narrows to 0.86 at the sill and is full 0.11 higher.
            y = MathF.Max(y, lowest);
            return new Vector2(half * float.Lerp(0.955f, 1, Scalar.InverseLerp(shape.Sill, shape.Sill + 0.11f, y)), y);
        }
    }

    float Middle(int band) => (stations[band] + stations[band + 1]) / 2;

    bool IsDoor(int band, int side) =>
        StripOf(side) is > SillStrip and < FirstTopStrip && Middle(band) > shape.DoorRear && Middle(band) < shape.DoorFront;

    bool Paint(MeshBuilder builder, int band, int side)
    {
        var (strip, z) = (StripOf(side), Middle(band));
        if (strip >= FirstTopStrip && z < shape.Cowl && z > shape.Deck)
            return false;

        var isBesideCabin = strip < FirstTopStrip && z < shape.DoorFront && z > shape.Axles.Rear + shape.ArchRadius / 2;
        // The underside is tested by side, as it has no strip. A missing side stripe falls through
        // to the door coat beside the cabin, and any null ends as the body's coat.
        Coat? coat = side == Underside ? Coat.Shadow : strip switch
        {
            SillStrip => Coat.Plastic,
            CentreStrip => design.CentreStripe,
            StripeStrip when design.SideStripe is not null => design.SideStripe,
            _ => isBesideCabin ? design.Doors : null,
        };
        builder.With(coat ?? design.Body);
        return true;
    }

    void DrawArchLip(MeshBuilder shell, float axle)
    {
        var (centre, side) = (new Vector2(axle, shape.Wheel.Radius), shape.Width / 2);
        Vector3[] Edge(float radius, float x) => Outline.Arc(centre, radius, 0, 180, ArchSteps).AtX(x);
        // For an arch radius of 0.4 the lip's face runs from 0.38 to 0.42, and its foot at 0.45
        // turns back into the body.
        var (inner, outer, foot) = (Edge(shape.ArchRadius - 0.02f, side + 0.025f), Edge(shape.ArchRadius + 0.02f, side + 0.025f),
            Edge(shape.ArchRadius + 0.05f, side - 0.05f));
        using (shell.Push())
        {
            shell.With(shape.Sill > 0.4f ? Coat.Plastic : design.Body).Smoothed()
                .Loft([.. inner.Select((point, i) => new[] { point, outer[i], foot[i] })], LoftCaps.None);
        }
    }
}
