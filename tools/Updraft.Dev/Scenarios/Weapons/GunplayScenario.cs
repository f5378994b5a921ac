/*
 * Tries the hand weapons of the item database on one PracticeTarget, which has to be registered
 * before the open world loads. After checks of the weapon wheel and of head shots, Play returns to
 * the firing line for each weapon, draws it and passes it to Shoots or Strikes by its type, and
 * Shoots goes on to Reloads for guns that are not quest weapons. StandAt clears the target's
 * tallies, so each test calls it first and then counts only its own hits.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Projectiles;
using Updraft.Game.Core.Weapons;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Weapons;

sealed class GunplayScenario() : Scenario("gunplay", "Holds, fires or swings, and reloads every hand weapon against a target.")
{
    const float ShootingDistance = 9, CloseQuarters = 3.5f;
    const float ChestHeight = 1.15f;

    /// <summary>
    /// A grenade still rises on its way to a target at the shooting distance, and crosses him at the height of his head, so a
    /// launcher that lobs is aimed at his knees.
    /// </summary>
    const float KneeHeight = 0.4f;

    static readonly Place FiringLine = Places.Runway;

    protected override void Play(GameDriver game)
    {
        game.StartInMenu(new GameOptions { Ads = AdFill.None });
        var target = PracticeTarget.JoinOpenWorld();
        game.EnterOpenWorld();
        game.FreezeWantedLevel();
        game.TeleportTo(FiringLine);
        game.Protect();

        WheelGoesRoundTheBelt(game);
        HeadShotCountsDouble(game, target);
        foreach (var weapon in game.Bean<IDatabaseManager>().GetAllInfoByType<WeaponInfo>())
        {
            if (weapon.ShopCategory == ShopCategory.VehicleWeapon)
                continue;

            game.TeleportTo(FiringLine);
            game.Draw(weapon.WeaponName);
            if (weapon is RangeWeaponInfo gun)
                Shoots(game, gun, target);
            else
                Strikes(game, weapon, target);
        }
    }

    static void WheelGoesRoundTheBelt(GameDriver game)
    {
        // The turns build on each other: each one starts from the weapon that the last one drew,
        // so the array has to list the belt in the wheel's own order.
        foreach (var expected in new[] { WeaponIds.AerostatGun, WeaponIds.P20, WeaponIds.Fists })
        {
            game.TurnWheel(-1);
            game.Wait(0.2f);
            game.Expect(game.Inventory.GetCurrentWeaponInfo().WeaponName == expected, $"the wheel to draw {expected}");
        }
    }

    static void HeadShotCountsDouble(GameDriver game, PracticeTarget target)
    {
        game.Draw(WeaponIds.P20);
        var place = FiringLine.Offset(0, CloseQuarters).Turned(180);
        target.StandAt(place);
        game.Wait(0.5f);
        // StandAt is not called between the shots, so the wounds add up in the order fired: with a
        // damage of 10 they must read exactly 10, 20. Brow is read here, before the first shot.
        foreach (var mark in new[] { place.Raised(ChestHeight).Position, target.Brow })
        {
            game.AimAt(mark);
            game.Tap(Key.MouseLeft);
            game.Wait(0.6f);
        }

        var damage = game.Inventory.GetCurrentWeapon().Damage;
        game.Expect(target.Wounds.SequenceEqual([damage, 2 * damage]), "a plain wound and then a double one");
    }

    static void Strikes(GameDriver game, WeaponInfo weapon, PracticeTarget target)
    {
        target.StandAt(FiringLine.Offset(0, 2.5f).Turned(180));
        game.Face(FiringLine.Heading);
        // The button is let go at the first wound, because Single below throws if a second blow
        // lands.
        game.WhileHolding([Key.MouseLeft],
            () => game.WaitUntil(() => target.Wounds.Count > 0, 3, $"{weapon.WeaponName} to strike"));
        CloseUp(game, weapon);
        game.ExpectNear(weapon.Damage, target.Wounds.Single(), 0.01f);
        game.Wait(0.7f);
    }

    static void Shoots(GameDriver game, RangeWeaponInfo gun, PracticeTarget target)
    {
        var name = gun.WeaponName;
        var place = FiringLine.Offset(0, gun.BulletsCount > 1 ? CloseQuarters : ShootingDistance).Turned(180);
        target.StandAt(place);
        game.Give(gun.AmmoType, 2 * gun.CartridgeClipSize);
        game.WhileHolding([Key.MouseRight], () =>
        {
            game.Wait(0.6f);
            game.AimAt(place.Raised(IsLobbed(gun) ? KneeHeight : ChestHeight).Position);
            CloseUp(game, gun);
            game.PullTrigger();
            game.Shot($"{ShortName(gun)}-fired");
            // The sum of the three tallies ends the wait whichever way the weapon acts.
            game.WaitUntil(() => target.Wounds.Count + target.Balloons + target.BlastDamage > 0, 2, $"{name} to hit");
        });

        if (name == WeaponIds.AerostatGun)
        {
            game.Expect(target is { Balloons: 1, Wounds: [], BlastDamage: 0 }, "a dart to tie on a balloon and do no harm");
        }
        else if (gun is ProjectileWeaponInfo)
        {
            game.Wait(0.15f);
            game.Shot($"{ShortName(gun)}-blast");
            game.Expect(target.BlastDamage > 100, $"{name} to blow the target up");
        }
        else
        {
            // With 8 bullets to a shot at least 5 must land, with one bullet that one.
            game.Expect(target.Wounds.Count > gun.BulletsCount / 2, $"most of a shot from {name} to land");
            // The smallest wound is compared, as a bullet that strikes the head may count double:
            // a damage of 40 in 8 bullets gives 5 each.
            game.ExpectNear(gun.Damage / gun.BulletsCount, target.Wounds.Min(), 0.01f);
        }

        if (gun.ShopCategory != ShopCategory.QuestWeapon)
            Reloads(game, gun);
    }

    static bool IsLobbed(RangeWeaponInfo gun) => gun is ProjectileWeaponInfo { ProjectileTemplate.Component: Grenade };

    static void Reloads(GameDriver game, RangeWeaponInfo gun)
    {
        var inventory = game.Inventory;
        // A launcher emptied by the test shot has to reload first: counted earlier, the rounds
        // carried would fall by that clip as well, and the sum below would not fit.
        game.WaitUntil(() => inventory.GetLoadedAmmo() > 0);
        var carried = inventory.GetTotalAmmo();
        // Raises the aim over the target: from a height of 1.5 m, the line to a point 8 m up and
        // 40 m out passes about 3 m up at 9 m.
        game.AimAt(FiringLine.Offset(0, 40).Raised(8).Position);
        game.WhileHolding([Key.MouseLeft], () => game.WaitUntil(() => inventory.GetLoadedAmmo() == 0, 12, "the clip to run dry"));
        // The wait returns its own length, so a reload speed of 0.5 should give 2 seconds.
        game.ExpectNear(1 / gun.ReloadSpeed, game.WaitUntil(() => inventory.GetLoadedAmmo() > 0), 0.1f);
        game.Expect(
            (inventory.GetLoadedAmmo(), inventory.GetTotalAmmo()) == (gun.CartridgeClipSize, carried - gun.CartridgeClipSize),
            $"{gun.WeaponName} to load a clip from the rounds carried");
    }

    /// <summary>A picture of the hands, from the front and the right.</summary>
    static void CloseUp(GameDriver game, WeaponInfo weapon)
    {
        var hands = game.PlayerPosition + FiringLine.Rotation * new Vector3(0, 1.3f, 0.35f);
        game.ShotFrom($"{ShortName(weapon)}-held", hands, FiringLine.Rotation * new Vector3(2.4f, 0.3f, 1), fieldOfView: 28);
    }

    static string ShortName(WeaponInfo weapon) => weapon.WeaponName.Split('/')[^1];
}
