/*
 * Checks the geometry work that spares the renderer from drawing: hiding what walls cover,
 * splitting meshes into parts and sides, and making coarse copies. Meshes are built with
 * MeshBuilder, passed through OcclusionMap, MeshParts or CoarseMeshes, and compared with the
 * source mesh or with geometry worked out by hand. Only the occlusion test needs a running game
 * loop and a camera.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Tests.Graphics;

public class CullingTests
{
    /// <summary>A house straight ahead, a wall that runs past the camera on the right, and on the left one that faces away.</summary>
    static readonly Mesh Street = MeshBuilder.Model(street => street
        .Block(new Vector3(0, 0, 25), new Vector3(10, 10, 10))
        .Wall(new Vector3(6, 0, 15), new Vector3(6, 0, -30), 20)
        .Wall(new Vector3(-6, 0, 15), new Vector3(-6, 0, -30), 20));

    /// <summary>
    /// The house's front is at z = 20, 5 wide to each side and 10 high. Seen from height 2, its
    /// shadow at z = 50 reaches 5 * 50 / 20 = 12.5 sideways and up to 2 + 8 * 2.5 = 22, so boxes
    /// centred on those edges stick out. The box at 20.9 pokes through the front. The boxes at x =
    /// 20 and -20 lie behind the right and left walls, but the left wall faces away and hides
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 50, true)]
    [InlineData(20, 1, 30, true)]
    [InlineData(0, 1, 15, false)]
    [InlineData(0, 5, 20.9f, false)]
    [InlineData(0, 22, 50, false)]
    [InlineData(-12.5f, 1, 50, false)]
    [InlineData(-20, 1, 30, false)]
    [InlineData(0, 2, 0, false)]
    public void OnlyWhatIsWhollyBehindAWallIsHidden(float x, float y, float z, bool hidden)
    {
        using var loop = new GameLoop();
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.Position = new Vector3(0, 2, 0);
        var walls = MeshParts.Of(Street).Walls;

        // Mirrored corners put back by a mirroring transform are the same walls, facing the same way.
        var mirror = Matrix4x4.CreateScale(-1, 1, 1);
        var mirrored = Array.ConvertAll(walls, corner => Vector3.Transform(corner, mirror));
        foreach (var (corners, toWorld) in (ReadOnlySpan<(Vector3[], Matrix4x4)>)[(walls, Matrix4x4.Identity), (mirrored, mirror)])
        {
            var map = new OcclusionMap();
            map.Begin(camera.ViewProjection);
            // The right wall runs behind the camera, so its corners cannot simply be projected;
            // the near distance tells where to cut it.
            map.Add(corners, toWorld, camera.NearClip);

            Assert.Equal(hidden, map.Hides(Bounds.Around(new Vector3(x, y, z), new Vector3(2))));
        }
    }

    /// <summary>A hundred boxes on a square, which splits into a part for each.</summary>
    static Mesh District() => MeshBuilder.Model(builder =>
    {
        // The boxes stand 10 apart in ten rows of ten: box 23 is at x = 3 * 10 - 45 = -15 and z =
        // 2 * 10 - 45 = -25.
        builder.Floor(Vector3.Zero, new Vector2(100));
        for (var i = 0; i < 100; i++)
            builder.Box(new Vector3(i % 10 * 10 - 45, 1, i / 10 * 10 - 45), Vector3.One);
    });

    [Fact]
    public void SplittingLosesNoTriangleAndKeepsEachInsideItsPartsBox()
    {
        var district = District();
        var split = MeshParts.Of(district);
        int[] IndicesOf(IndexRun run) => split.Indices[run.First..(run.First + run.Count)];

        Assert.InRange(split.Parts.Length, 20, 100);
        // Splitting may reorder triangles, so both lists are sorted before they are compared.
        Assert.Equal(Triangles(district.Indices), Triangles(split.Parts.SelectMany(part => IndicesOf(part.Run))));
        Assert.All(split.Parts, part =>
        {
            Assert.All(IndicesOf(part.Run), index => Assert.True(part.Bounds.Contains(district.Vertices[index].Position)));
            // The sides must cover their part's run end to end in the same order, so drawing them
            // one after another equals drawing the part.
            Assert.Equal(IndicesOf(part.Run), part.Sides.SelectMany(side => IndicesOf(side.Run)));
        });

        // Blending depends on the order of drawing, so one half-transparent disc must keep the
        // whole mesh in its given order.
        var glazed = MeshBuilder.Model(builder => builder.Add(district).With(Color.White.WithAlpha(0.5f)).Disc(Vector3.Up, 1));
        Assert.Equal(glazed.Indices, MeshParts.Of(glazed).Indices);
    }

    [Fact]
    public void AnArrangedMeshKeepsItsTrianglesInTheOrderOfItsPartsAndSharesThem()
    {
        var district = District();
        var arranged = MeshParts.Arranged(district);
        var parts = MeshParts.Of(arranged);
        static Vertex[] Corners(Mesh mesh, int[] indices) => Array.ConvertAll(indices, index => mesh.Vertices[index]);

        // Indices are renumbered by arranging, so the vertices they point to are compared instead.
        Assert.Equal(Corners(district, MeshParts.Of(District()).Indices), Corners(arranged, arranged.Indices));
        // Distinct keeps the order of first appearance, so this demands that vertices are numbered
        // as they are first used and that none is left over.
        Assert.Equal(Enumerable.Range(0, arranged.VertexCount), arranged.Indices.Distinct());
        Assert.Same(arranged.Indices, parts.Indices);
        Assert.Equal(MeshParts.Of(District()).Parts.Select(part => part.Run), parts.Parts.Select(part => part.Run));
        Assert.Equal(district.Bounds, arranged.Bounds);

        var small = MeshBuilder.Model(builder => builder.Box(Vector3.Zero, Vector3.One));
        // A mesh too small to be worth splitting comes back as the same object.
        Assert.Same(small, MeshParts.Arranged(small));
    }

    /// <summary>An eye, or with w = 0 the way towards one that is infinitely far, as the shadow pass has it.</summary>
    [Theory]
    [InlineData(0, 2, 0, 1)]
    [InlineData(-70, 30, 55, 1)]
    [InlineData(12, 0.5f, -3, 1)]
    [InlineData(0.4f, -1, 0.3f, 0)]
    [InlineData(-1, 0.2f, 0, 0)]
    public void ASideIsLeftOutOnlyIfAllOfItFacesAwayAndMostOfWhatFacesAwayIs(float x, float y, float z, float w)
    {
        var town = MeshBuilder.Model(builder =>
        {
            builder.Floor(Vector3.Zero, new Vector2(120));
            for (var i = 0; i < 36; i++)
            {
                // The differing turns give walls in many directions, so sides cannot pass merely
                // by lining up with the axes.
                using (builder.At(new Vector3(i % 6 * 20 - 50, 0, i / 6 * 20 - 50), yaw: i * 23))
                    builder.Block(Vector3.Zero, new Vector3(6, 4 + i % 5 * 3, 8)).Blob(new Vector3(6, 4, 6), new Vector3(2), seed: i);
            }
        });
        var (viewer, split) = (new Vector4(x, y, z, w), MeshParts.Of(town));
        var (shown, hidden, facingAway) = (0, 0, 0);
        foreach (var part in split.Parts)
        {
            foreach (var side in part.Sides)
            {
                var isLeftOut = side.FacesAwayFrom(viewer, part.ReachOf(viewer));
                for (var first = side.Run.First; first < side.Run.First + side.Run.Count; first += 3)
                {
                    var (a, b, c) = (Corner(first), Corner(first + 1), Corner(first + 2));
                    // With w = 1 this is the way from the corner to the eye; with w = 0 the corner
                    // drops out and the viewer itself is the direction. A positive product means
                    // the front is seen.
                    var isSeen = Vector3.Dot(Vector3.Cross(b - a, c - a), viewer.AsVector3() - viewer.W * a) > 0;
                    // Leaving out a side that holds even one visible triangle would tear a hole in
                    // the picture.
                    Assert.False(isLeftOut && isSeen);
                    (shown, hidden, facingAway) = (shown + (isSeen ? 1 : 0), hidden + (isLeftOut ? 1 : 0), facingAway + (isSeen ? 0 : 1));
                }
            }
        }

        // At least a fifth must be visible, or the check inside the loop would prove little. The
        // next line asks that three quarters of what faces away is really left out, so a test that
        // hides nothing fails too.
        Assert.InRange(shown, town.TriangleCount / 5, town.TriangleCount);
        Assert.InRange(hidden, facingAway * 3 / 4, facingAway);

        Vector3 Corner(int index) => town.Vertices[split.Indices[index]].Position;
    }

    [Fact]
    public void ACoarseCopyHasFarFewerTrianglesAndTheSameShapeAndBones()
    {
        var ball = new MeshBuilder().OnBone(3).Smoothed().Sphere(Vector3.Zero, 0.5f, sides: 60).Build([Matrix4x4.Identity]);

        var coarse = CoarseMeshes.For(ball, tolerance: 0.15f);

        // With so small a tolerance there is nothing worth saving, and the mesh itself is
        // returned.
        Assert.Same(ball, CoarseMeshes.For(ball, tolerance: 0.01f));
        Assert.InRange(coarse.TriangleCount, 100, ball.TriangleCount / 5);
        // Vertices must stay close to the radius of 0.5, so the ball neither shrinks nor grows
        // spikes.
        Assert.All(coarse.Vertices, vertex => Assert.InRange(vertex.Position.Length(), 0.48f, 0.501f));
        Assert.All(coarse.Skin!, weights => Assert.Equal(3, weights.Bone0));
    }

    [Fact]
    public void EachCoarserCopyLosesALittleMoreAndNoMoreThanItsTolerance()
    {
        var ball = new MeshBuilder().Smoothed().Sphere(Vector3.Zero, 0.5f, sides: 60).Build();
        float[] tolerances = [0.06f, 0.09f, 0.12f, 0.18f, 0.24f];

        var copies = tolerances.Select(tolerance => CoarseMeshes.For(ball, tolerance)).ToArray();

        Assert.All(copies.Zip(copies.Skip(1)), pair => Assert.True(pair.Second.TriangleCount < pair.First.TriangleCount));
        // A tolerance of 0.06 allows vertices down to 0.44 from the centre; outwards there is
        // almost no room at any tolerance.
        Assert.All(copies.Zip(tolerances), pair =>
            Assert.All(pair.First.Vertices, vertex => Assert.InRange(vertex.Position.Length(), 0.5f - pair.Second, 0.501f)));
    }

    /// <summary>
    /// Sorts whole triangles but keeps the order of corners within each, so a flipped triangle
    /// counts as a different one.
    /// </summary>
    static IEnumerable<(int, int, int)> Triangles(IEnumerable<int> indices) =>
        indices.Chunk(3).Select(t => (t[0], t[1], t[2])).Order();
}
