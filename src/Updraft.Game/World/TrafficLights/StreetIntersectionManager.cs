/*
 * Runs a location's traffic lights from one scene event and two engine callbacks. When a location
 * scene loads, Prepare files its intersections twice: by sector for the light changes, and in a
 * flat array for the guards. OnFrame watches a single timer and moves on the lights in the active
 * sectors when it runs out, while OnPhysicsStep lets a few intersections at a time look for
 * turning cars. Until Prepare has found a container, both callbacks do nothing.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.World.TrafficLights;

/// <summary>Changes all the lights in the active sectors at once, every so often. Those elsewhere keep their state.</summary>
[Singleton, PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class StreetIntersectionManager : Component, IStreetIntersectionManager, IPostResolved
{
    /// <summary>So that each is looked after about every third of a second.</summary>
    const int GuardedPerStep = 4;

    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly ISectorManager sectorManager = null!;

    readonly List<int> fillListForSectors = [];
    readonly Dictionary<int, List<StreetIntersection>> objectsBySectors = [];
    StreetIntersection[] managedObjects = [];
    bool objectsLoaded;
    float nexTime = float.MinValue;
    /// <summary>
    /// Keeps its value when another location loads. The modulo brings it into range before it is
    /// used: left at 50, with 8 new intersections, it goes to 51 % 8 = 3.
    /// </summary>
    int nextToGuard;

    /// <summary>In seconds of game time.</summary>
    public float ChangeLineInterval { get; init; } = 35;

    public float SecondsToChange => nexTime - Clock.Now;

    public void PostResolved() => loadSceneManager.AddListener<LoadSceneEvent>(Prepare);

    protected override void OnFrame()
    {
        if (!objectsLoaded || SecondsToChange >= 0)
            return;

        // Counted from now and not from the moment it was due, so a long frame delays the next
        // change instead of causing several in a row.
        nexTime = Clock.Now + ChangeLineInterval;
        sectorManager.GetAllActiveSectors(fillListForSectors);
        foreach (var sector in fillListForSectors)
        {
            if (!objectsBySectors.TryGetValue(sector, out var intersections))
                continue;

            foreach (var intersection in intersections)
                intersection.ChangeLine();
        }
    }

    protected override void OnPhysicsStep()
    {
        // The minimum keeps a location with fewer than four intersections from looking twice at
        // one in a step. With none, the body is not entered, so the modulo never divides by zero.
        for (var i = 0; i < Math.Min(GuardedPerStep, managedObjects.Length); i++)
        {
            nextToGuard = (nextToGuard + 1) % managedObjects.Length;
            var intersection = managedObjects[nextToGuard];
            if (!sectorManager.IsInActiveSector(intersection.Transform.Position))
                continue;

            foreach (var guard in intersection.Guards)
                guard.Look();
        }
    }

    /// <summary>Files every intersection of the location under its sector, and gives each its first step.</summary>
    void Prepare(SceneEventParametrs loaded)
    {
        if (loaded is not { SceneContainer.SceneType: SceneType.Location, Scene: { } scene })
            return;

        // The previous location's intersections are gone with it.
        (objectsLoaded, managedObjects) = (false, []);
        objectsBySectors.Clear();
        var container = scene.Roots.Select(root => root.Find<StreetIntersectionContainer>()).OfType<StreetIntersectionContainer>()
            .FirstOrDefault();
        if (container is null)
            return;

        objectsLoaded = true;
        managedObjects = container.Intersections;
        foreach (var intersection in managedObjects)
        {
            var sector = sectorManager.GetSector(intersection.Transform.Position);
            if (!objectsBySectors.TryGetValue(sector, out var intersections))
                objectsBySectors[sector] = intersections = [];
            intersections.Add(intersection);
            intersection.ChangeLine();
        }

        nexTime = Clock.Now + ChangeLineInterval;
    }
}
