/*
 * Keeps water as a list of boxes and reads depth from the top of the box that holds a position.
 * PostResolved checks the depth settings and subscribes FindWater, which fills the list from the
 * WaterHelper of a loaded location; AddBounds adds further boxes. GetWaterInteractionType and
 * IsInWater both rest on SurfaceAbove. ToggleUnderwaterEffect does not consult the boxes: its
 * caller measures the depth and passes the verdict in.
 */
using Updraft.Engine.Graphics;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Player.Cameras;

namespace Updraft.Game.Player.Water;

/// <summary>Finds the location's water, tells how deep in it a position lies, and switches the underwater look.</summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class WaterManager : Component, IWaterManager, IPostResolved
{
    readonly List<Bounds> waterAreas = [];

    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly ICameraManager cameraManager = null!;
    [Inject] readonly IUnderwaterVisualEffect underwaterVisualEffect = null!;

    IReadOnlyList<WaterObject> waterObjects = [];
    bool currentUnderwaterEffectStatus;

    /// <summary>The depth from which one wades, in metres. The three depths must not decrease.</summary>
    public required float WalkOffset { get; init; }

    public required float SwimOffset { get; init; }

    public required float UnderwaterOffset { get; init; }

    public Color UnderwaterCameraBackgroundColor { get; init; }

    /// <summary>Whether the water of each location is looked for as it loads.</summary>
    public bool FindWaterOnStart { get; init; } = true;

    public void PostResolved()
    {
        // Equal depths pass and merely empty a band: with WalkOffset and SwimOffset both 1, no
        // position is ever Walking.
        if (WalkOffset > SwimOffset || SwimOffset > UnderwaterOffset)
            throw new InvalidOperationException("WaterManager: incorrect offset parameters");

        if (FindWaterOnStart)
            loadSceneManager.AddListener<LoadSceneEvent>(FindWater);
    }

    public WaterInteractionType GetWaterInteractionType(Vector3 position) => GetWaterInteractionType(position, out _);

    /// <summary>
    /// Compares heights instead of depths, from the shallowest band down, so the first match wins.
    /// With the surface at 10 and offsets of 0.5, 1.2 and 1.8, a position at 9 fails y &gt; 9.5 but
    /// passes y &gt; 8.8, which makes it Walking. A position exactly on a limit belongs to the
    /// deeper band. Outside all boxes the result is None and waterHeight is 0, which is then no
    /// real surface.
    /// </summary>
    public WaterInteractionType GetWaterInteractionType(Vector3 position, out float waterHeight)
    {
        var surface = SurfaceAbove(position);
        waterHeight = surface ?? 0;
        return position.Y switch
        {
            var y when surface is null || y > waterHeight - WalkOffset => WaterInteractionType.None,
            var y when y > waterHeight - SwimOffset => WaterInteractionType.Walking,
            var y when y > waterHeight - UnderwaterOffset => WaterInteractionType.Swiming,
            _ => WaterInteractionType.Underwater,
        };
    }

    /// <summary>
    /// True from the surface down, so also where the water is shallower than WalkOffset and the
    /// interaction type is still None.
    /// </summary>
    public bool IsInWater(Vector3 position) => SurfaceAbove(position) is not null;

    public void AddBounds(Bounds bounds) => waterAreas.Add(bounds);

    /// <summary>
    /// The height at which swimming begins in the box with the lowest top: tops at 4 and 7 with a
    /// SwimOffset of 1.2 give 2.8. Without boxes it is float.MinValue, which callers must expect.
    /// </summary>
    public float GetWorldOceanLevel()
    {
        if (waterAreas.Count == 0)
        {
            Log.Warning("There are no water in scene!");
            return float.MinValue;
        }

        var lowest = float.MaxValue;
        foreach (var area in waterAreas)
            lowest = MathF.Min(lowest, area.Max.Y);
        return lowest - SwimOffset;
    }

    public void ToggleUnderwaterEffect(bool status)
    {
        // Callers may report the status every frame; only a change reaches the camera and the
        // effect.
        if (status == currentUnderwaterEffectStatus)
            return;

        ShowWaterObjects(status ? WaterObjectType.UnderWater : WaterObjectType.TopWater);
        cameraManager.SetClearFlags(status ? ClearMode.Color : ClearMode.Sky);
        if (status)
            cameraManager.SetBackgroundColor(UnderwaterCameraBackgroundColor);
        underwaterVisualEffect.ToggleUnderwaterEffect(status);
        currentUnderwaterEffectStatus = status;
    }

    /// <summary>The top of the first box that holds the position.</summary>
    float? SurfaceAbove(Vector3 position)
    {
        // Where boxes overlap, the one added first decides, even if another has a higher top.
        foreach (var area in waterAreas)
        {
            if (area.Contains(position))
                return area == default ? null : area.Max.Y;
        }

        return null;
    }

    void FindWater(SceneEventParametrs loaded)
    {
        if (loaded.SceneContainer.SceneType != SceneType.Location)
            return;

        var helper = Stage.Find<WaterHelper>();
        foreach (var volume in helper?.Helpers ?? [])
        {
            if (volume.Find<Renderer>() is not { } renderer)
                continue;

            // Measured before the volume is hidden; a volume without a renderer has no box to give
            // and stays as it is.
            AddBounds(renderer.Bounds);
            volume.SetActive(false);
        }

        waterObjects = helper?.WaterObjects ?? [];
        ShowWaterObjects(WaterObjectType.TopWater);
        if (waterAreas.Count == 0)
            Log.Warning("Can not find water objects in game location");
    }

    void ShowWaterObjects(WaterObjectType type)
    {
        foreach (var water in waterObjects)
            water.SceneObject.SetActive(water.Type == type);
    }
}
