/*
 * Flies a helicopter from its pad to the ceiling, fires both guns, lands it gently, bails out of
 * it, and then dives another into the ground until the player dies. The steps depend on their
 * order: the landing leaves the craft where BailOut boards it again, and BailOut leaves the player
 * falling, which FlyIntoTheGround waits out first. Health read before a step is compared
 * afterwards to tell whether it did damage.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Actors;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class HelicopterScenario() : Scenario("helicopter", "Spinning up, both guns, the ceiling, a landing, bailing out and a crash")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.FreezeWantedLevel();
        game.Protect();
        var helicopter = game.HopTo("Phone/Base", Places.Helipad);
        game.UnlockAndGetIn(helicopter.VehicleID);

        game.WhileHolding([Key.Space], () =>
        {
            // The wait returns the seconds it took, so spinning up and rising half a metre must
            // take between 3.3 and 4.5 s.
            game.ExpectNear(3.9f, game.WaitUntil(() => game.Vehicle.Position.Y > Places.Helipad.Position.Y + 0.5f), 0.6f);
            game.Shot("lift-off");
            game.Wait(14);
        });
        game.ExpectNear(Levels.FlightCeiling, game.Vehicle.Position.Y, 3);
        game.Shot("ceiling");

        game.FlyTo(Places.Runway.Offset(0, 200).Raised(12).Position);
        game.Face(0);
        game.Wait(2);
        game.ExpectNear(0, game.Vehicle.Forward.Heading(), 12);
        // The helicopter hovers 200 m along the runway, so the two vans stand 35 and 40 m ahead, 6
        // m to either side of its line.
        Fire(game, Key.MouseLeft, Places.Runway.Offset(-6, 235), "machine-gun");
        Fire(game, Key.MouseRight, Places.Runway.Offset(6, 240), "launcher");

        var health = game.VehicleHealth;
        game.FlyTo(Places.AirfieldHelipad.Raised(25).Position);
        game.LandAt(Places.AirfieldHelipad.Position);
        // Compared exactly, so the slightest damage on touching down fails.
        game.Expect(game.VehicleHealth == health, "a gentle landing to cost nothing");
        game.GetOut();
        game.Wait(1);
        game.Shot("landed");
        // A craft that was landed keeps its engine sound after he gets out; one he bailed out of
        // must lose it, as BailOut checks.
        game.Expect(game.Actor is IDefaultPlayerActor && helicopter.EngineSoundID != VehicleStatus.NoSound, "the rotor to run on");

        BailOut(game, helicopter);
        FlyIntoTheGround(game);
    }

    static void Fire(GameDriver game, Key trigger, Place place, string gun)
    {
        var target = game.ProvideCar(VehicleIds.Van, place);
        var health = target.CurrentHealth;
        game.AimAt(place.Position + Vector3.Up);
        game.WhileHolding([trigger], () =>
        {
            // The van must lose more than 50 health within five seconds, so a light scrape is not
            // taken for a hit.
            game.WaitUntil(() => target.CurrentHealth < health - 50, 5, $"the {gun} to hit");
            game.Shot(gun);
        });
    }

    static void BailOut(GameDriver game, VehicleStatus helicopter)
    {
        game.GetIn(helicopter.VehicleID);
        game.FlyTo(Places.AirfieldHelipad.Raised(40).Position);
        game.Tap(Key.E);
        game.WaitUntil(() => game.Actor is IFreeFallPlayerActor, 3);
        game.Shot("bailed-out");
        game.WaitUntil(() => game.FindVehicle(helicopter.VehicleID)!.GetPosition().Y < Levels.Pavement + 3);
        game.WaitUntil(() => helicopter.EngineSoundID == VehicleStatus.NoSound, 12, "the rotor to spin down");
    }

    static void FlyIntoTheGround(GameDriver game)
    {
        // He is still in the air after bailing out, and has to be on foot before he is moved.
        game.WaitUntil(() => game.Actor is IDefaultPlayerActor);
        game.TeleportTo(Places.Spawn);
        game.Wait(2);
        game.TeleportTo(Places.Helipad.Offset(-8, 0));
        game.Wait(2);
        // The first helicopter was flown away from this pad, so another must be standing here
        // after the trip to the spawn point and back.
        var helicopter = game.PlacedVehicleAt(Places.Helipad)!;
        game.GetIn(helicopter.VehicleID);

        // Away from the soldiers, who would shoot it down first.
        game.FlyTo(Places.Helipad.Raised(40).Position);
        // One crash may not be enough, so it climbs and dives again until the revive offer
        // appears. Thirty dives are allowed; needing another fails.
        for (var dives = 0; !game.Reads(CrashScenario.ReviveOffer); dives++)
        {
            game.Expect(dives < 30, "the helicopter to break up");
            game.FlyTo(Places.AirfieldHelipad.Raised(40).Position);
            var health = game.VehicleHealth;
            // Health is read after the climb, so the key is let go at the first change from this
            // dive, or as soon as the offer shows.
            game.WhileHolding([Key.C], () =>
                game.WaitUntil(() => game.VehicleHealth != health || game.Reads(CrashScenario.ReviveOffer)));
            game.Wait(1);
        }

        game.Protect(false);
        // Turns down the revive offer, so that he stays dead and then wakes up at the spawn point.
        game.Tap(Key.Escape);
        game.Wait(1.5f);
        game.Shot("wreck");
        game.Expect(helicopter.IsDead && !game.Player.IsAlive());
        game.WaitUntil(() => game.Player.IsAlive() && game.Actor is IDefaultPlayerActor, 20, "him to wake up on foot");
        game.Wait(1);
        game.ExpectNear(0, game.DistanceTo(Places.Spawn.Position), 3);
    }
}
