using Updraft.Game.World.Fractions;

namespace Updraft.Game.Missions.Quests.Tasks.Fights;

/// <summary>Kill so many of one side. Only the player's own kills count.</summary>
public sealed class KillNPCFactionTask : AbstractTask
{
    int npcKilled;

    public int TargetKillCount { get; init; } = 1;

    public required FractionType NpcFraction { get; init; }

    public override void NpcKilledQuestAction(int ownerID, int otherID, Vector3 pos, FractionType fraction)
    {
        if (fraction == NpcFraction && IsPlayer(otherID) && ++npcKilled >= TargetKillCount)
            FinishTask();
    }

    protected override void SetUpTask() => npcKilled = 0;
}
