using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Player.Inventory;

/// <summary>Fists, a blade or a club in the player's hands.</summary>
public sealed class MeleeResultingWeapon(MeleeWeaponInfo info, Func<string, float> statValue) : ResultingWeapon(info, statValue)
{
    public MeleeFightMoveInfo[] MeleeFightMoveInfos { get; } = info.MeleeFightMoveInfos;
}
