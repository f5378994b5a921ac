/*
 * Tests how street furniture and parked cars take bullets, rockets, blasts and collisions. The bin
 * by the hospital is shot first, and the chain of cars then takes the player to the runway, which
 * gives the bin time and distance to be hidden and put back. Only after that does Play return to
 * it and compare it with the position noted at the start, so the order of these steps matters. A
 * prop's RigidbodyInstance tells its state throughout: null while it stands in its place, set once
 * something has knocked it loose.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Police;
using Updraft.Game.World.Props;

namespace Updraft.Dev.Scenarios.World;

sealed class PropsAndExplosionsScenario() : Scenario(
    "props-and-explosions", "Shoots, blasts and rams street furniture, finds it mended later, and sets off a chain of three cars")
{
    const string Launcher = WeaponIds.RPG;

    static readonly Place Yard = Places.Runway.Offset(0, 40);

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.FreezeWantedLevel();
        game.Inventory.ToggleInfinityAmmo(true);

        // From the start, so that no car in traffic is about to knock the parked one out of its lane, or him off his feet.
        using var streets = new ClosedStreets(game);

        var bin = StreetProps.Nearest(Props.Bin, Places.Hospital);
        // Noted before the first shot, as the place where the bin must be found again.
        var home = bin.Transform.Position;
        ShotsMoveOnlyWhatIsLoose(game, bin);
        ChainOfThreeCars(game);
        game.Expect(!bin.Object.IsActive, "far props to be hidden");
        game.StandBefore(bin, 5);
        game.Expect(bin.Transform.Position == home && bin.RigidbodyInstance is null, "the bin to stand in its place again");

        foreach (var kind in new[] { Props.Hydrant, Props.StreetLamp })
            Rams(game, kind);
    }

    static void ShotsMoveOnlyWhatIsLoose(GameDriver game, PseudoDynamicObject bin)
    {
        var street = game.StandBefore(bin, 9);
        game.Expect(Travel(WeaponIds.P20, 1) == 0, "a bullet to leave a fixed bin alone");
        game.Expect(Travel(Launcher, 4) > 2, "a rocket to throw it");

        // From the side, since it has come to rest against a wall.
        game.TeleportTo((street with { Position = bin.Transform.Position }).Offset(4, -1).Turned(-90));
        // Lying on its side it rolls a metre, but end-on, as the rocket may leave it, it slides a hand's breadth or two.
        game.Expect(Travel(WeaponIds.P20, 1) > 0.1f, "a bullet to push it now");

        // Fires one weapon at the bin and returns how far its middle has moved, in a straight
        // line, 0.6 s and then the given seconds later. A rocket thus gets 4.6 s to take effect
        // and a bullet 1.6 s.
        float Travel(string weapon, float seconds)
        {
            game.Draw(weapon);
            var start = bin.Middle();
            game.FireAt(bin.Middle);
            game.Wait(0.6f);
            game.Shot("bin");
            game.Wait(seconds);
            return Vector3.Distance(start, bin.Middle());
        }
    }

    static void ChainOfThreeCars(GameDriver game)
    {
        game.TeleportTo(Yard);
        game.Wait(2.5f);
        // The cars stand side by side at 0, 2.6 and 5.2 m, and the bystander at 8 m, next to the
        // last one and farthest from the rocket. Only the first car is aimed at.
        var cars = Enumerable.Range(0, 3).Select(i => game.ProvideCar(VehicleIds.Runabout, Yard.Offset(i * 2.6f, 18))).ToList();
        var bystander = game.Summon(NpcIds.Boxer1, Yard.Offset(8, 18), NPCBehaviourType.QuestActor1);
        var stood = game.Person(bystander)!.Position;

        game.Draw(Launcher);
        game.FireAt(() => Yard.Offset(0, 17).Raised(0.6f).Position);
        game.WaitUntil(() => cars[0].IsDead, 2);
        // Checked without a further wait, so the whole chain must have gone off by the time the
        // first car is seen dead.
        game.Expect(cars.All(car => car.IsDead), "each car to set off the next");
        foreach (var seconds in new[] { 0.15f, 0.4f, 1 })
        {
            game.Wait(seconds);
            game.Shot("chain");
        }

        // Looked up afresh, to read where the blast has left him.
        var thrown = game.Person(bystander)!;
        game.Expect(thrown.Status.IsDead && Vector3.Distance(stood, thrown.Chest) > 3, "the last blast to throw the man beside it");
    }

    static void Rams(GameDriver game, PropKind kind)
    {
        var prop = StreetProps.Nearest(kind, Places.Hospital);
        var target = prop.Transform.Position;
        var lane = Places.LaneNear(new Place(target, 0));
        // The run-up begins 24 m back in the lane, with the car already turned towards the prop.
        var start = lane.Offset(0, -24).Position;
        game.StartDriving(VehicleIds.Sedan, new Place(start, (target - start).Heading()));

        var speed = 0f;
        // DrivesOn is called only while the prop is still fixed, so speed keeps the last value
        // from before the hit. At 10 m/s before it, the car must still do more than 6 m/s
        // afterwards.
        game.WaitUntil(() => prop.RigidbodyInstance is not null || DrivesOn(), 15, $"the car to hit the {kind.Name}");
        game.LetGo();
        game.Wait(0.1f);
        game.Expect(game.ForwardSpeed > 0.6f * speed, "the car to drive on");
        game.Wait(0.3f);
        game.Shot("rammed");
        game.Brake();
        game.ShotFrom("aftermath", target + Vector3.Up, lane.Offset(-6, -8).Raised(3).Position - target);
        game.Expect(Vector3.Distance(prop.Transform.Position, target) > 2, $"the {kind.Name} to fly off");
        game.GetOut();

        // Steers and records the speed as a side effect of the wait. It returns false so that only
        // the prop coming loose can fulfil the condition.
        bool DrivesOn()
        {
            speed = game.ForwardSpeed;
            game.NudgeTowards(target);
            return false;
        }
    }
}
