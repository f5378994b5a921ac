/*
 * Checks which gathered draw items are marked as reading the shadow map. The constructor sets up a
 * running loop, a sun and a camera; the test then shows meshes and gathers what the camera sees
 * twice, once with the shadow box for the current quality and once with none. The flags on the
 * resulting items are compared by renderer.
 */
using Updraft.Desktop.Rendering;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;

namespace Updraft.Play.Tests.Rendering;

/// <summary>Reading the shadow map is paid for only by what it reaches, and nothing that it reaches goes without.</summary>
public sealed class ShadowReachTests : IDisposable
{
    readonly GameLoop loop = new();
    readonly Camera camera;

    public ShadowReachTests()
    {
        // The level decides what Quality.Current holds when the test asks for its shadow box, so
        // it is fixed here and not left to whichever test ran before.
        Quality.Level = 0;
        new SceneObject("Sun") { Transform = { Euler = new(60, 30, 0) } }.Add(new Light());
        camera = new SceneObject("Camera") { Transform = { Position = new(0, 2, 0) } }.Add(new Camera());
    }

    public void Dispose() => loop.Dispose();

    [Fact]
    public void OnlyWhatTheShadowMapReachesReadsIt()
    {
        var crate = MeshBuilder.Model(builder => builder.Box(Vector3.Zero, Vector3.One));
        var near = Show(crate, new(0, 0.5f, 10));
        var far = Show(crate, new(0, 0.5f, 300));

        // So long and fine a road is cut into parts, of which only the nearest lie in the map.
        var road = Show(MeshBuilder.Model(builder =>
        {
            // The slabs are 10 long and 10 apart, so they join into one strip whose last slab is
            // placed at 390, farther out than the far crate at 300.
            for (var slab = 0; slab < 40; slab++)
                builder.Box(new(0, 0, 10 * slab), new(6, 0.2f, 10));
        }), Vector3.Zero);
        var shadowed = Gather(ShadowBox.For(camera, Quality.Current));

        Assert.True(shadowed[near].ReceivesShadow, "The nearby crate is not shadowed.");
        Assert.True(shadowed[road].ReceivesShadow, "The road that starts at the camera is not shadowed.");
        Assert.False(shadowed[far].ReceivesShadow, "The crate far beyond the shadow map reads it.");
        Assert.False(shadowed[near].BatchesWith(shadowed[far]), "One draw takes a crate that reads the map and one that does not.");
        Assert.All(Gather(shadows: null).Values, item => Assert.False(item.ReceivesShadow));
    }

    static MeshRenderer Show(Mesh mesh, Vector3 position) =>
        new SceneObject("Shape") { Transform = { Position = position } }.Add(new MeshRenderer { Mesh = mesh });

    Dictionary<Renderer, DrawItem> Gather(ShadowBox? shadows)
    {
        var set = new VisibleSet();
        set.Gather(camera, shadows, walls: null);
        // ToDictionary throws on a repeated key, so a renderer that came up twice among the solid
        // items would fail the test here.
        return set.Solid.Items.ToArray().ToDictionary(item => item.Renderer);
    }
}
