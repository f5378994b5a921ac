/*
 * Builds hedges, fences, walls and railings along a line of points. Each kind hands Run a
 * thickness, a height and a drawing; Run calls the drawing once for each leg, with a plot centred
 * on the origin and running along x, and then makes that plot solid. WithGate supplies a line for
 * a whole plot, from the east gatepost round to the west one.
 */
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Kit;

/// <summary>Solid boundaries along a line of points.</summary>
public static class Fences
{
    const float PierSpacing = 6;

    public static void Hedge(this Site site, float height, params Vector2[] line) => site.Run(line, 0.9f, height, run =>
    {
        // The last ring is drawn in by 0.2 on each side, which bevels the top edge, so the height
        // must be more than 0.2.
        Vector3[][] rings = [run.Corners.AtY(0), run.Corners.AtY(height - 0.2f), run.Inset(0.2f).Corners.AtY(height)];
        site.Shell.With(Palette.Leaf.Darker(0.12f), Surface.Grass).Loft(rings, LoftCaps.End);
    });

    public static void PicketFence(this Site site, params Vector2[] line) => site.Run(line, 0.15f, 0.95f, run =>
    {
        site.Detail.With(Palette.White).Bar(new(run.West, 0.55f, 0), new(run.East, 0.55f, 0), 0.09f);
        foreach (float x in Flat.Along(new(run.West, 0), new(run.East, 0), 0.42f).Select(point => point.X))
            site.Detail.Sheet(new(x - 0.1f, 0, 0), new(x - 0.1f, 0.95f, 0), new(x + 0.1f, 0.95f, 0), new(x + 0.1f, 0, 0));
    });

    /// <summary>A coped wall, stiffened by capped piers so that a long run of it is not one blank face.</summary>
    public static void BrickWall(this Site site, float height, Color color, params Vector2[] line) =>
        site.Run(line, 0.5f, height, run =>
        {
            site.Skyline(mesh => mesh.With(color, Surface.Brick).Block(run, 0, height));
            // The thickness is drawn anew for each leg, so copings that overlap at a corner seldom
            // share a top face. The pier caps start at 0.25, clear of the thickest.
            site.Shell.With(Palette.Cream).Slab(run.Inset(-0.08f), height, height + site.Luck.Range(0.12f, 0.16f));
            // The points at both ends are dropped, so piers stand only between the corners and a
            // short leg may have none.
            foreach (var pier in Flat.Along(new(run.West, 0), new(run.East, 0), PierSpacing).Skip(1).SkipLast(1))
            {
                site.Detail.With(color.Darker(0.08f), Surface.Brick).Slab(Plot.Around(pier, 0.7f, 0.7f), 0, height + 0.25f)
                    .With(Palette.Cream).Slab(Plot.Around(pier, 0.9f, 0.9f), height + 0.25f, height + 0.37f);
            }
        });

    public static void Railing(this Site site, Color color, params Vector2[] line) => site.Run(line, 0.2f, 1.1f, run =>
    {
        site.Shell.With(color).Bar(new(run.West, 1.05f, 0), new(run.East, 1.05f, 0), 0.1f);
        site.Detail.With(color).Bar(new(run.West, 0.55f, 0), new(run.East, 0.55f, 0), 0.06f);
        foreach (var post in Flat.Along(new(run.West, 0), new(run.East, 0), 2.5f))
            site.Detail.Post(post.AtHeight(0), 1.05f, 0.09f);
    });

    /// <summary>Wire between leaning posts, on a low concrete footing.</summary>
    public static void SecurityFence(this Site site, params Vector2[] line) => site.Run(line, 0.4f, 3, run =>
    {
        site.Skyline(mesh => mesh.With(Palette.Concrete, Surface.Concrete).Block(run, 0, 0.7f));
        foreach (var post in Flat.Along(new(run.West, 0), new(run.East, 0), 4))
        {
            site.Shell.With(Palette.Slate).Post(post.AtHeight(0.7f), 2.1f, 0.13f)
                .Bar(post.AtHeight(2.75f), new(post.X, 3.3f, -0.45f), 0.09f);
        }

        // Six wires, from 1 to 2.75; the next would be at 3.1, above the posts.
        for (float height = 1; height < 2.9f; height += 0.35f)
            site.Detail.With(Palette.Steel).Bar(new(run.West, height, 0), new(run.East, height, 0), 0.04f);
        // Takes its steel colour from the last With in the loop above, so it has to come after it.
        // It runs close to the tips of the leaning arms.
        site.Detail.Bar(new(run.West, 3.25f, -0.42f), new(run.East, 3.25f, -0.42f), 0.05f);
    });

    /// <summary>The line round a plot that leaves a gate in its south side, from gatepost to gatepost.</summary>
    public static Vector2[] WithGate(this Plot plot, float gateX, float gateWidth) =>
        [new(gateX + gateWidth / 2, plot.South), .. plot.Corners[1..], plot.Corners[0], new(gateX - gateWidth / 2, plot.South)];

    /// <summary>Draws each leg in a frame where it runs along x, and makes it solid.</summary>
    static void Run(this Site site, Vector2[] line, float thickness, float height, Action<Plot> draw)
    {
        // The legs join neighbouring points only, so a closed boundary must repeat its first point
        // at the end.
        foreach (var (from, to) in line.Legs())
        {
            var leg = Lot.Between(from, to, thickness);
            // Each end runs 0.45 of the thickness past its point, so legs that meet at a right
            // angle overlap and close the corner. That is just short of the half that would bring
            // the end flush with the other leg's outer face: 0.405 against 0.45 for a hedge.
            var run = Plot.Around(Vector2.Zero, leg.Width + thickness * 0.9f, thickness);
            using var _ = site.At(leg);
            draw(run);
            site.Solid(run, 0, height);
        }
    }
}
