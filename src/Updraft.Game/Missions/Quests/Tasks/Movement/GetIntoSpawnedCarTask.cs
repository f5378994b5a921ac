/*
 * Compares the entered car's ID with QuestCarID, so another car of the same name does not count.
 * The highlight lasts from setup to teardown.
 */
namespace Updraft.Game.Missions.Quests.Tasks.Movement;

/// <summary>Get into the quest car, under the green arrow.</summary>
public sealed class GetIntoSpawnedCarTask : AbstractTask
{
    public override void PlayerGetInVehicleQuestAction(int idCar, string carName)
    {
        if (idCar == References.Vehicles.QuestCarID)
            FinishTask();
    }

    protected override void SetUpTask() => References.Vehicles.HighlightsQuestCar = true;

    protected override void TearDownTask() => References.Vehicles.HighlightsQuestCar = false;
}
