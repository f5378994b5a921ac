/*
 * Passes each killed ID to References.People for release, whoever the killer, and finishes once
 * SpawnedQuestNPCIDs is empty.
 */
using Updraft.Game.World.Fractions;

namespace Updraft.Game.Missions.Quests.Tasks.Fights;

/// <summary>See all of the quest's people dead, by whoever's hand.</summary>
public sealed class KillQuestNPCTask : AbstractTask
{
    public override void NpcKilledQuestAction(int ownerID, int otherID, Vector3 pos, FractionType fraction)
    {
        References.People.ReleaseSpawnedQuestNPC(ownerID);
        FinishIfNobodyIsLeft();
    }

    protected override void SetUpTask()
    {
        // People may have died before this task began, and no further kill report would come for
        // them.
        if (References.People.ReleaseDead())
            FinishIfNobodyIsLeft();
    }

    void FinishIfNobodyIsLeft()
    {
        if (References.People.SpawnedQuestNPCIDs.Count == 0)
            FinishTask();
    }
}
