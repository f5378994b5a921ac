/*
 * Gathers the melee weapons and firearms into one priced list, and registers the services that
 * handle inventory, shooting and explosions. AddTo is called with a scene's wiring and only hands
 * over settings: the services do the work themselves.
 */
using Updraft.Content.Items;
using Updraft.Content.Scenes;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Inventory.Usables;
using Updraft.Game.Player.Shooting;
using Updraft.Game.World.Explosions;

namespace Updraft.Content.Weapons;

/// <summary>All of the player's weapons, and the services that carry and fire them.</summary>
public static class Arsenal
{
    /// <summary>
    /// Melee weapons come first, then firearms in their listed order. Guns lent by quests and those
    /// mounted on vehicles are in here too, so code that offers weapons for sale cannot take the
    /// whole list as it stands.
    /// </summary>
    public static readonly WeaponInfo[] Weapons = [.. MeleeWeapons.All.Concat(Firearms.All).Select(Economy.Priced)];

    public static void AddTo(SceneWiring wiring)
    {
        // The shares are written as parts of one, so 0.6 means sixty per cent. The energy drink is
        // given neither a threshold for automatic use nor a notice to go with it.
        wiring.Service(new InventoryManager
        {
            DefaultWeapons = [WeaponIds.Fists, WeaponIds.AerostatGun],
            Usables =
            [
                new UsableRepairKit
                {
                    RepairProcent = 0.6f, ValueProcentForAuto = 0.2f, UseSound = SoundType.MetalHit,
                    AutoUseNoticeKey = ItemTexts.AutoUsed(ItemIds.RepairKit),
                },
                new UsableArmor
                {
                    AddArmorProcent = 1, ValueProcentForAuto = 0.05f, UseSound = SoundType.PickupCollectible,
                    AutoUseNoticeKey = ItemTexts.AutoUsed(ItemIds.Armor),
                },
                new UsableMedKit
                {
                    RestoreHPProcent = 0.6f, ValueProcentForAuto = 0.25f, UseSound = SoundType.PlayerHealthpack,
                    AutoUseNoticeKey = ItemTexts.AutoUsed(ItemIds.SmallMedkit),
                },
                new UsableEnergyDrink { AddEnergyAmount = 0.25f, UseSound = SoundType.PlayerHealthpack },
            ],
        });
        wiring.Service(new PlayerShootManager { ShootLayerMask = Masks.PlayerShots, DustHitEffectType = VisualEffectType.HitDust });
        // What a blast reaches and what can hide someone from it are set by separate masks, so a
        // change to one leaves the other alone.
        wiring.Service(new ExplosionManager
        {
            ExplosionParametrs = Explosions.All,
            ExplosionLayerMask = Masks.Blast,
            CheckHidingLayerMask = Masks.World,
        });
    }
}
