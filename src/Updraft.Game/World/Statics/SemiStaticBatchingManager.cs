/*
 * Finds the scenery list of the first location scene that loads, and merges the listed meshes on
 * request. Loading only stores the helper; the merging is done by GlobalBatching and
 * BatchingBySector, which find nothing to merge until a helper is known. Both collect usable
 * renderers through RenderersOf, group them so that a group shares one material, and hand each
 * group to Combine, which builds the merged object and switches the source renderers off.
 */
using Updraft.Engine.Graphics;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.World.Statics;

/// <summary>
/// Can merge a location's listed scenery into one mesh per material, for a location that is made of many small objects.
/// </summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager), typeof(ISectorManager))]
public sealed class SemiStaticBatchingManager : Component, IBean, IPostResolved
{
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly ISectorManager sectorManager = null!;

    SemiStaticBatchingHelper? helper;

    /// <summary>The root object of a batch.</summary>
    public required Template VolumeTemplate { get; init; }

    public void PostResolved() => loadSceneManager.AddListener<LoadSceneEvent>(SceneLoadedAction);

    /// <summary>Merges what is always present into one batch per material.</summary>
    public void GlobalBatching()
    {
        var listed = helper?.StaticGlobal ?? [];
        foreach (var _ in listed.Where(item => !item.IsAlive()))
            Log.Error("Missing object in SemiStaticBatchingHelper. Something has been deleted, please update the list.");

        foreach (var group in RenderersOf(listed).GroupBy(renderer => renderer.Material))
            Combine($"GlobalStaticVolume_{group.Key.Name}", Vector3.Zero, [.. group]);
    }

    /// <summary>Merges what belongs to sectors into one batch per sector and material.</summary>
    public void BatchingBySector()
    {
        // GroupBy reads all renderers before it yields the first group, so a position outside the
        // grid throws before any batch has been built.
        var groups = RenderersOf(helper?.SectorStaticObjects ?? [])
            .GroupBy(renderer => (Sector: sectorManager.GetSector(renderer.Transform.Position), renderer.Material));
        foreach (var group in groups)
        {
            Combine($"Volume_{group.Key.Sector}_{group.Key.Material.Name}",
                sectorManager.GetSectorCenter(group.Key.Sector), [.. group]);
        }
    }

    /// <summary>
    /// Drops deleted objects, objects without a renderer and renderers without a mesh, so Combine
    /// can rely on having a mesh for each one.
    /// </summary>
    static IEnumerable<MeshRenderer> RenderersOf(IEnumerable<SceneObject> objects) =>
        objects.Where(item => item.IsAlive()).Select(item => item.Find<MeshRenderer>()!)
            .Where(renderer => renderer?.Mesh is not null);

    void SceneLoadedAction(SceneEventParametrs loaded)
    {
        if (loaded is not { SceneContainer.SceneType: SceneType.Location, Scene: { } scene })
            return;

        // The first location ends the listening, whether or not it has a helper.
        loadSceneManager.RemoveListener<LoadSceneEvent>(SceneLoadedAction);
        helper = scene.Roots.Select(root => root.Find<SemiStaticBatchingHelper>()).FirstOrDefault(found => found is not null);
        if (helper is null)
            Log.Warning("No helper found.");
    }

    void Combine(string name, Vector3 position, MeshRenderer[] renderers)
    {
        var volume = VolumeTemplate.Instantiate(position, Quaternion.Identity);
        volume.Name = name;
        // Vertices go from local to world space and then relative to the volume, so they stay in
        // place once the volume stands at its position. With the volume at (250, 0, -150), a point
        // at (260, 0, -140) is stored as (10, 0, 10).
        var intoVolume = Matrix4x4.CreateTranslation(-position);
        volume.Add(new MeshRenderer
        {
            Mesh = Mesh.Combine(renderers.Select(renderer => (renderer.Mesh!, renderer.Transform.LocalToWorld * intoVolume))),
            Material = renderers[0].Material,
        });
        volume.SetActive(true);
        // The merged mesh now draws these. Only their renderers are disabled; the objects
        // themselves stay as they are.
        foreach (var renderer in renderers)
            renderer.Enabled = false;
    }
}
