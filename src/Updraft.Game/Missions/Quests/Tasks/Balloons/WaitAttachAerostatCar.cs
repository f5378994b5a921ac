namespace Updraft.Game.Missions.Quests.Tasks.Balloons;

/// <summary>Tie a balloon to every quest vehicle. The wreck of any vehicle at all fails the quest.</summary>
public sealed class WaitAttachAerostatCar : AbstractTask
{
    public override void VehicleWasAttachAerostat(int vehicleID)
    {
        if (References.Cargo.IsAllVehiclesAttachedToAerostat)
            FinishTask();
    }

    public override void VehicleWasDestroy(int vehicleID) => FailQuest();

    protected override void SetUpTask()
    {
        References.Cargo.HighlightsNotAttached = true;
        // A player who was ahead of the quest has nothing left to tie a balloon to.
        if (References.Vehicles.SpawnedVehiclesIDs.Count > 0 && References.Cargo.IsAllVehiclesAttachedToAerostat)
            FinishTask();
    }

    protected override void TearDownTask() => References.Cargo.HighlightsNotAttached = false;
}
