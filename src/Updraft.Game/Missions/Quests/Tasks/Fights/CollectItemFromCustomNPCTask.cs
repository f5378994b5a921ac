using Updraft.Game.World.Fractions;

namespace Updraft.Game.Missions.Quests.Tasks.Fights;

/// <summary>Gather items from the quest's own people, whoever brings them down.</summary>
public sealed class CollectItemFromCustomNPCTask : CollectItemTask
{
    protected override bool TryTakeItem(int ownerID, int attackerID, FractionType fraction)
    {
        if (!References.People.IsIDQuestNPC(ownerID))
            return false;

        References.People.ReleaseSpawnedQuestNPC(ownerID);
        return true;
    }
}
