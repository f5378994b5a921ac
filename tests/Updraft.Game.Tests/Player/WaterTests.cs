/*
 * Checks the water manager against one box of water, through real time steps rather than direct
 * calls to its parts. The constructor starts the manager and the underwater effect, then builds
 * the box and the helper that refers to it; nothing is measured until a test raises LoadSceneEvent
 * through the fake loader. The camera was not among the started beans, so it is a substitute whose
 * received calls can be counted. Disposal releases the game and its static hooks between tests.
 */
using NSubstitute;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Water;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player;

/// <summary>The location's water is a box 20 m across, from 5 m down up to height 0.</summary>
public sealed class WaterTests : IDisposable
{
    readonly TestGame game = new();
    readonly WaterManager water = new() { WalkOffset = 0.2f, SwimOffset = 1.2f, UnderwaterOffset = 1.8f };
    readonly SceneObject volume = new("Volume");
    readonly SceneObject top = new("Top");
    readonly SceneObject underside = new("Underside");
    /// <summary>
    /// Its alpha of 0.5 is the level that the fade must reach, not full opacity.
    /// </summary>
    readonly Image tint = new SceneObject("Tint").Add(new Image { Color = Color.White.WithAlpha(0.5f) });
    readonly ICameraManager camera;

    public WaterTests()
    {
        camera = game.Start(water, new UnderwaterVisualEffect { UnderwaterSprite = tint }).GetBean<ICameraManager>();
        volume.Add(new MeshRenderer { Mesh = MeshBuilder.Model(mesh => mesh.Box(new(0, -2.5f, 0), new(20, 5, 20))) });
        new SceneObject("Water").Add(new WaterHelper
        {
            Helpers = [volume],
            WaterObjects = [new(WaterObjectType.TopWater, top), new(WaterObjectType.UnderWater, underside)],
        });
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With the surface at 0, depth 0.1 is short of WalkOffset 0.2, while 1.2 exactly meets
    /// SwimOffset and already counts as swimming. The box ends at x = 10, which is still inside; 11
    /// is out.
    /// </summary>
    [Theory]
    [InlineData(0, -0.1f, WaterInteractionType.None)]
    [InlineData(0, -0.5f, WaterInteractionType.Walking)]
    [InlineData(0, -1.2f, WaterInteractionType.Swiming)]
    [InlineData(10, -2, WaterInteractionType.Underwater)]
    [InlineData(11, -2, WaterInteractionType.None)]
    public void Depth_decides_what_the_water_does(float x, float y, WaterInteractionType expected)
    {
        game.Loader.Raise<LoadSceneEvent>();

        Assert.Equal(expected, water.GetWaterInteractionType(new Vector3(x, y, 0)));
        Assert.False(volume.IsActive);
    }

    [Fact]
    public void The_first_box_gives_the_surface_and_the_lowest_gives_the_ocean_level()
    {
        // Before a scene has loaded there are no bounds, so the answer is the lowest float along
        // with one warning.
        Assert.Equal(float.MinValue, water.GetWorldOceanLevel());
        Assert.Single(game.Warnings);

        // Added before the load, this box comes first and supplies the surface of 3. The ocean
        // level comes from the lower top, 0, less SwimOffset 1.2.
        water.AddBounds(new Bounds(new(-1, -5, -1), new(1, 3, 1)));
        game.Loader.Raise<LoadSceneEvent>();
        water.GetWaterInteractionType(new Vector3(0, -1, 0), out var surface);

        Assert.Equal(3, surface);
        Assert.Equal(-1.2f, water.GetWorldOceanLevel());
    }

    [Fact]
    public void Diving_switches_the_look_once_and_fades_the_tint_in_from_nothing()
    {
        game.Loader.Raise<LoadSceneEvent>();
        water.ToggleUnderwaterEffect(true);
        water.ToggleUnderwaterEffect(true);
        // Two frames are enough to show that the fade starts near zero instead of at the sprite's
        // own alpha.
        game.Frames(2);
        Assert.InRange(tint.Color.A, 0.001f, 0.1f);

        game.Wait(1);
        camera.Received(1).SetClearFlags(ClearMode.Color);
        Assert.Equal((false, true, 0.5f), (top.IsActive, underside.IsActive, tint.Color.A));

        water.ToggleUnderwaterEffect(false);
        game.Wait(1.1f);
        camera.Received(1).SetClearFlags(ClearMode.Sky);
        Assert.Equal((true, false, false), (top.IsActive, underside.IsActive, tint.Object.IsActive));
    }

    [Fact]
    public void Depths_in_the_wrong_order_are_refused() =>
        Assert.Throws<InvalidOperationException>(
            new WaterManager { WalkOffset = 0, SwimOffset = 2, UnderwaterOffset = 1 }.PostResolved);

    /// <summary>
    /// At one second, a twentieth of speed times scale gives 0.1, -0.1 and 1.3, which wrap to 0.1,
    /// 0.9 and 0.3.
    /// </summary>
    [Fact]
    public void Waves_drift_and_wrap_whichever_way_they_run()
    {
        var material = Material.Water();
        material.Set(MaterialKey.WaveScale, 2);
        material.Set(MaterialKey.WaveSpeed, new Vector4(1, -1, 13, 0));
        top.Add(new Water { WaterMaterial = material });

        // Waits only for the time remaining until the clock reads 1, as the offset depends on
        // absolute time.
        game.Wait(1 - Clock.Now);

        Assert.True(Vector4.Distance(new Vector4(0.1f, 0.9f, 0.3f, 0), material.GetVector(MaterialKey.WaveOffset)) < 0.001f);
    }
}
