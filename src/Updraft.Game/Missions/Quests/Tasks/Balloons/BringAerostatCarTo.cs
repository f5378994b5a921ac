using Updraft.Game.Missions.Quests.Tasks.Movement;

namespace Updraft.Game.Missions.Quests.Tasks.Balloons;

/// <summary>Reach a point with one quest vehicle on the rope. The wreck of any vehicle at all fails the quest.</summary>
public sealed class BringAerostatCarTo : PointTask
{
    /// <summary>When off, the delivered vehicle keeps hanging on its balloon, and on the rope.</summary>
    public bool IsForceBlowAerostatAfterBring { get; init; } = true;

    public override void PointReachDistanceQuestAction(float dist)
    {
        if (dist > RadiusPointDetect || !References.Cargo.IsQuestVehicleOnRope)
            return;

        References.Cargo.Deliver(dropsIt: IsForceBlowAerostatAfterBring);
        FinishTask();
    }

    public override void VehicleWasDestroy(int vehicleID) => FailQuest();

    protected override void SetUpTask()
    {
        base.SetUpTask();
        References.Cargo.HighlightsAttached = References.Cargo.HighlightsNotAttached = true;
    }

    protected override void TearDownTask()
    {
        base.TearDownTask();
        References.Cargo.HighlightsAttached = References.Cargo.HighlightsNotAttached = false;
    }
}
