/*
 * Checks the city's pick-ups: each spawner has to lie on open ground, cash pays 50, a box of
 * ammunition comes back after RespawnTime, and a weapon is handed over only after a ring has
 * filled and an ad has run. Approach opens the last three checks by placing the player 1.5 m short
 * of a place and returning the pick-up nearest to it, and the balance or count is read before he
 * walks on.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.World.Pickups;

namespace Updraft.Dev.Scenarios.Weapons;

sealed class PickupsScenario() : Scenario("pick-ups", "Takes cash and ammunition, waits for more, and earns a gun by an ad.")
{
    const float RespawnTime = 30;
    const float FillTime = 3;

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.Protect();
        foreach (var spawner in Stage.FindAll<PickupSpawner>())
            ExpectWithinReach(game, spawner);

        var storage = game.Bean<IStorageManager>();
        var cash = Approach(game, PickupIds.Money, Places.Playground);
        var money = storage.Money;
        game.WalkTo(cash.Transform.Position, within: 0.3f);
        game.Expect(storage.Money == money + 50 && !cash.Object.IsActive, "the cash to be taken");
        game.Wait(0.3f);
        game.Shot("cash-taken");

        AmmunitionComesBack(game, storage);
        WeaponIsEarned(game);
    }

    static void ExpectWithinReach(GameDriver game, PickupSpawner spawner)
    {
        var spot = spawner.Transform.Position;
        // The ray starts 1 m above the spot and must meet ground 0.8 to 1.2 m down, so within 0.2
        // m of the spot's height. The sphere keeps the space from 0.5 to 1.5 m up free without
        // touching the ground itself.
        game.Expect(
            Cast.Ray(spot + Vector3.Up, Vector3.Down, 1.2f, Masks.World, out var ground) && ground.Distance > 0.8f
            && !Overlap.AnyInSphere(spot + Vector3.Up, 0.5f, Masks.World),
            $"{spawner.PickupName} at {spot} to lie on open ground");
    }

    static void AmmunitionComesBack(GameDriver game, IStorageManager storage)
    {
        var box = Approach(game, PickupIds.Ammo9mm, Places.Park);
        var turned = box.RotatePivot.Rotation;
        game.Wait(1);
        game.ExpectNear(20, Rotations.Angle(turned, box.RotatePivot.Rotation), 0.5f);

        var rounds = storage.GetItemCount(AmmoIds.Calibre9mm);
        game.WalkTo(box.Transform.Position, within: 0.3f);
        game.Expect(storage.GetItemCount(AmmoIds.Calibre9mm) == rounds + 24, "the rounds to be taken");
        game.TeleportTo(Places.Park);
        // The wait returns the seconds it took, counted from just after the box was taken, and so
        // a margin of one is allowed.
        game.ExpectNear(RespawnTime, game.WaitUntil(() => box.Object.IsActive, RespawnTime + 1), 1);
    }

    static void WeaponIsEarned(GameDriver game)
    {
        // Walkers in the park would jostle him off the spot while the ring fills.
        using var streets = new ClosedStreets(game);
        var gun = Approach(game, PickupIds.Sidearm, Places.ParkFountain);
        var ring = gun.FillCircle!;
        game.WalkTo(gun.Transform.Position);
        game.Wait(FillTime / 2);
        game.Shot("ring-filling");
        // Half of the 3 s gives 0.5; the expected range is a little higher, 0.47 to 0.59, as the
        // ring may start before the walk ends.
        game.ExpectNear(0.53f, ring.Fill, 0.06f);

        game.WalkTo(Places.ParkFountain.Position);
        game.Expect(!ring.Object.IsActive, "stepping out to empty the ring");

        game.WalkTo(gun.Transform.Position);
        // The ring was emptied, so the whole 3 s are due again.
        game.ExpectNear(FillTime, game.WaitUntil(() => ring.Fill == 1), 0.3f);
        game.Expect(game.Inventory.GetCurrentWeaponInfo().WeaponName != WeaponIds.G71, "no gun before the ad");
        game.WaitUntil(() => game.Inventory.GetCurrentWeaponInfo().WeaponName == WeaponIds.G71);
        game.Wait(0.3f);
        game.Shot("gun-in-hand");
    }

    /// <summary>Stands the player at a place, looking at its pick-up.</summary>
    static PickupObject Approach(GameDriver game, string kind, Place place)
    {
        game.TeleportTo(place.Offset(0, -1.5f));
        // The nearest pick-up is taken whatever its kind, and its name then has to start with the
        // expected one.
        var pickup = Stage.FindAll<PickupObject>().MinBy(model => Vector3.Distance(model.Transform.Position, place.Position))!;
        game.Expect(pickup.Object.Name.StartsWith(kind), $"{kind} at {place}");
        game.AimAt(pickup.RotatePivot.Position + Vector3.Up * 0.5f);
        game.Shot(kind.Split('/')[^1]);
        return pickup;
    }
}
