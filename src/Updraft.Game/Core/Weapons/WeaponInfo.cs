/*
 * Gives the player's weapons what IWeapon asks for on top of the shop item data. Icon is not
 * declared here, so ShopItemInfo has to supply it for the interface to be met.
 */
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Core.Weapons;

/// <summary>A weapon that the player can own.</summary>
public abstract record WeaponInfo : ShopItemInfo, IWeapon
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Weapon))]
    public required string WeaponName { get; init; }

    /// <summary>
    /// Fixed by each kind of weapon in code, not set with the authored values.
    /// </summary>
    public abstract WeaponType WeaponType { get; }
    public required WeaponSlot WeaponSlot { get; init; }
    public Template? GameplayModelTemplate { get; init; }
    public float Damage { get; init; }
    public DamageType DmgType { get; init; }

    /// <summary>The stat that scales the damage.</summary>
    [SelectiveString(nameof(SelectiveStringTagsContainer.StatType))]
    public string DamageStat { get; init; } = StatTypes.None;

    public override string GetName() => WeaponName;
}
