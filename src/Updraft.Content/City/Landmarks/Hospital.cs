/*
 * Places a main block along the north of the plot and two lower wings that run south from it, with
 * the forecourt between them. Build derives the wings, lawns and forecourt from the wards' plot,
 * so moving that moves them too. The block's sides are then dressed in turn in their own frames,
 * and the roof comes last, in a frame that stays in force until Build returns.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>The hospital: white wards round a forecourt, with a landing pad on the roof.</summary>
public static class Hospital
{
    const float WingHeight = 10.5f;

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Palette.Pavement.Lighter(0.15f), Surface.Paving, coats: 0);
        // The block is 32 deep and keeps 2 clear of the north edge, so the plot has to be deep
        // enough to leave room for wings and forecourt south of it.
        var wards = new Plot(plot.West + 3, plot.North - 34, plot.East - 3, plot.North - 2);
        Ward(site, wards, Grounds.HospitalHeight);
        foreach (float x in new[] { wards.West + 7, wards.East - 7 })
        {
            var wing = new Plot(x - 8, plot.South + 12, x + 8, wards.South);
            Ward(site, wing, WingHeight);
            site.FurnishRoof(wing, WingHeight);

            var lawn = new Plot(wing.West, plot.South + 1.5f, wing.East, wing.South - 1.5f);
            site.Patch(lawn.Rounded(2, 2), Palette.Grass, Surface.Grass);
            site.Tree(Trees.Cherry, lawn.At(0.2f, 0.5f));
            site.Tree(Trees.Linden, lawn.At(0.8f, 0.5f));
            site.Prop(Props.Bench, new(float.Lerp(x, wards.Center.X, 0.45f), plot.South + 18), x < wards.Center.X ? 90 : 270);
            site.FlowerBed(Plot.Around(new(float.Lerp(x, wards.Center.X, 0.5f), wards.South - 1.5f), 5, 1.6f));
        }

        // A wing reaches from 1 outside the wards' edge to 15 inside it, so a forecourt that
        // starts 16 in keeps 1 clear of both wings.
        Forecourt(site, new Plot(wards.West + 16, plot.South, wards.East - 16, wards.South - 6));
        foreach (var side in Lot.Sides(wards))
        {
            using var _ = site.At(side);
            // A teal band that stands 0.8 out from the wall and rises 0.9 above the roof. The
            // cross is centred 0.9 out, so that it shows in front of the band.
            site.Mass(new Plot(-4, -0.8f, 4, 0), 4.2f, Grounds.HospitalHeight + 0.9f, Palette.Teal);
            Cross(site, new(0, 17, -0.9f), 5.6f);
            Facades.Entrance(site, "ST BRUISE HOSPITAL", 14, Palette.Teal.Darker(0.2f), reach: side.Heading == 0 ? 5 : 1.5f);
        }

        // Raised by 0.04 so that the paint of the landing pad does not lie in the plane of the
        // roof.
        using var roof = site.At(Places.HospitalRoof.Position.OnPlan().AtHeight(Grounds.HospitalHeight + 0.04f));
        LandingPad.Paint(site, 9, Palette.Teal.Darker(0.2f));
        site.FurnishRoof(new Plot(-28, -14, -12, 14), 0);
        site.FurnishRoof(new Plot(12, -14, 28, 14), 0);
    }

    static void Forecourt(Site site, Plot court)
    {
        var drive = court.Inset(7, 0);
        site.Patch(drive, Palette.Coral.Lighter(0.15f), Surface.Cobbles);
        site.WriteOnGround("AMBULANCES", drive.At(0.5f, 0.2f).AtHeight(0.05f), 1, Palette.White);
        foreach (float share in new[] { 0.13f, 0.87f })
        {
            site.Planter(court.At(share < 0.5f ? 0.05f : 0.95f, 0.15f), Trees.Cherry);
            site.FlowerBed(Plot.Around(court.At(share, 0.45f), 1.6f, 5));
            site.Prop(Props.LanternPost, court.At(share, 0.9f));
        }
    }

    static void Ward(Site site, Plot plot, float height)
    {
        site.Mass(plot, 0, height - 0.6f, Palette.White, Surface.OfficeWindows);
        site.Mass(plot, height - 0.6f, height, Palette.White);
        site.FlatRoof(plot, height, Palette.Mint);
    }

    /// <summary>
    /// The two bars cross at the centre, so one is 0.06 thicker than the other; with equal depths
    /// their front faces would share a plane there and flicker.
    /// </summary>
    static void Cross(Site site, Vector3 center, float size) => site.Skyline(mesh => mesh
        .With(Palette.White, Surface.Glow).Box(center, new(size, size / 3, 0.3f)).Box(center, new(size / 3, size, 0.36f)));
}
