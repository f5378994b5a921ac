/*
 * Tries the ways into and out of a car, largely with one sedan that carries over from step to
 * step. It starts with a civilian crew, is approached and abandoned, then taken, parked beside a
 * van, entered again and finally jumped out of at speed. The order in Play therefore matters: a
 * step relies on who sits in the car and where it stands after the one before. The overturned car
 * and the drive into town use vehicles of their own. Progress is judged mostly by the type of the
 * player's actor.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Animation;
using Updraft.Engine.Input;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Actors;
using Updraft.Game.Vehicles.Actors;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Police;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class CarDoorsScenario()
    : Scenario("car-doors", "Taking a car from its crew, giving up half way, a blocked door, and jumping out")
{
    static readonly Place Yard = Places.Apron;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.FreezeWantedLevel();
        game.Protect();
        game.TeleportTo(Yard.Offset(-4, 0));
        var crew = game.Bean<IDatabaseManager>().GetAllInfoByType<NPCInfo>().Where(person => person.Fraction == FractionType.Civilian);
        var car = game.ProvideCar(VehicleIds.Sedan, Yard, [.. crew.Take(2).Select(person => person.NPCName)]);
        // The crew's IDs are kept now because the car's NpcStatus is null once it has been taken,
        // as Carjack checks.
        var (driver, passenger) = (car.NpcStatus![0]!.NPCID, car.NpcStatus[1]!.NPCID);

        ReachFromEitherSide(game, car);
        GiveUp(game, car);
        Carjack(game, car, driver, passenger);
        LeaveByOtherDoor(game);
        WalkRoundTheBonnet(game, car);
        JumpOut(game, car);
        CrawlOutOfOverturnedCar(game);
        DriveIntoTown(game);
    }

    /// <summary>The door button shows at the passenger's door as well as at the driver's.</summary>
    static void ReachFromEitherSide(GameDriver game, VehicleStatus car)
    {
        game.WalkTo(game.FindVehicle(car.VehicleID)!.GetSeats()[1].OpenPosition.Position, within: 0.8f);
        game.Wait(0.2f);
        game.Expect(game.IsShown("Interact"), "the door button at the passenger's door");
    }

    static void GiveUp(GameDriver game, VehicleStatus car)
    {
        game.WalkUpTo(car.VehicleID);
        game.Expect(game.IsShown("Interact"));
        game.Tap(Key.E);
        game.Wait(0.6f);
        game.Expect(game.Actor is IGoToCarPlayerActor);
        // Pressing a move key 0.6 s into the walk to the door must give control back to the
        // player, with both of the crew still in their seats.
        game.Hold(0.3f, Key.S);
        game.Expect(game.Actor is IDefaultPlayerActor, "a move key to call the entry off");
        game.Expect(game.Bean<ITrafficManager>().GetNPCInVehicle(car.VehicleID, out var crew) && crew.Count == 2);
    }

    static void Carjack(GameDriver game, VehicleStatus car, int driver, int passenger)
    {
        var people = game.Bean<INPCManager>();
        game.WalkUpTo(car.VehicleID);
        game.Tap(Key.E);
        // The driver's ID turning up in the NPC manager marks the moment he is out of the car and
        // a person in the street.
        game.WaitUntil(() => people.IsContainsID(driver), 4);
        game.Shot("pulled-out");
        game.Expect(!people.IsNPCAllRight(driver) && people.IsNPCAllRight(passenger), "only the driver to be thrown down");

        game.WaitUntil(() => game.IsDriving, 1);
        game.Wait(1);
        game.Shot("seated");
        var seat = game.FindVehicle(car.VehicleID)!.GetSeats()[0];
        game.Player.GetCurrentPlayerPresenter().GetBodyPartPosRot(HumanBone.LeftHand, out var wrist, out _);
        // The left wrist must lie within 12 cm of the seat's hand target, which shows that the
        // seated pose has been reached. The second before it gives the pose time to settle.
        game.ExpectNear(0, Vector3.Distance(wrist, seat.HumanoidIKFollowTargets.LeftHand!.Position), 0.12f);
        game.Expect(car.NpcStatus is null && !seat.IsOpen());
    }

    static void LeaveByOtherDoor(GameDriver game)
    {
        var place = Yard.Offset(12, 0);
        game.TeleportTo(place);
        // The van stands 2.25 m to the left, close enough to block the driver's door. The player's
        // position in the local frame of the place must then have X above 1, the right-hand side.
        game.ProvideCar(VehicleIds.Van, place.Offset(-2.25f, 0));
        game.GetOut();
        game.Shot("out-on-the-right");
        game.Expect(new Pose(place.Position, place.Rotation).PointToLocal(game.PlayerPosition).X > 1, "him to leave on the right");
    }

    static void WalkRoundTheBonnet(GameDriver game, VehicleStatus car)
    {
        // The sedan still stands 12 m to the side of the yard with the van on its left. He starts
        // 2.9 m ahead of its centre, facing back at it, so he has to walk round to a door he can
        // reach.
        game.TeleportTo(Yard.Offset(12.2f, 2.9f).Turned(180));
        game.Tap(Key.E);
        game.WaitUntil(() => game.IsDriving, 7, "him to find his way round to a door");
        game.Expect(game.Player.IsCarIDPlayer(car.VehicleID));
    }

    static void JumpOut(GameDriver game, VehicleStatus car)
    {
        // He is at the sedan's wheel after the walk round it, so the teleport takes the car to the
        // runway with him.
        game.TeleportTo(Places.Runway.Offset(0, 30));
        game.WhileHolding([Key.W], () => game.WaitUntil(() => game.ForwardSpeed > 14));
        game.Tap(Key.E);
        // WaitUntil gives back the seconds it took, so this checks that he leaves the moving car
        // 1.3 to 1.7 seconds after the key.
        game.ExpectNear(1.5f, game.WaitUntil(() => game.Actor is IRagdollPlayerActor), 0.2f);
        game.Wait(0.3f);
        game.Shot("jumped-out");
        game.WaitUntil(() => game.Actor is IDefaultPlayerActor, 15);
        game.Expect(game.Bean<ITrafficManager>().IsPlayerCanGetInVehicle(car.VehicleID));
    }

    static void CrawlOutOfOverturnedCar(GameDriver game)
    {
        var place = Yard.Offset(-12, 0);
        var car = game.StartDriving(VehicleIds.Universal, place);
        // A roll of 180 degrees puts the car on its roof, and the 1.7 m of height keeps it from
        // being set down inside the ground.
        game.Player.TeleportPlayer(place.Raised(1.7f).Position, Rotations.Euler(0, 0, 180));
        game.Wait(0.4f);
        game.Tap(Key.E);
        game.WaitUntil(() => game.Actor is IDefaultPlayerActor, 0.2f);
        game.Wait(3);
        game.Shot("overturned");
        // Getting out of a car on its roof must not leave the player tilted as well.
        game.ExpectNear(1, game.Player.GetCurrentPlayerPresenter().GetTransform().Up.Y, 0.01f);

        // He stands where he crawled out, within reach of the door, which on an overturned car lies under its sill.
        game.Expect(game.IsShown("Interact"), "the way back in to be at hand");
        game.Tap(Key.E);
        game.WaitUntil(() => game.IsDriving, 12, "the player to be at the controls");
        // Holding the turn key rolls the car back over; an up axis with Y above 0.95 is within
        // about 18 degrees of level.
        game.WhileHolding([Key.D], () => game.WaitUntil(() => game.Vehicle.Up.Y > 0.95f, 10, "the car to be righted"));
        game.Wait(2);
        game.GetOut();
    }

    static void DriveIntoTown(GameDriver game)
    {
        game.StartDriving(VehicleIds.Taxi, Places.ParkingNear(Places.Diner));
        game.DriveByRoadTo(Places.Hospital.Position);
        game.Shot("in-town");
        game.Brake();
        // The tolerance is wide because the car brakes from driving speed near the hospital and
        // comes to rest on the road.
        game.ExpectNear(0, Vector3.Distance(game.Vehicle.Position, Places.Hospital.Position), 40);
    }
}
