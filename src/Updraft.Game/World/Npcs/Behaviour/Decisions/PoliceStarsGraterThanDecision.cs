using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Whether the player is wanted at more than so many stars.</summary>
public sealed record PoliceStarsGraterThanDecision(int PoliceStars) : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner) => runner.Services.Police.CurrentCriminalStars() > PoliceStars;
}
