/*
 * Turns a stack of rings into mesh faces, joining neighbouring rings with four-cornered panels and
 * closing the ends on request. The constructor decides once, from the sign of the enclosed volume,
 * whether the rings wind inwards, and the drawing methods flip their corners by that answer, so
 * callers may wind rings either way. Faceted panels and caps go through DrawFace as separate flat
 * faces, while smooth drawing shares vertices and takes normals summed by position. The rings are
 * held, not copied, so changing them later would leave that answer stale.
 */
namespace Updraft.Engine.Graphics;

/// <summary>The grid of panels between the rings of one loft.</summary>
sealed class LoftHull
{
    readonly Vector3[][] rings;
    readonly int sides;
    readonly bool isInsideOut;

    public LoftHull(Vector3[][] rings)
    {
        this.rings = rings;
        // Other rings need this many points too, because At wraps every ring's index by it.
        sides = rings[0].Length;
        // Comes last because SignedVolume already reads the rings and the side count.
        isInsideOut = SignedVolume() < 0;
    }

    int Bands => rings.Length - 1;

    public void DrawCaps(MeshBuilder builder, LoftCaps caps)
    {
        // Faces that share an edge must run along it in opposite directions, so the start ring
        // keeps its order where the end ring is reversed. Both are copied because DrawFace
        // rearranges its corners in place.
        if (caps.HasFlag(LoftCaps.Start))
            DrawFace(builder, [.. rings[0]], isInsideOut);
        if (caps.HasFlag(LoftCaps.End))
            DrawFace(builder, [.. rings[^1]], !isInsideOut);
    }

    public void DrawFaceted(MeshBuilder builder, Func<int, int, bool>? paint)
    {
        for (var band = 0; band < Bands; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                using var restore = builder.Push();
                // Only an explicit false leaves a panel out; without a paint function all are
                // drawn.
                if (paint?.Invoke(band, side) != false)
                    DrawFace(builder, Panel(band, side), isInsideOut);
            }
        }
    }

    public void DrawSmooth(MeshBuilder builder, Func<int, int, bool>? paint)
    {
        var normals = SmoothNormals();
        var metres = Unwrap();

        // Panels share a vertex only where they are painted alike, which keeps the borders between colours crisp.
        var shared = new Dictionary<(int, int, Color, Surface, Tint), int>();
        int Corner(int ring, int side)
        {
            // The side is not wrapped here: with 8 sides, side 8 lies on side 0 but gets its own
            // vertex, so the texture can end there at its full width.
            var key = (ring, side, builder.Color, builder.Surface, builder.Tint);
            if (!shared.TryGetValue(key, out var index))
            {
                var uv =
                    PatternLayout.For(builder.Surface, [Vector2.Zero, metres[Bands, sides]], Vector3.Zero).UvOf(metres[ring, side]);
                shared[key] = index = builder.AddVertex(At(ring, side), normals[Weld(At(ring, side))].Normalized(), uv);
            }

            return index;
        }

        void Triangle(int ringA, int sideA, int ringB, int sideB, int ringC, int sideC)
        {
            // At a pole one of a panel's two triangles collapses. It is dropped before Corner can
            // add vertices for it.
            if (FlatShapes.AreaVector([At(ringA, sideA), At(ringB, sideB), At(ringC, sideC)]).LengthSquared() < 1e-14f)
                return;

            var (a, b, c) = (Corner(ringA, sideA), Corner(ringB, sideB), Corner(ringC, sideC));
            builder.AddTriangle(a, isInsideOut ? c : b, isInsideOut ? b : c);
        }

        for (var band = 0; band < Bands; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                using var restore = builder.Push();
                if (paint?.Invoke(band, side) == false)
                    continue;

                Triangle(band, side, band + 1, side, band + 1, side + 1);
                Triangle(band, side, band + 1, side + 1, band, side + 1);
            }
        }
    }

    Vector3 At(int ring, int side) => rings[ring][side % sides];

    Vector3[] Panel(int band, int side) => [At(band, side), At(band + 1, side), At(band + 1, side + 1), At(band, side + 1)];

    Vector3 PanelArea(int band, int side) => FlatShapes.AreaVector(Panel(band, side));

    /// <summary>Six times the volume enclosed, caps included; negative when the panels face inwards.</summary>
    float SignedVolume()
    {
        var origin = rings[0][0];
        // The start cap adds nothing, as its fan of triangles begins at the origin. The end cap is
        // subtracted because its ring, unreversed, faces against the panels.
        var volume = -Vector3.Dot(rings[^1][0] - origin, FlatShapes.AreaVector(rings[^1]));
        for (var band = 0; band < Bands; band++)
        {
            for (var side = 0; side < sides; side++)
                volume += Vector3.Dot((At(band, side) + At(band + 1, side + 1)) / 2 - origin, PanelArea(band, side));
        }

        return volume;
    }

    /// <summary>Sums the panels' normals by place, so that poles and seams are shaded as one point.</summary>
    Dictionary<Vector3, Vector3> SmoothNormals()
    {
        var normals = new Dictionary<Vector3, Vector3>();
        for (var band = 0; band < Bands; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var area = PanelArea(band, side);
                // Unit length gives large and small panels equal weight. One without area adds
                // zero but still enters its corners, so Corner's lookup finds them.
                var normal = area.LengthSquared() > 1e-16f ? (isInsideOut ? -area : area).Normalized() : Vector3.Zero;
                foreach (var corner in Panel(band, side))
                    normals[Weld(corner)] = normals.GetValueOrDefault(Weld(corner)) + normal;
            }
        }

        return normals;
    }

    /// <summary>For each grid point, the metres round the widest ring and along the first side.</summary>
    Vector2[,] Unwrap()
    {
        // One ring's widths serve all rings, which keeps texture columns aligned where the loft
        // narrows.
        var widest = rings.MaxBy(ring => FlatShapes.AreaVector(ring).LengthSquared())!;
        var metres = new Vector2[rings.Length, sides + 1];
        var along = 0f;
        for (var ring = 0; ring < rings.Length; ring++)
        {
            along += Vector3.Distance(At(Math.Max(ring - 1, 0), 0), At(ring, 0));
            var round = 0f;
            for (var side = 0; side <= sides; side++)
            {
                metres[ring, side] = new Vector2(round, along);
                round += Vector3.Distance(widest[side % sides], widest[(side + 1) % sides]);
            }
        }

        return metres;
    }

    /// <summary>
    /// Rounds to steps of 1/2000, so 1.0001 and 1.0002 both give 2000; adding zero turns -0 into 0.
    /// </summary>
    static Vector3 Weld(Vector3 point) => Vector3.Round(point * 2000) + Vector3.Zero;

    /// <summary>Draws a face without the corners that coincide, as they do at a pole or a ridge.</summary>
    static void DrawFace(MeshBuilder builder, Span<Vector3> corners, bool reversed)
    {
        if (reversed)
            corners.Reverse();

        var count = 1;
        for (var i = 1; i < corners.Length; i++)
        {
            // Corners A, P, P, B become A, P, B. If fewer than three remain, Face finds no area
            // and adds nothing.
            if (!Vectors.NearlyEqual(corners[i], corners[count - 1]) && !Vectors.NearlyEqual(corners[i], corners[0]))
                corners[count++] = corners[i];
        }

        builder.Face(corners[..count]);
    }
}
