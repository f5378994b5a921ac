namespace Updraft.Game.Core.Weapons;

/// <summary>A blade or club of the player's.</summary>
public record MeleeWeaponInfo : WeaponInfo
{
    public override WeaponType WeaponType => WeaponType.Melee;

    /// <summary>The moves that an attack picks from.</summary>
    public required MeleeFightMoveInfo[] MeleeFightMoveInfos { get; init; }
}
