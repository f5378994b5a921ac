using Updraft.Engine.Graphics;
using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Map;

/// <summary>Draws what lies flat on the map: the location's picture and the circles.</summary>
static class MapGroundPainter
{
    /// <summary>A sketch stretches its texture evenly over each triangle, so a slanted view needs this many cells a side.</summary>
    const int SlantedCells = 8;

    const int CircleSegments = 28;

    /// <summary>A circle's rim, one metre from its centre. Every circle is drawn again each frame.</summary>
    static readonly Vector3[] Spokes =
        [.. Enumerable.Range(0, CircleSegments).Select(index => Rotations.Yaw(360f * index / CircleSegments) * Vector3.Forward)];

    public static void DrawPicture(Sketch sketch, MapLens lens, MapTexture map)
    {
        int cells = lens.IsSlanted ? SlantedCells : 1;
        for (int row = 0; row < cells; row++)
        {
            for (int column = 0; column < cells; column++)
            {
                var (lowerLeft, upperRight) = (Corner(column, row), Corner(column + 1, row + 1));
                sketch.AddTriangle(map.Texture, lowerLeft, Corner(column + 1, row), upperRight, Color.White);
                sketch.AddTriangle(map.Texture, lowerLeft, upperRight, Corner(column, row + 1), Color.White);
            }
        }

        SketchCorner Corner(int column, int row)
        {
            var point = new Vector2(column, row) / cells;
            return new SketchCorner(point, map.UvAt(lens.ToGround(point)));
        }
    }

    public static void DrawCircle(Sketch sketch, MapLens lens, MapCircle circle)
    {
        var (first, previous) = (Rim(0), Rim(1));
        for (int i = 2; i < CircleSegments; i++)
        {
            var next = Rim(i);
            sketch.AddTriangle(Texture.White, first, previous, next, circle.ColorTint);
            previous = next;
        }

        SketchCorner Rim(int index) => new(lens.ToViewport(circle.Position + Spokes[index] * circle.Radius).AsVector2());
    }
}
