/*
 * Paints a balloon scene on a wall in thin layers that step towards the viewer at -z, so that no
 * two overlapping shapes share a depth.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Furniture;

/// <summary>Paintings on blank walls.</summary>
public static class Murals
{
    /// <summary>Balloons over green hills, on a wall that faces -z.</summary>
    public static void Balloons(Site site, float width, float height)
    {
        // The sky lies at Proud, the hills one Layer nearer, the strings two and the balloons
        // three. Subtracting Layer from a balloon's centre is what puts its string one step behind
        // it.
        const float Proud = -0.08f;
        const float Layer = -0.012f;
        site.Shell.With(Palette.Cyan.Lighter(0.45f), Surface.Brick).Panel(new(0, 0, Proud), width, height);
        foreach (var (index, hill) in new Plot(-width / 2, 0, width / 2, 1).Cells(3, 1).Index())
        {
            var outline = Outline.Arc(Vector2.Zero, 1, 180, 0, 8)
                .Select(point => new Vector2(hill.Center.X + point.X * hill.Width / 2, point.Y * (0.8f + index % 2 * 0.5f)));
            site.Detail.With(index % 2 == 0 ? Palette.Green : Palette.Lime, Surface.Brick)
                .Face(outline.ToArray().AtZ(Proud + Layer));
        }

        var nextColor = site.Luck.Deck(Ornaments.Brights);
        foreach (var spot in Flat.Along(new(1 - width / 2, 0), new(width / 2 - 1, 0), 1.8f))
        {
            // The range needs a wall at least 3 high to stay in order. A balloon of radius 0.65
            // then ends 0.15 or more below the top.
            var center = new Vector3(spot.X, site.Luck.Range(2.2f, height - 0.8f), Proud + 3 * Layer);
            site.Detail.With(Palette.White).Panel(center - new Vector3(0, 1.7f, Layer), 0.05f, 1.2f)
                .With(nextColor(), Surface.Brick).Roundel(center, 0.65f, 14);
        }
    }
}
