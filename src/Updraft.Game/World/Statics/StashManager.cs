/*
 * Files a location's scenery by sector once the scene has loaded, and from then on switches it as
 * sectors join or leave the active set. The objects come from two helpers, and those that a third
 * lists as props are left out. InitStashing first sets each object to match the sectors active at
 * that moment and then listens for changes, which ToggleSectorsObjects applies through objectsMap.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.World.Props;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.World.Statics;

/// <summary>Keeps a location's listed scenery switched on in the active sectors, and off everywhere else.</summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class StashManager : Component, IStashManager, IPostResolved
{
    /// <summary>
    /// Keyed by the sector in which an object stood when it was filed. An object that moves later
    /// is still switched with that sector.
    /// </summary>
    readonly Dictionary<int, List<SceneObject>> objectsMap = [];

    [Inject] readonly ISectorManager sectorManager = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;

    bool isInited;

    public void PostResolved() => loadSceneManager.AddListener<LoadSceneEvent>(SceneLoadedAction);

    void SceneLoadedAction(SceneEventParametrs loaded)
    {
        if (loaded is not { SceneContainer.SceneType: SceneType.Location, Scene: { } scene })
            return;

        var batched = FindHelper<SemiStaticBatchingHelper>(scene, "semiStaticHelper")?.SectorStaticObjects ?? [];
        var props = FindHelper<PDOHelper>(scene, "pdoHelper")?.PseudoDynObjects ?? [];
        var stashed = FindHelper<StashHelper>(scene, "stashHelper")?.StashObjects ?? [];
        // Filing again would add the objects to the map a second time and register a second pair
        // of listeners.
        if (isInited)
            return;

        // Props have a service of their own.
        var excluded = props.Where(prop => prop.IsAlive()).Select(prop => prop.Object).ToHashSet();
        // The query is lazy and runs once, inside InitStashing. An object in both lists is filed
        // twice and simply gets the same switch twice.
        InitStashing(batched.Concat(stashed).Where(item => item.IsAlive() && !excluded.Contains(item)));
    }

    static T? FindHelper<T>(Scene scene, string name) where T : Component
    {
        var helper = scene.Roots.Select(root => root.Find<T>()).LastOrDefault(found => found is not null);
        if (helper is null)
            Log.Warning($"No {name} found.");
        return helper;
    }

    void InitStashing(IEnumerable<SceneObject> objects)
    {
        isInited = true;
        List<int> activeSectors = [];
        // The sector service announces only changes, so the sectors that are already active have
        // to be asked for.
        sectorManager.GetAllActiveSectors(activeSectors);
        foreach (var item in objects)
            item.SetActive(activeSectors.Contains(AddObjectInMap(item)));

        // The handlers use the list that comes with the event, because the service still answers
        // with the old set while they run.
        sectorManager.AddListener<SectorActivateEvent>(joined => ToggleSectorsObjects(joined.ReadOnlySectors, true));
        sectorManager.AddListener<SectorDeactivateEvent>(left => ToggleSectorsObjects(left.ReadOnlySectors, false));
    }

    /// <summary>Files the object, and returns its sector.</summary>
    int AddObjectInMap(SceneObject item)
    {
        var sector = sectorManager.GetSector(item.Transform.Position);
        objectsMap.TryAdd(sector, []);
        objectsMap[sector].Add(item);
        return sector;
    }

    void ToggleSectorsObjects(IReadOnlyList<int> sectors, bool toggle)
    {
        for (var i = 0; i < sectors.Count; i++)
        {
            // Active sectors without any listed scenery have no entry in the map.
            if (!objectsMap.TryGetValue(sectors[i], out var objects))
                continue;

            foreach (var item in objects)
            {
                // Objects deleted after they were filed stay in the lists and are passed over
                // here.
                if (item.IsAlive())
                    item.SetActive(toggle);
            }
        }
    }
}
