using Updraft.Game.Core.Weapons;
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Actions;

/// <summary>Draws a weapon of a type that the person must carry.</summary>
public sealed record ChangeWeaponAction(WeaponType NeedWeapon) : IAction<NPCBehaviourController>
{
    public void DoAction(NPCBehaviourController runner) => runner.Controller.Weapons.ChangeWeapon(NeedWeapon);
}
