/*
 * Checks the meshes that MeshBuilder draws and the ways Mesh joins them. Solids are judged by
 * enclosed volume and by their normals, facades by their texture coordinates, and joined meshes by
 * bones, triangle counts and bounds. A new shape is covered by adding it to Solids with its
 * expected volume.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Engine.Tests.Graphics;

public class MeshBuilderTests
{
    static readonly Vector3 Far = new(300, 5, -200);
    /// <summary>
    /// An L of area 3, concave at (1, 1), so extruding it by 2 gives a volume of 6.
    /// </summary>
    static readonly Vector2[] Elbow = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes follow from the sizes: the ramp is half its box, the beam 4 * 0.5 * 0.5 = 1, the
    /// cone a third of pi * 3, and the torus 2 * pi squared * 2 * 0.25 = 9.87. The mirrored plan is
    /// 3 on either side.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Far, new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.BevelledBox(Far, new(1, 2, 3), 0.02f), 6),
        ["ramp"] = (b => b.Ramp(Far, new(1, 2, 3)), 3),
        ["upright beam"] = (b => b.Beam(Vector3.Zero, new(0, 4, 0), 0.5f), 1),
        ["cone"] = (b => b.Cone(Far, 1, 3, sides: 48), MathF.PI),
        ["smooth sphere"] = (b => b.Smoothed().Sphere(Vector3.One, 1, 48), 4.19f),
        ["capsule"] = (b => b.Capsule(Vector3.Zero, new(2, 0, 0), 1, 48), 4.19f + MathF.Tau),
        ["torus"] = (b => b.Torus(Vector3.Zero, 2, 0.5f, 48, 48), 9.87f),
        ["tube"] = (b => b.Smoothed().Tube([new(0, 0, 0), new(0, 1, 0), new(0, 2, 0)], 1, 48), MathF.Tau),
        ["concave plan"] = (b => b.Extrude(Elbow, 0, 2), 6),
        ["concave plan, lofted backwards"] = (b => b.Extrude(Elbow, 2, 0), 6),
        ["mirrored"] = (b => b.BothSides(() => b.ExtrudeX(Elbow, 1, 2)), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = MeshBuilder.Model(Solids[name].Draw);

        var volume = 0f;
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            // Measured from the mesh's own corner, because products of coordinates in the hundreds
            // would cost precision.
            var corners = Array.ConvertAll(triangle, index => mesh.Vertices[index].Position - mesh.Bounds.Min);
            var area = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            // Adds the signed volume of the tetrahedron between the triangle and the corner.
            // Triangles facing inwards count with the wrong sign, so a flipped or missing face
            // generally shifts the sum.
            volume += Vector3.Dot(corners[0], area) / 6;
            Assert.All(triangle, index => Assert.True(Vector3.Dot(area, mesh.Vertices[index].Normal) >= -1e-6f));
        }

        // The two percent allows for flat facets, which enclose slightly less than the round
        // shape, and for bevels.
        Assert.InRange(volume, Solids[name].Volume * 0.98f, Solids[name].Volume * 1.02f);
    }

    [Fact]
    public void FacadesHoldWholeWindowsAndRoofsHoldNone()
    {
        var mesh = MeshBuilder.Model(b => b.With(Color.White, Surface.Windows).Block(Far, new(10.4f, 14, 7)));

        Assert.All(mesh.Vertices, vertex =>
        {
            var cell = vertex.Uv * SurfaceTraits.FacadeCells;
            Assert.Equal(vertex.Normal.Y < 0.5f, vertex.Surface == Surface.Windows);
            // Whole numbers of cells at the corners mean that no window is cut off, even on a wall
            // 10.4 wide.
            Assert.True(vertex.Surface != Surface.Windows || Vector2.Distance(cell, Vector2.Round(cell)) < 0.01f);
        });
    }

    [Fact]
    public void CombiningKeepsEachPiecesBonesAndPlace()
    {
        Matrix4x4[] bindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0)];
        Mesh Piece(int bone) => new MeshBuilder().OnBone(bone).Box(Vector3.Zero, Vector3.One).Build(bindPoses);

        var whole = Mesh.Combine([(Piece(0), Matrix4x4.Identity), (Piece(1), Matrix4x4.CreateTranslation(5, 0, 0))]);

        Assert.Equal(bindPoses, whole.BindPoses);
        // The pieces are centred at x = 0 and x = 5, so x > 2 tells which one a vertex came from
        // and thus which bone it must keep.
        Assert.All(whole.Indices, index => Assert.Equal(whole.Vertices[index].Position.X > 2 ? 1 : 0, whole.Skin![index].Bone0));
        Assert.Equal(24, whole.TriangleCount);
    }

    [Fact]
    public void JoiningBySquareKeepsEveryTriangleInTheSquareOfItsPiecesMiddle()
    {
        static Mesh Block(float x, float z, float height) =>
            new MeshBuilder().Box(new Vector3(x, height / 2, z), new Vector3(4, height, 4)).Build();

        // The second block reaches into the next square, but its middle does not.
        Mesh[] pieces = [Block(10, 10, 5), Block(99, 50, 5), Block(-10, 10, 5), Block(10, 150, 30), new MeshBuilder().Build()];

        // The first two middles fall in the same square. x = -10 belongs to the square below zero,
        // so rounding towards zero would wrongly add it to them. The empty piece yields no square.
        var squares = Mesh.JoinBySquare(pieces, squareSize: 100);

        Assert.Equal([24, 12, 12], squares.Select(square => square.TriangleCount));
        Assert.Equal(pieces[0].Bounds.Including(pieces[1].Bounds), squares[0].Bounds);
        Assert.Equal([pieces[2].Bounds, pieces[3].Bounds], squares.Skip(1).Select(square => square.Bounds));
    }
}
