using Updraft.Engine.Graphics;
using Updraft.Engine.UI.Text;

namespace Updraft.Engine.UI.Drawing;

/// <summary>
/// Turns the shapes that a graphic draws in its own space into triangles of a draw list, snapped to pixels where it can.
/// </summary>
sealed class QuadWriter(DrawList list)
{
    const int CornerSegments = 16;

    /// <summary>Glyph sizes are rounded to this fraction of a pixel.</summary>
    const float SizeStep = 0.25f;

    Matrix3x2 toPixels;
    Rect? clip;
    float opacity;

    /// <summary>Neither turned nor scaled, so that texels can be laid exactly onto pixels.</summary>
    bool isOnGrid;

    /// <summary>Pixels per canvas unit.</summary>
    public float Density { get; private set; }

    /// <summary>Starts on a graphic, and answers false when nothing of it could be seen.</summary>
    public bool Begin(in Placement placement, float density)
    {
        toPixels = placement.ToPixels;
        clip = placement.Clip == Placement.Unclipped ? null : placement.Clip;
        opacity = placement.Opacity;
        Density = density;
        isOnGrid = Math.Abs(toPixels.M11 - density) + Math.Abs(toPixels.M22 - density) + Math.Abs(toPixels.M12) < 1e-4f;

        bool isClippedAway = clip is { } window && !HasArea(window.Intersection(FlatMatrix.Enclose(placement.Area, toPixels)));
        return opacity * placement.Graphic.Color.A > 0 && !isClippedAway;
    }

    /// <summary>Draws the part of a nine-sliced or plain patch that lies inside <paramref name="shown"/>.</summary>
    public void AddSliced(in Patch patch, Rect shown, Color color)
    {
        var middle = patch.Border.Inside(patch.Area);
        var uvMiddle = patch.UvBorder.Inside(patch.Uv);
        ReadOnlySpan<Vector2> cuts = [patch.Area.Min, middle.Min, middle.Max, patch.Area.Max];
        ReadOnlySpan<Vector2> uvCuts = [patch.Uv.Min, uvMiddle.Min, uvMiddle.Max, patch.Uv.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = new Patch(patch.Texture, Cell(cuts, column, row), Cell(uvCuts, column, row));
                var part = cell.Area.Intersection(shown);
                if (HasArea(part))
                    AddQuad(patch.Texture, part, new Rect(cell.UvAt(part.Min), cell.UvAt(part.Max)), color);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>Draws a slice of the patch, clockwise from twelve o'clock.</summary>
    public void AddSector(in Patch patch, float turns, Color color)
    {
        // Each eighth of a turn ends on a corner or in the middle of a side, so the fan follows the rectangle exactly.
        const float Eighth = 0.125f;
        for (float from = 0; from < turns; from += Eighth)
            AddWedge(patch, OnEdge(patch.Area, from), OnEdge(patch.Area, Math.Min(turns, from + Eighth)), color);

        static Vector2 OnEdge(Rect area, float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return area.Center + area.Size / 2 * new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
        }
    }

    public void AddRounded(in Patch patch, float radius, Color color)
    {
        radius = Math.Min(radius, Math.Min(patch.Area.Width, patch.Area.Height) / 2);
        var reach = patch.Area.Size / 2 - new Vector2(radius);
        var previous = new Vector2(patch.Area.Max.X, patch.Area.Min.Y + radius);
        for (int corner = 0; corner < 4; corner++)
        {
            var hub = patch.Area.Center + reach * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (int step = 0; step <= CornerSegments; step++)
            {
                var (y, x) = MathF.SinCos((corner + (float)step / CornerSegments) * MathF.PI / 2);
                var point = hub + radius * new Vector2(x, y);
                AddWedge(patch, previous, point, color);
                previous = point;
            }
        }
    }

    /// <summary>Draws a plain patch turned clockwise about its middle. It is not snapped, so that it can glide.</summary>
    public void AddTurned(in Patch patch, float degrees, Color color)
    {
        var turn = Matrix3x2.CreateRotation(-degrees * Scalar.DegreesToRadians, patch.Area.Center);
        var (lowerLeft, upperRight) = (Corner(patch, Anchor.BottomLeft), Corner(patch, Anchor.TopRight));
        AddTriangle(patch.Texture, lowerLeft, Corner(patch, Anchor.BottomRight), upperRight, color);
        AddTriangle(patch.Texture, lowerLeft, upperRight, Corner(patch, Anchor.TopLeft), color);

        SketchCorner Corner(in Patch patch, Vector2 anchor) =>
            new(Vector2.Transform(patch.Area.Min + patch.Area.Size * anchor, turn), patch.Uv.Min + patch.Uv.Size * anchor);
    }

    public void AddTriangle(Texture texture, SketchCorner a, SketchCorner b, SketchCorner c, Color color)
    {
        var packed = Pack(color);
        list.Add(texture, clip, Vertex(a), Vertex(b), Vertex(c));

        FlatVertex Vertex(SketchCorner corner) => new(ToCanvas(corner.Point), corner.Uv, packed);
    }

    public void AddGlyph(in Glyph glyph, float fontSize, Color color, bool isBlurred)
    {
        if (glyph.IsSpace)
            return;

        var pen = glyph.Position;
        int subpixel = 0;
        if (isOnGrid)
        {
            var pixel = Vector2.Transform(pen, toPixels);
            var snapped = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
            subpixel = (int)((pixel.X - snapped.X) * Atlas.SubpixelSteps);
            pen += (snapped - pixel) / Density;
        }

        float pixelSize = MathF.Round(fontSize * Density / SizeStep) * SizeStep;
        var entry = Atlas.Get(new Atlas.GlyphKey(glyph.Face, glyph.Index, pixelSize, subpixel, isBlurred));
        AddQuad(entry.Page, Rect.At(pen + entry.Ink.Min / Density, entry.Ink.Size / Density), entry.Uv, color);
    }

    static bool HasArea(Rect area) => area.Width > 0 && area.Height > 0;

    void AddQuad(Texture texture, Rect area, Rect uv, Color color)
    {
        var packed = Pack(color);
        var lowerLeft = new FlatVertex(Snap(area.Min), uv.Min, packed);
        var upperRight = new FlatVertex(Snap(area.Max), uv.Max, packed);
        var lowerRight = new FlatVertex(Snap(new Vector2(area.Max.X, area.Min.Y)), new Vector2(uv.Max.X, uv.Min.Y), packed);
        var upperLeft = new FlatVertex(Snap(new Vector2(area.Min.X, area.Max.Y)), new Vector2(uv.Min.X, uv.Max.Y), packed);
        list.Add(texture, clip, lowerLeft, lowerRight, upperRight, lowerLeft, upperRight, upperLeft);
    }

    void AddWedge(in Patch patch, Vector2 from, Vector2 to, Color color) => AddTriangle(
        patch.Texture, new(patch.Area.Center, patch.Uv.Center), new(from, patch.UvAt(from)), new(to, patch.UvAt(to)), color);

    Vector3 ToCanvas(Vector2 point) => new(Vector2.Transform(point, toPixels), 0);

    Vector3 Snap(Vector2 point) => isOnGrid ? Vector3.Round(ToCanvas(point)) : ToCanvas(point);

    PackedColor Pack(Color color) => new(color with { A = color.A * opacity });
}
