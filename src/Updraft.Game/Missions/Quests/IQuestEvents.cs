using Updraft.Game.World.Fractions;

namespace Updraft.Game.Missions.Quests;

/// <summary>What the world reports to the running quest. Reports are welcome, and ignored, while no quest runs.</summary>
public interface IQuestEvents
{
    /// <summary>
    /// The person <paramref name="ownerID"/> was killed by <paramref name="otherID"/>, which is none after drowning.
    /// </summary>
    void NpcKilledAction(int ownerID, int otherID, Vector3 killPos, FractionType fraction);

    /// <summary>The person <paramref name="ownerID"/> survived a hit by <paramref name="otherID"/>.</summary>
    void NPCChangeHPAction(int ownerID, int otherID, Vector3 npcPos, FractionType fraction, float currentHP, float maxHP);

    /// <summary>A person stopped being part of the crowd and began to think for themselves.</summary>
    void ActivateSmartNPCAction(int id);

    void NPCRemoveFromInactiveSector(int npcID);

    void PlayerWasDie();
    void PickUpQuestItemAction(string pickupName, int amount);
    void PlayerGetInVehicleAction(int vehicleID, string vehicleName);
    void PlayerGetOutVehicleAction(Vector3 pos);
    void PlayerCarChangeHPAction(float currentHealth, float defaultHealth);

    void VehicleWasDestroy(int vehicleID);
    void VehicleRemoveFromInactiveSector(int vehicleID);
    void VehicleWasAttachAerostat(int vehicleID);
    void VehicleWasDetachAerostat(int vehicleID);

    /// <summary>The player tied the rope to something that hangs from a balloon.</summary>
    void AerostatObjectBinded(int objectId);

    void AerostatBreakBind(int objectId);
}
