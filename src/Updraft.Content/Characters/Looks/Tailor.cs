using Updraft.Engine.Graphics;

namespace Updraft.Content.Characters.Looks;

/// <summary>Draws skin and clothes round one person's resting figure, and ties what it draws to the right bones.</summary>
public sealed class Tailor(Look look, MeshBuilder mesh)
{
    public const float Front = 1, Back = -1;

    public Look Look { get; } = look;

    public Figure Figure { get; } = new(look.Build);

    public Cloth Skin { get; } = new(look.Skin);

    /// <summary>For loose shapes that move with the trunk.</summary>
    public MeshBuilder OnTrunk(Color color, Surface surface = Surface.Plain) => Pen(Skinning.Trunk, color, surface);

    public MeshBuilder OnHead(Color color, Surface surface = Surface.Plain) => Pen(Skinning.Head, color, surface);

    public MeshBuilder OnArm(Color color, Surface surface = Surface.Plain) => Pen(Skinning.Arm, color, surface);

    public MeshBuilder OnLeg(Color color, Surface surface = Surface.Plain) => Pen(Skinning.Leg, color, surface);

    public MeshBuilder OnHand(Color color) => Pen(Skinning.Hand, color);

    public MeshBuilder OnFoot(Color color) => Pen(Skinning.Foot, color);

    /// <summary>Draws something on the right, and its mirror image on the left.</summary>
    public void BothSides(Action draw) => mesh.BothSides(draw);

    public void Trunk(float from, float to, Cloth cloth, LoftCaps caps = LoftCaps.Both) =>
        Wrap(Figure.Trunk, Skinning.Trunk, from, to, cloth, caps);

    public void Neck(float from, float to, Cloth cloth) => Wrap(Figure.Neck, Skinning.Neck, from, to, cloth, LoftCaps.End);

    public void Head(float from, float to, Cloth cloth, LoftCaps caps = LoftCaps.Both) =>
        Wrap(Figure.Head, Skinning.Head, from, to, cloth, caps);

    public void Arms(float from, float to, Cloth cloth, LoftCaps caps = LoftCaps.Both) =>
        BothSides(() => Wrap(Figure.Arm, Skinning.Arm, from, to, cloth, caps));

    public void Legs(float from, float to, Cloth cloth, LoftCaps caps = LoftCaps.Start) =>
        BothSides(() => Wrap(Figure.Leg, Skinning.Leg, from, to, cloth, caps));

    /// <summary>Cloth that hangs round both legs. If it is open anywhere, it needs a lining to be seen from within.</summary>
    public void Drape(float from, float to, Cloth cloth, bool lined = false)
    {
        var outside = MeshBuilder.Model(piece =>
            new Tailor(Look, piece).Wrap(Figure.Drape, Skinning.Drape, from, to, cloth, LoftCaps.None));
        mesh.Add(outside);
        if (lined)
            mesh.Add(new Mesh(outside.Vertices, [.. outside.Indices.Reverse()], outside.Skin));
    }

    /// <summary>A flat shape on the chest or the back, given as rows of (height, half width) from the bottom up.</summary>
    public void TrunkPatch(float facing, float x, Color color, float padding, params (float Y, float HalfWidth)[] rows) =>
        Patch(Figure.Trunk, OnTrunk(color), facing, x, padding, rows);

    public void FacePatch(float x, Color color, float padding, params (float Y, float HalfWidth)[] rows) =>
        Patch(Figure.Head, OnHead(color), Front, x, padding, rows);

    /// <summary>A cap over the skull, for hair and hats. Below the ears it hangs straight down.</summary>
    /// <param name="edge">The height of its rim at six places from the forehead round to the nape.</param>
    /// <param name="rise">Extra height at the crown.</param>
    public void Scalp(Color color, float padding, float[] edge, float rise = 0, Surface surface = Surface.Plain)
    {
        const float widest = 1.72f, lowestTuck = 1.6f;
        var head = Figure.Head;
        var hangs = edge.Min() < lowestTuck;
        Vector3 Point(int corner, float share, float pad)
        {
            var y = float.Lerp(edge[Math.Clamp(corner <= 6 ? corner - 1 : head.Sides - corner, 0, 5)], head.Top, share);
            var lift = (pad + rise) * Scalar.InverseLerp(widest, head.Top, y) * MathF.Min(share * 2, 1);
            return head.Corner(corner, hangs && pad > 0 ? MathF.Max(y, widest) : y, pad) with { Y = y + lift };
        }

        Vector3[] Ring(float share, float pad) =>
            [.. Enumerable.Range(0, head.Sides).Select(corner => Point(corner, share, pad))];
        Vector3[] crown = [.. Enumerable.Repeat(new Vector3(0, head.Top + padding + rise + 0.008f, -0.006f), head.Sides)];
        OnHead(color, surface).Loft(
            [Ring(0, -0.004f), Ring(0.02f, padding), Ring(0.5f, padding), Ring(0.8f, padding), Ring(1, padding), crown],
            LoftCaps.None);
    }

    static void Patch(Form form, MeshBuilder pen, float facing, float x, float padding, (float Y, float HalfWidth)[] rows)
    {
        const float widestFlat = 0.035f;
        var widths = Curve.Through(rows);
        var columns = rows.Max(row => row.HalfWidth) > widestFlat ? 3 : 1;
        var heights = form.Heights(rows[0].Y, rows[^1].Y, [.. rows.Select(row => row.Y)]);
        int Corner(float y, int column)
        {
            var across = x + facing * widths.Evaluate(y) * (1 - 2f * column / columns);
            return pen.AddVertex(form.Surface(across, y, facing, padding), form.Normal(across, y, facing));
        }

        int[][] grid = [.. heights.Select(y => Enumerable.Range(0, columns + 1).Select(column => Corner(y, column)).ToArray())];
        foreach (var (below, above) in grid.Zip(grid.Skip(1)))
        {
            for (var column = 0; column < columns; column++)
            {
                pen.AddTriangle(below[column], above[column], above[column + 1]);
                pen.AddTriangle(below[column], above[column + 1], below[column + 1]);
            }
        }
    }

    MeshBuilder Pen(Func<Vector3, BoneWeights> skinning, Color color, Surface surface = Surface.Plain)
    {
        mesh.Skin = skinning;
        return mesh.With(color, surface).Smoothed();
    }

    void Wrap(Form form, Func<Vector3, BoneWeights> skinning, float from, float to, Cloth cloth, LoftCaps caps)
    {
        var heights = form.Heights(from, to, cloth.Seams);
        Vector3[][] rings = [.. heights.Select(y => form.Ring(y, cloth.Padding + cloth.Flare * (to - y) / (to - from)))];
        Pen(skinning, cloth.Color, cloth.Surface).Loft(rings, caps, (band, side) =>
        {
            mesh.Color = cloth.ColorAt((heights[band] + heights[band + 1]) / 2, form.StepsFromFront(side));
            return mesh.Color != Color.Clear;
        });
    }
}
