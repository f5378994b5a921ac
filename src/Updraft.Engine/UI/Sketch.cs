using Updraft.Engine.Graphics;
using Updraft.Engine.UI.Drawing;

namespace Updraft.Engine.UI;

/// <summary>
/// A graphic that code composes from triangles and stamped sprites, for pictures that change every frame. Unlike as many moving
/// images, it never makes its canvas lay itself out again. Points are 0..1 across its rectangle; nothing is cut off at the edges.
/// </summary>
public sealed class Sketch : Graphic
{
    readonly List<(Texture Texture, SketchCorner A, SketchCorner B, SketchCorner C, Color Color)> triangles = [];
    readonly List<SketchStamp> stamps = [];

    public IReadOnlyList<SketchStamp> Stamps => stamps;

    /// <summary>Begins a new picture.</summary>
    public void Clear()
    {
        triangles.Clear();
        stamps.Clear();
        Object.FindInParents<Canvas>()?.IsDrawListStale = true;
    }

    public void AddTriangle(Texture texture, SketchCorner a, SketchCorner b, SketchCorner c, Color color) =>
        triangles.Add((texture, a, b, c, color));

    /// <summary>Stamps lie over all triangles, and later ones over earlier ones.</summary>
    public void AddStamp(in SketchStamp stamp) => stamps.Add(stamp);

    internal override void Draw(QuadWriter quads, Rect area)
    {
        foreach (var (texture, a, b, c, color) in triangles)
            quads.AddTriangle(texture, Within(area, a), Within(area, b), Within(area, c), color * Color);

        foreach (var stamp in stamps)
        {
            var square = Mathematics.Rect.Around(area.Min + area.Size * stamp.Point, new Vector2(stamp.Size * area.Height));
            quads.AddTurned(Patch.Of(stamp.Sprite, null, square, quads.Density), stamp.Degrees, stamp.Color * Color);
        }
    }

    static SketchCorner Within(Rect area, SketchCorner corner) => corner with { Point = area.Min + area.Size * corner.Point };
}

/// <summary>A corner of a sketch's triangle, and the spot of the texture that shows there.</summary>
public readonly record struct SketchCorner(Vector2 Point, Vector2 Uv = default);

/// <summary>A square sprite on a sketch.</summary>
/// <param name="Size">Its side, as a part of the sketch's height.</param>
/// <param name="Degrees">Clockwise.</param>
public readonly record struct SketchStamp(Sprite Sprite, Vector2 Point, float Size, float Degrees, Color Color);
