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

    StreetIntersection[] managedObjects = [];
    float nexTime;
    int nextToGuard;

    /// <summary>In seconds of game time.</summary>
    public float ChangeLineInterval { get; init; } = 35;

    public float SecondsToChange => nexTime - Clock.Now;

    public void PostResolved() => loadSceneManager.AddListener<LoadSceneEvent>(Prepare);

    protected override void OnFrame()
    {
        if (SecondsToChange >= 0)
            return;

        nexTime = Clock.Now + ChangeLineInterval;
        foreach (var intersection in managedObjects)
        {
            if (IsActive(intersection))
                intersection.ChangeLine();
        }
    }

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < Math.Min(GuardedPerStep, managedObjects.Length); i++)
        {
            nextToGuard = (nextToGuard + 1) % managedObjects.Length;
            var intersection = managedObjects[nextToGuard];
            foreach (var guard in IsActive(intersection) ? intersection.Guards : [])
                guard.Look();
        }
    }

    void Prepare(SceneEventParametrs loaded)
    {
        if (loaded is not { SceneContainer.SceneType: SceneType.Location, Scene: { } scene })
            return;

        managedObjects = scene.Roots.Select(root => root.Find<StreetIntersectionContainer>()).OfType<StreetIntersectionContainer>()
            .FirstOrDefault()?.Intersections ?? [];
        foreach (var intersection in managedObjects)
            intersection.ChangeLine();
        nexTime = Clock.Now + ChangeLineInterval;
    }

    /// <summary>Also when only its queues lie in an active sector, or they would wait at a frozen red light for ever.</summary>
    bool IsActive(StreetIntersection intersection)
    {
        var (centre, reach) = (intersection.Transform.Position, intersection.Reach);
        foreach (var side in (ReadOnlySpan<Vector3>)[new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1)])
        {
            if (sectorManager.IsInActiveSector(centre + side * reach))
                return true;
        }
        return false;
    }
}
