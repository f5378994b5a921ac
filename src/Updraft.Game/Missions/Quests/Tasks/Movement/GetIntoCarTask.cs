/*
 * Finishes when the player gets into a car whose name equals CarName, whatever its ID.
 */
using Updraft.Game.Core.Keys;
using static Updraft.Game.Core.Keys.SelectiveStringTagsContainer;

namespace Updraft.Game.Missions.Quests.Tasks.Movement;

/// <summary>Get into any car of one kind.</summary>
public sealed class GetIntoCarTask : AbstractTask
{
    [SelectiveString(nameof(Vehicle))]
    public required string CarName { get; init; }

    public override void PlayerGetInVehicleQuestAction(int idCar, string carName)
    {
        if (carName == CarName)
            FinishTask();
    }

    /// <summary>
    /// Nothing is checked at the start: the task finishes only through the get-in report.
    /// </summary>
    protected override void SetUpTask() { }
}
