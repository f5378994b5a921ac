using Updraft.Engine.Graphics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Pointers;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.AiCars;

namespace Updraft.Game.Missions.Quests.Steering;

/// <summary>
/// The cars of the running quest and the arrows over them. The car to get into is also the quest's destination while its arrow
/// shows, so the HUD's pointer, which no panel hides and which shows the way to a car off the screen, leads to it as well. They
/// survive far from the player until released.
/// </summary>
public sealed class QuestVehicles : Component, IBean
{
    /// <summary>Metres above a car's origin at which its pointer stands, about the height of its roof.</summary>
    static readonly Vector3 PointerHeight = Vector3.Up * 1.8f;

    [Inject] readonly ISmartCarManager smartCarManager = null!;
    [Inject] readonly IVehicleManager[] vehicleManagers = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly ITargetMarkManager targetMarkManager = null!;
    [Inject] readonly ICameraManager cameraManager = null!;
    [Inject] readonly ICommonGameView hud = null!;

    readonly List<int> spawnedVehiclesIDs = [];

    public required SceneObject GreenArrow { get; init; }

    public required SceneObject RedArrow { get; init; }

    /// <summary>The latest of the empty cars that were put there for the player.</summary>
    public int QuestCarID { get; private set; } = RuntimeIds.None;

    public int EnemyCarID { get; private set; } = RuntimeIds.None;

    /// <summary>Every car that was put there for the player.</summary>
    public IReadOnlyList<int> SpawnedVehiclesIDs => spawnedVehiclesIDs;

    /// <summary>The route that the enemy car drives.</summary>
    public IReadOnlyList<Vector3>? QuestWayPoints { get; set; }

    public bool HighlightsQuestCar { get; set; }

    public bool HighlightsEnemyCar { get; set; }

    /// <summary>An earlier quest car stays one of the quest's vehicles, but is no longer kept when the player is far away.</summary>
    public void SpawnQuestCarAtPosition(string vehicleName, CarBehaviourType behaviour, Pose place)
    {
        smartCarManager.SetCarRemovableInactiveSector(QuestCarID, true);
        QuestCarID = Pin(smartCarManager.SpawnSmartCarEmpty(vehicleName, place.Position, place.Rotation), behaviour);
        spawnedVehiclesIDs.Add(QuestCarID);
    }

    public void SpawnEnemyQuestCarAtPosition(
        string vehicleName, IReadOnlyList<string> npcNames, CarBehaviourType behaviour, Pose place)
    {
        smartCarManager.SetCarRemovableInactiveSector(EnemyCarID, true);
        EnemyCarID = Pin(smartCarManager.SpawnSmartCar(vehicleName, npcNames, place.Position, place.Rotation), behaviour);
    }

    public void ReleaseSpawnedQuestCar()
    {
        spawnedVehiclesIDs.ForEach(Unpin);
        spawnedVehiclesIDs.Clear();
        QuestCarID = RuntimeIds.None;
    }

    public void ReleaseEnemyQuestCar()
    {
        if (EnemyCarID == RuntimeIds.None)
            return;

        Unpin(EnemyCarID);
        smartCarManager.SetCarBehaviour(EnemyCarID, CarBehaviourType.CowardCar);
        EnemyCarID = RuntimeIds.None;
    }

    public void Forget(int destroyedID) => spawnedVehiclesIDs.Remove(destroyedID);

    public void Reset()
    {
        ReleaseEnemyQuestCar();
        ReleaseSpawnedQuestCar();
        HighlightsQuestCar = HighlightsEnemyCar = false;
    }

    /// <summary>Finds a car with whichever service owns it now. False while the player drives it.</summary>
    public bool TryLocate(int id, out Vector3 position)
    {
        foreach (var manager in vehicleManagers)
        {
            if (manager.GetVehiclePosition(id, out position))
                return true;
        }

        position = default;
        return false;
    }

    public void ShowArrows()
    {
        if (ShowArrow(GreenArrow, HighlightsQuestCar, QuestCarID, out var car))
            targetMarkManager.UpdateSetDefaultTargetPoint(car + PointerHeight);

        ShowArrow(RedArrow, HighlightsEnemyCar, EnemyCarID, out _);
    }

    /// <summary>
    /// Whether the car is there to point at. Its arrow, high over a car close by, may come under the HUD's panels in the top
    /// corners; it is left out then, and the HUD's pointer, which steps out from under them, marks the car alone.
    /// </summary>
    bool ShowArrow(SceneObject arrow, bool isWanted, int id, out Vector3 position)
    {
        position = Vector3.Zero;
        bool isThere = isWanted && TryLocate(id, out position);
        if (isThere)
            arrow.Transform.Position = position;
        arrow.SetActive(isThere && !IsUnderPanel(arrow));
        return isThere;
    }

    /// <summary>Whether a panel covers any of what an arrow draws, as of the last frame; not while it is behind the camera.</summary>
    bool IsUnderPanel(SceneObject arrow) =>
        DrawnPart(arrow) is { } drawn && hud.IsUnderPanel(cameraManager, drawn);

    /// <summary>The arrow's shape, which hovers on a child of the object that stands on the car.</summary>
    static Renderer? DrawnPart(SceneObject arrow)
    {
        foreach (var child in arrow.Transform.Children)
        {
            if (child.Object.Find<Renderer>() is { } drawn)
                return drawn;
        }

        return arrow.Find<Renderer>();
    }

    int Pin(int id, CarBehaviourType behaviour)
    {
        smartCarManager.SetCarRemovableInactiveSector(id, false);
        smartCarManager.SetCarBehaviour(id, behaviour);
        return id;
    }

    void Unpin(int id)
    {
        if (playerManager.IsCarIDPlayer(id))
        {
            playerManager.SetCarRemovableInactiveSector(id, true);
            return;
        }

        foreach (var manager in vehicleManagers)
            manager.SetCarRemovableInactiveSector(id, true);
    }
}
