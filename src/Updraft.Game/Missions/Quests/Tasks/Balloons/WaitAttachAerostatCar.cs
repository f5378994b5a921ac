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

    protected override void SetUpTask() => References.Cargo.HighlightsNotAttached = true;

    protected override void TearDownTask() => References.Cargo.HighlightsNotAttached = false;
}
