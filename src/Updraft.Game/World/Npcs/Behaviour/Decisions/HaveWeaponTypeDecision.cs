using Updraft.Game.Core.Weapons;
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Whether the person carries such a weapon, in the hand or not.</summary>
public sealed record HaveWeaponTypeDecision(WeaponType WeaponType) : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner) => runner.Controller.Weapons.IsHaveWeaponWithType(WeaponType);
}
