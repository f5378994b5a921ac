/*
 * Builds the player's close-combat weapons as the static array All. The fists are written out in
 * full, with a template that adds nothing to the hands, while the rest go through Melee, which
 * fills in what they share and ends with ShownAs. Reach and timing come from the move sets in
 * MeleeMoves; this table sets the damage and its kind.
 */
using Updraft.Content.Items;
using Updraft.Content.Weapons.Models;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using static Updraft.Content.Weapons.MeleeMoves;
using static Updraft.Game.Core.Dialing.DamageType;

namespace Updraft.Content.Weapons;

/// <summary>The player's fists, blades and clubs, cheapest first.</summary>
static class MeleeWeapons
{
    /// <summary>
    /// Damage climbs from 20 to 100 with the order. The quest sword stands last, outside that climb
    /// at 80, and is the entry that goes through LentByQuests.
    /// </summary>
    public static readonly WeaponInfo[] All =
    [
        new FistWeaponInfo
        {
            WeaponName = WeaponIds.Fists,
            ShopCategory = ShopCategory.Hidden,
            WeaponSlot = WeaponSlot.Fist,
            TitleKey = ItemTexts.Title(WeaponIds.Fists),
            Icon = MeleeModels.Fist.Icon(),
            GameplayModelTemplate = new Template(WeaponIds.Fists, _ => { }),
            Damage = 20,
            DmgType = Blunt,
            DamageStat = StatTypes.MeleeDamage,
            MeleeFightMoveInfos = Boxing,
            KickSound = SoundType.AttackMelee,
        },
        Melee(WeaponIds.Bagette, MeleeModels.Baguette, Swinging, Blunt, damage: 26),
        Melee(WeaponIds.K25, MeleeModels.CombatKnife, Knifing, Slice, damage: 34),
        Melee(WeaponIds.Cane, MeleeModels.Cane, Fencing, Blunt, damage: 38),
        Melee(WeaponIds.HockeyClub, MeleeModels.HockeyStick, Swinging, Blunt, damage: 45),
        Melee(WeaponIds.Bayonet, MeleeModels.Bayonet, Knifing, Slice, damage: 50),
        Melee(WeaponIds.Machete, MeleeModels.Machete, Swinging, Slice, damage: 62),
        Melee(WeaponIds.Pixkaxe, MeleeModels.Pickaxe, Swinging, Slice, damage: 74),
        Melee(WeaponIds.WorkHummer, MeleeModels.Sledgehammer, Swinging, Blunt, damage: 86),
        Melee(WeaponIds.Megacatana, MeleeModels.GreatSword, Fencing, Slice, damage: 100),
        Melee(WeaponIds.KatanaQuest, MeleeModels.Sword, Fencing, Slice, damage: 80).LentByQuests(),
    ];

    /// <summary>
    /// Weapons with the same moves reach equally far, whatever their model: Knifing reaches 1.15 +
    /// 0.2 = 1.35, Swinging 1.6 and Fencing 1.75. A longer blade therefore needs another move set,
    /// not just another model.
    /// </summary>
    static WeaponInfo Melee(string id, WeaponModel model, MeleeFightMoveInfo[] moves, DamageType kind, float damage) =>
        new MeleeWeaponInfo
        {
            WeaponName = id,
            ShopCategory = ShopCategory.Melee,
            WeaponSlot = WeaponSlot.Melee,
            ShopPreviewAnim = PreviewAnimationIds.Melee,
            Damage = damage,
            DmgType = kind,
            DamageStat = StatTypes.SteelDamage,
            MeleeFightMoveInfos = moves,
        }.ShownAs(model);
}
