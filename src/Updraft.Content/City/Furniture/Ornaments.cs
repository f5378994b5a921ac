/*
 * Supplies scenery for squares, gardens and beaches as extension methods on Site. What is drawn
 * and what gets in the way are kept apart: Fountain and Rock add a simple Solid beside their
 * meshes, and Parasol a Screen. FlowerBed and Planter leave without drawing if the ground isn't
 * clear. Bunting and Lanterns both go through Garland, which works out the sagging line and calls
 * back for whatever hangs from it.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Furniture;

/// <summary>Fixed things that dress squares, gardens and beaches.</summary>
public static class Ornaments
{
    /// <summary>Turning each of a row of things by so many degrees leaves no two alike.</summary>
    const float GoldenAngle = 137.5f;

    const int Petals = 5;

    public static readonly Color PoolWater = Color.Hex(0x49BBD9);
    public static readonly IReadOnlyList<Color> Brights =
        [Palette.Red, Palette.Yellow, Palette.Cyan, Palette.Pink, Palette.Orange, Palette.Green];

    static readonly Color[] Blooms = [Palette.Pink, Palette.Yellow, Palette.White, Palette.Coral, Palette.Violet];

    public static void Fountain(this Site site, Vector2 center, float radius)
    {
        using var _ = site.At(center);
        // The disc reaches 0.1 into the basin's wall, whose inner face is at radius - 0.5, so no
        // gap shows round the water.
        site.Skyline(mesh => mesh.With(PoolWater, Surface.Glossy).Disc(new(0, 0.45f, 0), radius - 0.4f));
        site.Shell.With(Palette.Cream)
            .Lathe(Vector3.Zero, [new(radius, 0), new(radius, 0.6f), new(radius - 0.5f, 0.6f), new(radius - 0.5f, 0.4f)],
                16, LoftCaps.None);
        site.Solid([.. Outline.Circle(radius, 8).AtY(0), .. Outline.Circle(radius, 8).AtY(0.6f)]);
        site.Solid(Plot.Around(Vector2.Zero, radius * 0.3f, radius * 0.3f), 0, radius * 0.6f);

        // The centrepiece is modelled for a radius of 6 and scaled to fit, so a radius of 3 halves
        // it. The basin is drawn before this, because its rim keeps the same height and thickness
        // at any size.
        using var scaled = site.Shell.At(Vector3.Zero, scale: radius / 6);
        site.Shell.Lathe(Vector3.Zero, [new(1.1f, 0), new(0.5f, 1.4f), new(2.4f, 2.1f), new(2.4f, 2.3f)], 10)
            .Lathe(Vector3.Zero, [new(0.45f, 2.3f), new(0.25f, 3.4f), new(1.2f, 3.9f), new(1.2f, 4.05f)], 10)
            .With(PoolWater, Surface.Glossy).Disc(new(0, 2.34f, 0), 2.2f, 10)
            .With(Palette.Foam, Surface.Glow).Lathe(Vector3.Zero, [new(0.08f, 4), new(0.3f, 5.3f), new(0, 5.6f)], 6);
        // Eight jets, 45 degrees apart, rise from the upper edge of the bowl and come down at 4,
        // inside the basin wall at 5.5.
        for (int jet = 0; jet < 8; jet++)
        {
            using (site.Shell.At(Vector3.Zero, jet * 45))
            {
                site.Shell.With(PoolWater.Lighter(0.75f), Surface.Glow)
                    .Tube([new(0, 2.3f, 2.2f), new(0, 2.5f, 2.8f), new(0, 1.9f, 3.5f), new(0, 0.4f, 4)], 0.07f, 3);
            }
        }
    }

    public static void FlowerBed(this Site site, Plot bed)
    {
        if (!site.IsClear(bed.Center, MathF.Min(bed.Width, bed.Depth) / 2))
            return;

        // The greenery slopes from the wider outline at 0.12 up to the narrower one at 0.3. The
        // flowers stand at 0.37, just above it.
        var (soil, leaves) = (bed.Inset(0.08f), bed.Inset(0.22f));
        site.Detail.With(Palette.Cream, Surface.Concrete).Slab(bed, 0, 0.12f)
            .With(Color.Lerp(Palette.Pine, Palette.Grass, 0.3f), Surface.Grass)
            .Loft([soil.Corners.AtY(0.12f), leaves.Corners.AtY(0.3f)], LoftCaps.End);
        // Two picks hold a bed to two colours at most, or one if both fall on the same.
        var colors = new[] { site.Luck.Pick(Blooms), site.Luck.Pick(Blooms) };
        foreach (var (index, point) in site.Luck.Scatter(bed.Inset(0.15f), 0.6f).Index())
        {
            var color = site.Luck.Pick(colors);
            using var _ = site.Clutter.At(point.AtHeight(0.37f), index * GoldenAngle);
            Flower(site.Clutter, new(0, 0.02f, 0.1f), lean: 25, radius: 0.22f, color);
        }
    }

    /// <summary>A raised bed with a tree in it.</summary>
    public static void Planter(this Site site, Vector2 center, Species species)
    {
        // This comes before any drawing, so a blocked planter leaves neither an empty box nor a
        // lone tree.
        if (!site.IsClear(center, 1.8f))
            return;

        var box = Plot.Around(center, 3, 3);
        site.Fixture(box, 0, 0.5f, Palette.Cream, Surface.Concrete);
        site.Shell.With(Palette.Grass, Surface.Grass).Floor(box.Inset(0.3f), 0.53f);
        site.Tree(species, center, 0.9f);
    }

    /// <summary>The canopy stops nothing, but the camera keeps out of it rather than look at the inside of its cloth.</summary>
    public static void Parasol(this Site site, Vector2 point, Color color)
    {
        const float Radius = 1.6f, Rim = 2.1f, Peak = 2.65f;

        // Only the drawing is turned and tilted, by up to 9 degrees. The frame is closed before
        // the screen is added, which therefore stands upright.
        using (site.Shell.At(point.AtHeight(0), site.Luck.Heading(), site.Luck.Range(0, 9)))
        {
            site.Shell.With(Palette.White).Post(Vector3.Zero, 2.3f, 0.06f)
                .Striped(new(0, Rim, 0), [new(Radius, 0), new(0.9f, 0.4f), new(0, Peak - Rim)], 8, color, Palette.White);
        }

        using var _ = site.At(point);
        site.Screen([.. Outline.Circle(Radius, 8).AtY(Rim), new(0, Peak, 0)]);
    }

    public static void Lounger(this Site site, Vector2 point, float heading, Color color)
    {
        // Goes into the Clutter mesh alone and adds no solid.
        using var _ = site.Clutter.At(point.AtHeight(0), heading);
        site.Clutter.With(Palette.White).Block(Vector3.Zero, new(0.7f, 0.22f, 1.9f))
            .With(color).Block(new(0, 0.22f, 0.3f), new(0.62f, 0.07f, 1.2f))
            .Beam(new(0, 0.26f, -0.3f), new(0, 0.68f, -0.9f), 0.62f, 0.07f);
    }

    public static void Pool(this Site site, Plot pool)
    {
        // A negative inset widens the plot, which leaves a white edge of 0.6 round the water. The
        // water has one coat more, so it lies on top.
        site.Patch(pool.Inset(-0.6f).Rounded(1.4f, 2), Palette.White, Surface.Plain, coats: 2);
        site.Patch(pool.Rounded(1, 2), PoolWater, Surface.Glossy, coats: 3);
    }

    public static void Flag(this Site site, Vector2 point, float height, Color color)
    {
        site.Pillar(point, 0.14f, height, Palette.White);
        // The cloth is 1.4 tall and starts 1.5 below the top, so it ends 0.1 under the tip of the
        // pole.
        using var _ = site.Shell.At(point.AtHeight(height - 1.5f), 60);
        Vector2[] ripple = [new(0, 0), new(0.2f, 0.8f), new(-0.15f, 1.6f), new(0.1f, 2.4f)];
        foreach (var (index, (from, to)) in ripple.Legs().Index())
        {
            // Each of the three strips is a shade lighter than the last, by 0, 0.12 and 0.24, so
            // the folds stay readable.
            site.Shell.With(color.Lighter(index * 0.12f))
                .Sheet(from.AtHeight(0), from.AtHeight(1.4f), to.AtHeight(1.4f), to.AtHeight(0));
        }
    }

    public static void Rock(this Site site, Vector3 foot, float size)
    {
        // The solid uses the same height as the drawn blob: from half a size below the foot to 0.8
        // of radii.Y above it, narrowing to half its width. At size 2 its top lies between 0.96
        // and 1.44.
        var radii = new Vector3(site.Luck.Range(0.9f, 1.4f), site.Luck.Range(0.6f, 0.9f), 1) * size;
        site.Shell.With(Color.Lerp(Palette.Steel, Palette.Pavement, site.Luck.Range(0, 0.7f)))
            .Blob(foot, radii, site.Luck.Seed(), 0.2f, 5);
        site.Solid([.. Flat.Oval(foot.OnPlan(), size, size, 4).AtY(foot.Y - size / 2),
            .. Flat.Oval(foot.OnPlan(), size / 2, size / 2, 4).AtY(foot.Y + radii.Y * 0.8f)]);
    }

    /// <summary>A sagging line between two points, with something hung from it at every step.</summary>
    public static void Garland(this Site site, Vector3 from, Vector3 to, float spacing, Action<int, Vector3> hang)
    {
        float length = Vector3.Distance(from, to);
        Vector3 At(float share) => Vectors.Lerp(from, to, share) - Vector3.UnitY * (share * (1 - share) * length * 0.22f);
        site.Detail.With(Palette.Charcoal).Tube([.. Enumerable.Range(0, 5).Select(step => At(step / 4f))], 0.025f, 3);

        // Both ends are left bare, so a count of 22 hangs 21 things, numbered from 1. A line
        // shorter than twice the spacing is drawn with nothing on it.
        int count = (int)(length / spacing);
        for (int index = 1; index < count; index++)
            hang(index, At((float)index / count));
    }

    public static void Bunting(this Site site, Vector3 from, Vector3 to)
    {
        // Half a pennant's width along the line. Pennants 0.6 wide at steps of about 0.9 leave
        // gaps of some 0.3.
        var half = (to - from).Normalized() * 0.3f;
        site.Garland(from, to, 0.9f, (index, point) =>
            site.Detail.With(Brights[index % Brights.Count]).Sheet(point - half, point + half, point - Vector3.UnitY * 0.65f));
    }

    public static void Lanterns(this Site site, Vector3 from, Vector3 to) =>
        site.Garland(from, to, 2, (index, point) => site.Lantern(point, index % 3 == 0 ? Palette.Gold : Palette.Red));

    /// <summary>
    /// The profile has negative heights, so the lantern hangs below its hook, from 0.02 down to
    /// 0.8.
    /// </summary>
    public static void Lantern(this Site site, Vector3 hook, Color color) => site.Detail.With(color.Lighter(0.08f), Surface.Glow)
        .Lathe(hook, [new(0, -0.8f), new(0.34f, -0.6f), new(0.34f, -0.25f), new(0, -0.02f)], 6, LoftCaps.None);

    /// <summary>A counter under a striped tent, serving towards -z.</summary>
    public static void Stall(this Site site, Color color)
    {
        site.Fixture(new Plot(-1.6f, -1.1f, 1.6f, 0), 0, 0.85f, Palette.Wood, Surface.Planks);
        foreach (var corner in Plot.Around(Vector2.Zero, 3.4f, 2.4f).Corners)
            site.Detail.With(Palette.Bark).Post(corner.AtHeight(0), 2.5f, 0.09f);
        foreach (var tray in new Plot(-1.5f, -1, 1.5f, -0.1f).Cells(4, 1))
            site.Clutter.With(site.Luck.Pick(Brights)).Dome(tray.Center.AtHeight(0.85f), new(0.34f, 0.24f, 0.42f), 6);

        // Hidden in the canvas, this stands in for it from further away.
        site.Skyline(mesh => mesh.With(color.Lighter(0.3f)).Floor(Plot.Around(Vector2.Zero, 3.7f, 2.8f), 2.45f));
        // Two awnings, back to back, make up the tent.
        foreach (float heading in new[] { 0f, 180f })
        {
            using (site.At(Vector2.Zero, heading))
                site.Awning(3.8f, 3.1f, 1.5f, color, Palette.Cream);
        }
    }

    /// <summary>A fan of petals round a golden heart.</summary>
    static void Flower(MeshBuilder mesh, Vector3 heart, float lean, float radius, Color color)
    {
        // The lean tips the whole flower, since the vertices below are added inside this frame.
        using var _ = mesh.At(heart, pitch: lean);
        var middle = mesh.With(Palette.Gold).AddVertex(Vector3.Zero, Vector3.Up);
        // Angles are counted in petals, 72 degrees each. Points further out are raised more, by a
        // fifth of their reach, which cups the flower.
        int Rim(float petals, float reach) => mesh.With(color)
            .AddVertex((Flat.Direction(petals * 360 / Petals) * radius * reach).AtHeight(radius * reach / 5), Vector3.Up);

        // Each petal has a blunt tip, and a notch before the next.
        int[] rim =
        [
            .. Enumerable.Range(0, Petals)
                .SelectMany(petal => new[] { Rim(petal - 0.25f, 1), Rim(petal + 0.25f, 1), Rim(petal + 0.5f, 0.5f) }),
        ];
        // Fifteen triangles fan out from the heart, and the modulo closes the last onto the first
        // rim point. The vertices are shared, so gold fades into the petal colour.
        for (var corner = 0; corner < rim.Length; corner++)
            mesh.AddTriangle(middle, rim[corner], rim[(corner + 1) % rim.Length]);
    }
}
