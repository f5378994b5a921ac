using Updraft.Game.World.AiCars;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Missions.Quests;

/// <summary>
/// The cars, people and things that a quest puts into the world. They survive far from the player until they are released.
/// </summary>
public interface IQuestWorld
{
    /// <summary>An empty car for the player.</summary>
    void SpawnQuestCarAtPosition(string vehicleName, CarBehaviourType carBehaviourType, Transform spawnPosition);

    /// <summary>A car with a crew, the driver first.</summary>
    void SpawnEnemyQuestCarAtPosition(
        string vehicleName, IReadOnlyList<string> npcNames, CarBehaviourType carBehaviourType, Transform spawnPosition);

    int GetIDSpawnedQuestCar();
    int GetIDSpawnedEnemyCar();
    void ReleaseSpawnedQuestCar();
    void ReleaseEnemyQuestCar();
    void HighlightPlayerQuestCar(bool value);
    void HighlightEnemyQuestCar(bool value);

    /// <summary>The route that the quest's cars drive.</summary>
    void SetQuestWayPoints(IReadOnlyList<Vector3>? points);

    IReadOnlyList<Vector3>? GetQuestWayPoints();

    int SpawnQuestNPC(string npcName, Vector3 pos, Quaternion rot, NPCBehaviourType behaviour);
    int GetSpawnedQuestNPCCount();
    bool IsIDQuestNPC(int id);
    void ReleaseSpawnedQuestNPC(int id);
    void ReleaseSpawnedQuestNPCs();

    // Actors are the people who give quests, numbered by their standing places.
    Vector3 GetQuestActorPosition(int index);
    Quaternion GetQuestActorRotation(int index);
    bool IsQuestActorAllRight(int index);

    bool IsAllVehiclesAttachedToAerostat();
    bool IsQuestVehicleBindToAerostat();
    int GetBindAeostatObjectId();
    void BlowAerostatOnQuestObject(int objectId);
    void HighlightAttachedToAerostatQuestVehicle(bool value);
    void HighlightAllNotAttachedToAerostatQuestVehicles(bool value);

    /// <summary>Notes that a vehicle was delivered by balloon.</summary>
    void SetBringEndVehicleID(int id);

    /// <summary>Places the quest's one custom object; a second one throws.</summary>
    void SpawnCustomTemplate(Template spawnedTemplate, Vector3 pos, Quaternion rot);

    void RemoveSpawnedCustomTemplate();

    bool TeleportPlayer(Vector3 pos, Quaternion rot);
    void EquipQuestWeapon(string nameWeapon);
    void UnequipQuestWeapon();
    void ResetCriminal();
    void ChangeFreezeCriminalPoints(bool status);
}
