namespace Updraft.Game.Core.Weapons;

/// <summary>Somebody else's fists, blade or club.</summary>
public sealed record NPCMeleeWeaponInfo : NPCWeaponInfo
{
    public override WeaponType WeaponType => WeaponType.Melee;

    /// <summary>The moves that an attack picks from.</summary>
    public required MeleeFightMoveInfo[] MeleeFightMoveInfos { get; init; }
}
