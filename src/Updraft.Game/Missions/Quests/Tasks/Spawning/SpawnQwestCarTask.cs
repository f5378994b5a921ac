/*
 * Clears the area round the task's place, then spawns the car there, and the base class finishes
 * the task straight after.
 */
using Updraft.Game.Core.Keys;
using Updraft.Game.World.AiCars;
using static Updraft.Game.Core.Keys.SelectiveStringTagsContainer;

namespace Updraft.Game.Missions.Quests.Tasks.Spawning;

/// <summary>Puts an empty car at the task's place, which becomes the quest car.</summary>
public sealed class SpawnQwestCarTask : InstantTask
{
    [SelectiveString(nameof(Vehicle))]
    public required string VehicleName { get; init; }

    public CarBehaviourType CarBehaviourType { get; init; } = CarBehaviourType.QuestCar;

    public float ClearAreaRadius { get; init; } = 2;

    protected override void Act()
    {
        // Clearing comes first, because afterwards the new car would itself stand inside the
        // cleared radius.
        References.Staging.ClearArea(Transform.Position, ClearAreaRadius);
        References.Vehicles.SpawnQuestCarAtPosition(VehicleName, CarBehaviourType, Transform.Pose);
    }
}
