using Updraft.Game.Core.Utilities;
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Whether a fresh draw from 0 to 1 falls in the range.</summary>
public sealed record RandomDecision(RangedFloat MinMaxRandom) : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner) => MinMaxRandom.InRange(Dice.Value);
}
