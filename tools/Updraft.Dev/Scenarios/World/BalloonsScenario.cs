/*
 * Hangs balloons on a bench, on people and on cars, and checks how the loads rise, follow a rope
 * and fall. Rises, Tows and Drops are the shared steps for a bench, a person and a taxi, run in
 * that order, and they take the load as a function because it moves while they work. The bench has
 * to come first, as its test expects a player who has never tied a rope. The people lifted by a
 * limb, the police car and the taxi dropped beside him are checked on their own.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Animation;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.World;

sealed class BalloonsScenario() : Scenario("balloons", "Lifts, tows and drops a person, a prop, a car and a car with people in it")
{
    const float TimeToSettle = 6;

    /// <summary>The seconds for which a settled load is watched.</summary>
    const float HangTime = 10;

    /// <summary>The metres that a settled load may still rise or sink, and the degrees by which a rigid one may tip.</summary>
    const float MostBob = 0.8f, MostTilt = 5;

    /// <summary>The degrees from upright in which a dropped car still stands on its wheels, or a prop on its feet.</summary>
    const float MostLandingTilt = 20;

    /// <summary>The metres along the ground from under a lifted prop at which he stands to look up at it.</summary>
    const float CloseBelow = 3;

    static readonly Place Field = Places.Runway.Offset(0, 40);
    /// <summary>
    /// Where the camera stands relative to what it shows; callers scale it, as with 0.6 for a
    /// landed load or 1.5 for a towed one.
    /// </summary>
    static readonly Vector3 Aside = new(-14, 1, 6);

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.FreezeWantedLevel();
        game.Give(AmmoIds.Aerostats, 20);
        LiftsAProp(game);
        LiftsAPerson(game);
        LiftsPeopleByAnyLimb(game);
        LiftsACar(game);
        EmptiesACrewedCar(game);
        DropsATowedCarBesideHim(game);
    }

    static void LiftsAProp(GameDriver game)
    {
        var bench = StreetProps.Nearest(Props.Bench, Places.Boardwalk);
        var start = new Place(bench.Transform.Position, bench.Transform.Euler.Y).Offset(0, 5).Turned(180);
        game.TeleportTo(start);
        // The bench was found before he came near, and may be switched off until he does.
        game.WaitUntil(() => bench.Object.IsActive);
        ExpectRopeHint(game, true, "the rope's place to say how it is tied, to one who never tied one");
        var balloon = game.TieBalloon(bench.Middle);
        for (var breath = 0; breath < 4; breath++)
        {
            game.Wait(0.13f);
            game.Shot("inflating");
        }

        Rises(game, "prop", () => bench.Transform.Position, balloon, AerostatHeights.PDOHeight, () => bench.Transform);
        TiesFromBelow(game, bench.Middle);
        // The goal lies 18 m behind the start, which is 5 m from the bench, so he walks away from
        // the load.
        Tows(game, "prop", bench.Middle, start.Position + start.Rotation * Vector3.Back * 18);
        Drops(game, "prop", bench.Middle, balloon, () => bench.Transform);
        ExpectRopeHint(game, false, "the hint to be gone for good once he has tied a rope");
    }

    static void ExpectRopeHint(GameDriver game, bool isShown, string why)
    {
        game.Draw(WeaponIds.AerostatGun);
        game.Wait(0.3f);
        game.Expect(game.IsShown("RopeHint") == isShown, why);
        if (isShown)
        {
            var keys = UiSearch.Find("RopeHint")!.Value.Object.FindAllInChildren<Label>().Where(label => label.Text == "R");
            game.Expect(!keys.Any(), "the hint to show no key, since none ties anything until the rope is offered");
            game.ExpectTextsFit();
            game.Shot("rope-hint");
        }
    }

    /// <summary>
    /// He stands close under what he has lifted, as a quest tells him to, looks up at it, and one press of the key that the
    /// offer shows ties it. Then he lets it go again.
    /// </summary>
    static void TiesFromBelow(GameDriver game, Func<Vector3> load)
    {
        // The point on his own level beneath the load; he then stops 3 m from it on the side he
        // comes from.
        var below = load() with { Y = game.PlayerPosition.Y };
        game.WalkTo(below + (game.PlayerPosition - below).Flat().Normalized() * CloseBelow);
        // The aim is corrected at each test of the condition, since the load bobs, and the offer
        // counts only when NudgeAim returns true.
        game.WaitUntil(() => game.NudgeAim(load()) && game.IsShown("TieRope"), 4, "the rope to be offered to one who stands under the load");
        game.Shot("prop-offered-from-below");
        game.Tap(Key.R);
        game.Expect(game.IsShown("UntieRope"), "one press of the key to tie the rope that is offered");
        // The same key ties and unties. It has to be pressed again, so that Tows finds the load
        // free.
        game.Tap(Key.R);
        game.Expect(!game.IsShown("UntieRope"), "the key to untie the rope");
    }

    static void LiftsAPerson(GameDriver game)
    {
        game.TeleportTo(Field);
        game.Wait(2.5f);
        var id = game.Summon(NpcIds.Boxer1, Field.Offset(0, 9).Turned(180), NPCBehaviourType.QuestActor1);
        Vector3 Chest() => game.Person(id)!.Chest;

        var balloon = game.TieBalloon(Chest);
        // No body is passed, so a person's tilt is neither measured nor reported.
        Rises(game, "person", Chest, balloon, AerostatHeights.NPCHeight);
        Tows(game, "person", Chest, Field.Offset(0, 35).Position);

        // A fist has no muzzle to hold the rope by.
        game.Draw(WeaponIds.Fists);
        Drops(game, "person", Chest, balloon);
    }

    static void LiftsPeopleByAnyLimb(GameDriver game)
    {
        game.TeleportTo(Field);
        HumanBone[] limbs = [HumanBone.Head, HumanBone.LeftHand, HumanBone.RightLowerLeg, HumanBone.LeftFoot];
        string[] kinds = [NpcIds.SimpleWoman1, NpcIds.Police1Weak, NpcIds.FatMan1, NpcIds.OldMan1];
        // Stands the four 3 m apart about the middle, at -4.5, -1.5, 1.5 and 4.5; Zip then pairs
        // each with the limb at the same index.
        var people = kinds.Select((kind, i) => game.Summon(kind, Field.Offset(3 * i - 4.5f, 12), NPCBehaviourType.QuestActor1)).ToList();
        game.Wait(0.5f);
        // The balloons are attached through the manager, at the very bone, so no shot has to find
        // a hand or a foot.
        foreach (var (id, limb) in people.Zip(limbs))
            game.Bean<INPCManager>().AttachAerostat(id, game.Person(id)!.Presenter.GetModelHelper().GetBoneTransform(limb)!.Position);

        game.Wait(8);
        game.ShotFrom("by-any-limb", Field.Offset(0, 12).Raised(7).Position, Vector3.Back * 13);
        foreach (var id in people)
        {
            // The pattern fails also when the person is gone.
            game.Expect(game.Person(id) is { Status.IsDead: false }, "a balloon to do no harm");
            game.ExpectNear(AerostatHeights.NPCHeight, game.Person(id)!.Chest.Y - Field.Position.Y, 3);
            // Each balloon is burst here, so that none is left over the field for later tests.
            game.Bean<IAerostatManager>().ForceBlow(id);
        }
    }

    static void LiftsACar(GameDriver game)
    {
        game.TeleportTo(Field.Offset(0, 60));
        var id = game.ProvideCar(VehicleIds.Taxi, Field.Offset(0, 70).Turned(60)).VehicleID;
        // Looks the car up anew at each call and gives a point 0.8 m up along its own axis, which
        // tilts with it.
        Vector3 Car() => game.FindVehicle(id)!.Transform.PointToWorld(Vector3.Up * 0.8f);

        var balloon = game.TieBalloon(Car);
        Transform Body() => game.FindVehicle(id)!.Transform;
        Rises(game, "car", () => Body().Position, balloon, AerostatHeights.CarHeight, Body);
        Tows(game, "car", Car, Field.Offset(0, 100).Position);

        game.WhileHolding([Key.W], () => game.Wait(4));
        game.Expect(game.IsShown("UntieRope"), "the rope to bear a steady run");
        // The rope has borne a run, and now has to give way after about 3 s out of reach.
        game.ExpectNear(3, OutrunsTheRope(game, Car), 0.2f);
        game.Wait(6);
        Drops(game, "car", Car, balloon, Body);
    }

    static void EmptiesACrewedCar(GameDriver game)
    {
        game.TeleportTo(Field.Offset(0, 10));
        game.Wait(2.5f);
        var (cars, place) = (game.Bean<ISmartCarManager>(), Field.Offset(0, 22).Turned(90));
        var id = cars.SpawnSmartCar(VehicleIds.Police, [NpcIds.Police1Weak, NpcIds.Police2Weak], place.Position, place.Rotation);
        cars.SetCarBehaviour(id, CarBehaviourType.QuestCar);
        cars.GetNPCInVehicle(id, out var crew);

        var balloon = game.TieBalloon(() => place.Raised(0.7f).Position);
        game.Wait(1.2f);
        game.Shot("bailing-out");
        // Waits until each of the crew can be found as a person on foot. An empty crew would pass
        // at once.
        game.WaitUntil(() => crew.TrueForAll(officer => game.Npc(officer) is not null), 6, "its people to bail out");
        game.Wait(TimeToSettle);
        game.ExpectNear(balloon.LiftHeight, game.FindVehicle(id)!.GetPosition().Y, 2.5f);
    }

    /// <summary>A quest bursts the balloon of the car that he has just towed in, while it is still on his rope.</summary>
    static void DropsATowedCarBesideHim(GameDriver game)
    {
        game.TeleportTo(Field.Offset(-20, 60));
        var id = game.ProvideCar(VehicleIds.Taxi, Field.Offset(-20, 70)).VehicleID;
        Vector3 Car() => game.FindVehicle(id)!.Transform.PointToWorld(Vector3.Up * 0.8f);
        game.TieBalloon(Car);
        game.Wait(TimeToSettle);
        game.TieRope(Car);
        game.WalkTo(Field.Offset(-20, 90).Position);
        game.Wait(4);

        // Protection has to be off before the car falls, or his health would stay the same even if
        // it struck him.
        game.Protect(false);
        float health = game.Player.GetPlayerHP();
        game.Bean<IAerostatManager>().ForceBlow(id);
        game.Wait(3);
        game.MoveMouse(new Vector2(0, -350), 0.3f);
        game.Shot("car-delivered");
        var car = game.FindVehicle(id)!.Transform;
        float apart = (car.Position - game.PlayerPosition).Flat().Length();
        var tilt = Vectors.Angle(car.Up, Vector3.Up);
        game.Report($"The dropped car lies {apart:0.0} m from him, {tilt:0} degrees from upright");
        game.Expect(apart > 3, "the dropped car to land clear of him");
        game.Expect(tilt < MostLandingTilt, "the dropped car to land on its wheels");
        game.ExpectNear(health, game.Player.GetPlayerHP(), 0.01f, "his health after the drop");
        game.Protect();
    }

    /// <param name="body">Gives the load's own frame, when it should hang level.</param>
    static void Rises(
        GameDriver game, string name, Func<Vector3> load, Ballon balloon, float height, Func<Transform>? body = null)
    {
        // Read on entry, so Rises has to be called before the load has climbed; the heights below
        // are measured from here.
        var ground = load().Y;
        Watch(game, balloon, 1.1f);
        game.Shot($"{name}-rising");
        Watch(game, balloon, TimeToSettle);
        game.Shot($"{name}-aloft");
        game.ShotFrom($"{name}-close", balloon.Transform.Position, Aside * (height / 12));

        // Where it has settled, and how much it still bobs and tips there.
        List<float> levels = [];
        var tilt = 0f;
        // Returning false keeps the wait going for the whole HangTime, so the condition serves to
        // take samples.
        game.TryWaitUntil(() =>
        {
            levels.Add(load().Y - ground);
            tilt = MathF.Max(tilt, body is null ? 0 : Vectors.Angle(body().Up, Vector3.Up));
            return false;
        }, HangTime);
        // Levels of 11.8, 12.0 and 12.2 give a height of 12.0 and a bob of 0.4, under the limit of
        // 0.8.
        var (level, bob) = (levels.Average(), levels.Max() - levels.Min());
        var tipped = body is null ? "" : $", tipped {tilt:0} degrees at most";
        game.Report($"The {name} floats {level:0.0} m up, bobbing {bob:0.00} m{tipped}");
        game.ExpectNear(height, level, 1.8f);
        game.Expect(bob < MostBob, $"the {name} to hang steadily");
        // Without a body the tilt stays 0 and this passes.
        game.Expect(tilt < MostTilt, $"the {name} to hang level");
    }

    static void Tows(GameDriver game, string name, Func<Vector3> load, Vector3 goal)
    {
        game.TieRope(load);
        game.Wait(0.2f);
        game.Shot($"{name}-roped");
        game.WalkTo(goal);
        game.ShotFrom($"{name}-towed", (load() + game.PlayerPosition) / 2 + Vector3.Up * 3, Aside * 1.5f);
        game.Wait(6);
        float apart = (load() - game.PlayerPosition).Flat().Length();
        game.Report($"The {name} follows {apart:0.0} m from the player");
        // Height is left out: 4 m along the ground passes, 2 m would be too near and 7 m too far
        // behind.
        game.Expect(apart is > 3 and < 6.5f, $"the {name} to follow the player at his side, clear of him");
    }

    /// <summary>Stays out of the rope's reach, and returns the seconds for which it held.</summary>
    static float OutrunsTheRope(GameDriver game, Func<Vector3> load) => game.WaitUntil(() =>
    {
        // Puts him 13 m from wherever the load is at each test, so it cannot catch up with him;
        // the wait ends when the offer to untie goes, and its length is the result.
        game.Player.TeleportPlayer(load() with { Y = Field.Position.Y } + Vector3.Forward * 13, Field.Rotation);
        return !game.IsShown("UntieRope");
    });

    /// <param name="body">Gives the load's own frame, when it should land upright.</param>
    static void Drops(GameDriver game, string name, Func<Vector3> load, Ballon balloon, Func<Transform>? body = null)
    {
        // The load hides its balloon from right below, and would land on him there.
        if (game.IsShown("UntieRope"))
            game.Tap(Key.R);
        // Goes 12 m aside on his own level, only after the key has been pressed to untie a rope
        // that still holds.
        game.TeleportTo(load() with { Y = game.PlayerPosition.Y } + Vector3.Back * 12);
        game.Expect(!game.IsShown("UntieRope"), "the key to untie the rope");

        game.ShootDown(balloon);
        game.Wait(0.12f);
        game.Shot($"{name}-pop");
        game.Wait(0.3f);
        game.Shot($"{name}-confetti");
        // Counts as fallen once the load is less than 2.5 m above him, which leaves room for a
        // load point that is not at its lowest part.
        game.WaitUntil(() => load().Y < game.PlayerPosition.Y + 2.5f, 4, $"the {name} to fall");
        game.Expect(!balloon.Object.IsActive, "the burst balloon to be gone");
        if (body is null)
            return;

        // A second to come to rest before the tilt is measured.
        game.Wait(1);
        game.ShotFrom($"{name}-landed", body().Position, Aside * 0.6f);
        var tilt = Vectors.Angle(body().Up, Vector3.Up);
        game.Report($"The {name} lands {tilt:0} degrees from upright");
        game.Expect(tilt < MostLandingTilt, $"the {name} to land upright");
    }

    /// <summary>
    /// Keeps the view on the moving balloon for the full time, as the condition never comes true.
    /// </summary>
    static void Watch(GameDriver game, Ballon balloon, float seconds) => game.TryWaitUntil(() =>
    {
        game.NudgeAim(balloon.Transform.Position);
        return false;
    }, seconds);
}
