using Updraft.Game.Core.Keys;
using Updraft.Game.World.AiCars;
using static Updraft.Game.Core.Keys.SelectiveStringTagsContainer;

namespace Updraft.Game.Missions.Quests.Tasks.Chases;

/// <summary>
/// A task that puts a crewed car on the road at its own place, under the red arrow. Taking that car fails the quest.
/// </summary>
public abstract class EnemyCarTask : AbstractTask
{
    [SelectiveString(nameof(Vehicle))]
    public required string VehicleName { get; init; }

    /// <summary>The crew, the driver first.</summary>
    [SelectiveString(nameof(NPC))]
    public IReadOnlyList<string> NpcNames { get; init; } = [NpcIds.DefaultNPC];

    public required CarBehaviourType CarBehaviourType { get; init; }

    public float ClearAreaRadius { get; init; } = 2;

    public override void VehicleWasDestroy(int vehicleID)
    {
        if (vehicleID == References.Vehicles.EnemyCarID)
            OnEnemyDestroyed();
    }

    public override void PlayerGetInVehicleQuestAction(int idCar, string carName)
    {
        if (idCar == References.Vehicles.EnemyCarID)
            FailQuest();
    }

    protected virtual void OnEnemyDestroyed() => FailQuest();

    protected override void SetUpTask()
    {
        References.Staging.ClearArea(Transform.Position, ClearAreaRadius);
        References.Vehicles.SpawnEnemyQuestCarAtPosition(VehicleName, NpcNames, CarBehaviourType, Transform.Pose);
        References.Checks.ChecksEnemyCarDistance = References.Vehicles.HighlightsEnemyCar = true;
    }

    protected override void TearDownTask()
    {
        References.Checks.ChecksEnemyCarDistance = References.Vehicles.HighlightsEnemyCar = false;
        References.Vehicles.ReleaseEnemyQuestCar();
    }
}
