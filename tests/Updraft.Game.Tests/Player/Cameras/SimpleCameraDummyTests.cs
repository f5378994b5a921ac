/*
 * Places a sphere probe at set distances from a wall and checks whether it reports its place as
 * clear. The constructor builds the wall and sizes the probe, and its two frames run before any
 * test moves it.
 */
using Updraft.Engine.Physics;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Cameras.Probes;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.Cameras;

/// <summary>The sphere probe, a metre from a wall that stands across the view.</summary>
public sealed class SimpleCameraDummyTests : IDisposable
{
    readonly TestGame game = new();
    readonly SimpleCameraDummy probe = new() { LayerMask = LayerMask.Of(0) };

    public SimpleCameraDummyTests()
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(0, 0, 10);
        wall.Add(new BoxCollider { Size = new Vector3(20, 20, 1) });
        new SceneObject("Probe").Add(probe);

        // A near plane of 0.3 by 0.4 half-sizes: radius 0.5 × 1.3.
        probe.ChangeSize(0.3f, 0.4f);
        probe.ChangeNearPlaneOffset(0.2f);
        game.Frames(2);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(8.5f, true)]
    [InlineData(9.0f, false)]
    [InlineData(10f, false)]
    public void IsClearOnlyWhenItsSphereTouchesNothing(float distance, bool isClear)
    {
        // The 0.2 offset is taken off so that the sphere's centre lands at the given distance. The
        // wall's face is at 9.5: 8.5 + 0.65 = 9.15 stays short of it, 9.0 + 0.65 = 9.65 does not,
        // and at 10 the centre is inside the wall.
        probe.SetPosture(new CameraPosture(new Vector3(0, 0, distance - 0.2f), Quaternion.Identity));
        game.Frames(2);

        Assert.Equal(isClear, probe.PostureIsClear(Vector3.Zero, out float maxOffset));
        // Both stay zero even when the sphere touches the wall.
        Assert.Equal((0f, Vector3.Zero), (maxOffset, probe.GetLastCollisionNormal()));
    }

    [Fact]
    public void ReachesFromItsNodeToTheFarSideOfItsSphere() => Assert.Equal(0.65f + 0.2f, probe.GetSize(), 0.001f);
}
