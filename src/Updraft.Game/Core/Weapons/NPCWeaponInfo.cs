using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Core.Weapons;

/// <summary>A weapon that other people carry. It is not for sale and no stat changes it.</summary>
public abstract record NPCWeaponInfo : IInfo, IWeapon
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.NPCWeapon))]
    public required string WeaponName { get; init; }

    public abstract WeaponType WeaponType { get; }
    public Template? GameplayModelTemplate { get; init; }
    public float Damage { get; init; }
    public DamageType DmgType { get; init; }
    public HumanBone MeleeAttackBone { get; init; }
    public Sprite? Icon { get; init; }

    public string GetName() => WeaponName;
}
