/*
 * Checks ray, sweep and overlap queries against shapes whose distances can be worked out by hand,
 * and compares two tree searches with Jitter's own. The hand-made cases go through Cast and
 * Overlap, and also cover changes made while the clock is paused. The comparisons read the
 * simulation's tree directly, fill it with blocks from a seeded Random, and demand the same
 * results in the same order, so a failure can be repeated.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;
using Updraft.Engine.Physics;
using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    static readonly LayerMask All = LayerMask.All;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVeryNextQuerySeesEveryChangeAlsoWhilePaused(bool hasBody)
    {
        var thing = hasBody ? Crate(Vector3.Zero).Object : Block(Vector3.Zero).Object;
        var parent = At(Vector3.Zero);
        thing.Transform.SetParent(parent.Transform);
        Run(3);
        // With time stopped no physics step can carry the changes below into the simulation, so
        // the queries must take them in themselves.
        Clock.Scale = 0;
        Run();

        parent.Transform.Position = new(10, 0, 0);
        Assert.True(IsAt(10));
        parent.Transform.Position = new(20, 0, 0);
        // The old place must be empty and the new one filled. The cube reaches from 19.5 to 20.5,
        // so X 22 is missed until a scale of 5 widens it to 17.5 to 22.5.
        Assert.Equal((false, true, false), (IsAt(10), IsAt(20), IsAt(22)));
        thing.Transform.LocalScale = new(5);
        Assert.True(IsAt(22));
        thing.Layer = 4;
        Assert.False(IsAt(20));
        thing.Layer = 0;
        parent.SetActive(false);
        Assert.False(IsAt(20));
        parent.SetActive(true);
        Assert.True(IsAt(20));

        // The reach is endless because a crate with a body has fallen a little in the first
        // frames. Layer 4 is masked out, which is what hides the object once it is moved there.
        static bool IsAt(float x) => Cast.Ray(new(x, 9, 0), Vector3.Down, float.PositiveInfinity, ~LayerMask.Of(4), out _);
    }

    public static TheoryData<string> Shapes => ["box", "sphere", "capsule", "hull", "mesh"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void RaysHitEachShapeFromOutsideOnly(string shape)
    {
        // Each shape has its top 1 m above its centre, so at height 5 the expected values below
        // are the same for the five. As a mesh, this square is wound to face upwards.
        Vector3[] top = [new(-1, 1, -1), new(-1, 1, 1), new(1, 1, 1), new(1, 1, -1)];
        var collider = At(new(500, 5, 700)).Add<Collider>(shape switch
        {
            "box" => new BoxCollider { Size = new(2) },
            "sphere" => new SphereCollider { Radius = 1 },
            "capsule" => new CapsuleCollider { Radius = 1, Height = 5, Axis = Vector3.Right },
            "hull" => new HullCollider { Points = [.. top, new(0, -1, 0)] },
            _ => new MeshCollider { Vertices = top, Indices = [0, 1, 2, 0, 2, 3] },
        });

        // The ray meets the mesh on the diagonal shared by its two triangles, and must still count
        // it once.
        Assert.Equal(1, Cast.RayAll(new(500, 9, 700), Vector3.Down, 10, All, new CastHit[4]));
        // The direction is deliberately not of unit length: distance and reach must be in metres,
        // so 3.1 reaches the top 3 m below, and 2.9 does not.
        Assert.True(Cast.Ray(new(500, 9, 700), new(0, -7, 0), 3.1f, All, out var hit));
        Assert.Equal(3, hit.Distance, 0.01f);
        AssertNear(new(500, 6, 700), hit.Point);
        AssertNear(Vector3.Up, hit.Normal, 0.03f);
        AssertNear(hit.Point, collider.ClosestPoint(new(500, 9, 700)), 0.03f);
        Assert.Equal(6, collider.Bounds.Max.Y, 0.02f);
        Assert.False(Cast.Ray(new(500, 9, 700), Vector3.Down, 2.9f, All, out _));
        // This line starts at the shape's centre, or beneath the mesh and so behind its face, and
        // must hit nothing.
        Assert.False(Cast.Line(new(500, 5, 700), new(500, 9, 700), All, out _));
    }

    [Fact]
    public void SweepsComeNearestFirstAndOnlyTheMultiHitFormReportsWhereItStarts()
    {
        // Made in an order that differs from their distance, so results listed in order of
        // creation would fail.
        var (far, start, near) = (Block(new(0, 0, 9)), Block(Vector3.Zero), Block(new(0, 0, 5)));
        far.IsTrigger = true;
        var hits = new CastHit[4];

        Assert.True(Cast.Sphere(Vector3.Zero, 0.25f, Vector3.Forward, 20, All, out var hit));
        // The near block's face is at 4.5, and the sphere's centre stops one radius, 0.25, before
        // it.
        Assert.Equal(4.25f, hit.Distance, 0.01f);
        AssertNear(new(0, 0, 4.5f), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);

        var count = Cast.CapsuleAll(new(0, -3, 0), new(0, 3, 0), 0.25f, Vector3.Forward, 20, All, hits);
        Assert.Equal([start, near, far], hits.Take(count).Select(each => each.Collider));
        Assert.Equal(2, Cast.BoxAll(Vector3.Zero, new(0.1f), Quaternion.Identity, Vector3.Forward, 20, All, hits, Triggers.Ignore));
        // With room for one hit the nearest must be kept, although the far block was made first.
        // The block around the ray's start is not hit at all.
        Assert.Equal(1, Cast.RayAll(Vector3.Zero, Vector3.Forward, 20, All, hits.AsSpan(0, 1)));
        Assert.Same(near, hits[0].Collider);
    }

    [Fact]
    public void OverlapsUseTheTrueShapeAndAllocateNothing()
    {
        var (inside, found) = (Block(new(3, 0, 3)), new Collider[2]);
        Block(new(-3, 0, 3));
        Block(new(-3, 0, -3));

        // The turned box lies along the diagonal through the block at (3, 0, 3).
        Assert.Equal(1, Overlap.Box(new(2, 0, 2), new(0.2f, 1, 4), Rotations.Yaw(45), All, found));
        Assert.Same(inside, found[0]);
        // The blocks' nearest corners are at 2.5 on both axes, 3.54 m away, so a sphere of 3.4
        // misses them although their bounding boxes overlap its own.
        Assert.Equal(0, Overlap.Sphere(Vector3.Zero, 3.4f, All, found));

        var hits = new CastHit[4];
        // The first run lets compiling and one-time buffers happen before the measurement.
        Query();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Three blocks lie within 5 m, but the array holds two, so the count stops there. The ray
        // and the sweep pass through the two blocks at Z 3.
        Assert.Equal(2 + 2 + 2, Query());
        // Even one small object for each of the 100 rounds would exceed 1000 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        int Query()
        {
            var count = 0;
            for (var i = 0; i < 100; i++)
            {
                count = Overlap.Sphere(Vector3.Zero, 5, All, found) + Cast.RayAll(new(-9, 0, 3), Vector3.Right, 20, All, hits)
                    + Cast.SphereAll(new(-9, 0, 3), 1, Vector3.Right, 20, All, hits);
            }

            return count;
        }
    }

    [Fact]
    public void TheBoxSearchFindsWhatTheTreeFindsAndInTheSameOrder()
    {
        // Whole and half metres, so that many boxes only touch.
        var random = new Random(5);
        for (var i = 0; i < 300; i++)
            Block(new(random.Next(-20, 20), random.Next(0, 4), random.Next(-20, 20)), new(random.Next(1, 4)));
        Run();

        var tree = PhysicsWorld.Simulation.World.DynamicTree;
        var (search, total) = (new BoxSearch(tree), 0);
        for (var i = 0; i < 200; i++)
        {
            var min = new Vector3(random.Next(-25, 25), random.Next(-2, 6), random.Next(-25, 25)) / 2;
            // The upper bound of Next is exclusive, so sides run from 0 to 7 and heights from 0 to
            // 2; boxes with no thickness are included.
            var box = new JBoundingBox(min, min + new Vector3(random.Next(0, 8), random.Next(0, 3), random.Next(0, 8)));
            var (expected, found) = (new List<IDynamicTreeProxy>(), new List<IDynamicTreeProxy>());
            tree.Query(expected, box);
            search.Fill(found, box);
            Assert.Equal(expected, found);
            total += found.Count;
        }

        // Guards against a comparison of mostly empty lists, which would prove nothing.
        Assert.InRange(total, 200, int.MaxValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRaySearchOffersWhatTheTreeOffersAndInTheSameOrder(bool findsAll)
    {
        var random = new Random(6);
        for (var i = 0; i < 300; i++)
            Block(new(random.Next(-20, 20), random.Next(0, 4), random.Next(-20, 20)), new(random.Next(1, 4)));
        Run();

        var tree = PhysicsWorld.Simulation.World.DynamicTree;
        var search = new RaySearch(tree);
        List<(IDynamicTreeProxy, float)> expected = [], offered = [];
        for (var i = 0; i < 200; i++)
        {
            var origin = new Vector3(random.Next(-25, 25), random.Next(-2, 8), random.Next(-25, 25)) / 2;
            var aim = new Vector3(random.Next(-5, 6), random.Next(-5, 6), random.Next(-5, 6));
            // The small offset keeps an aim of (0, 0, 0) from being normalized into NaN.
            var direction = Vector3.Normalize(aim + new Vector3(0.01f));
            var reach = random.Next(1, 40);
            var found = tree.RayCast(origin, direction, reach, Sees, result => Keeps(result, expected), out _, out _, out _);
            Assert.Equal(found, search.Cast(origin, direction, reach, Sees, result => Keeps(result, offered)));
        }

        Assert.Equal(expected, offered);
        Assert.InRange(expected.Count, 100, int.MaxValue);

        // Some shapes are turned away before the ray is tested against them.
        static bool Sees(IDynamicTreeProxy shape) => Fixture.Of(shape).Serial % 5 != 0;

        bool Keeps(DynamicTree.RayCastResult result, List<(IDynamicTreeProxy, float)> record)
        {
            record.Add((result.Entity!, result.Lambda));
            // Returning true accepts the hit, so the search may pass over what lies farther.
            // Returning false rejects it, so the search has to go on and offer the rest. Both ways
            // must offer the same shapes at the same distances.
            return !findsAll;
        }
    }
}
