using Updraft.Game.World.Fractions;

namespace Updraft.Game.Missions.Quests.Tasks.Fights;

/// <summary>Gather items from anybody of one side whom the player brings down.</summary>
public sealed class CollectItemFromNPCFactionTask : CollectItemTask
{
    readonly HashSet<int> npcAlreadyDrop = [];

    public required FractionType NpcFraction { get; init; }

    protected override bool TryTakeItem(int ownerID, int attackerID, FractionType fraction) =>
        fraction == NpcFraction && IsPlayer(attackerID) && npcAlreadyDrop.Add(ownerID);

    protected override void SetUpTask()
    {
        base.SetUpTask();
        npcAlreadyDrop.Clear();
    }
}
