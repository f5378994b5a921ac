/*
 * Tests the cars of the traffic manager and their hand-over to the AI car manager, using real
 * vehicles on the bare floor of a TrafficRig. Each test builds its own rig, spawns cars at
 * distances east of the player, then harms them, gives them somewhere to go or lets time pass. A
 * moving car that takes fright or is held up too long leaves the first manager and appears in the
 * second under the same id, so many checks ask both.
 */
using NSubstitute;
using Updraft.Content;
using Updraft.Content.Traffic;
using Updraft.Engine.Physics;
using Updraft.Game.App.QualityLevels;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.World.Police;
using Updraft.Game.World.Roads;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.Tests.World.Traffic;

public sealed class TrafficTests
{
    [Fact]
    public void CarsAppearWithinRangeOfThePlayerAndApartFromEachOther()
    {
        // The attempts share one rig, so their order matters. Cars are accepted from 30 to 150
        // metres, both ends included. The one at 30 then blocks 44.9, only 14.9 away, but not 45,
        // which is 15 away.
        using var rig = new TrafficRig();
        (float Metres, bool Appears)[] attempts =
            [(29.9f, false), (150.1f, false), (30, true), (150, true), (44.9f, false), (45, true)];

        Assert.Equal(attempts, attempts.Select(attempt => attempt with { Appears = rig.TrySpawn(attempt.Metres) is not null }));
    }

    /// <summary>Blast after blast in one street once filled it with frightened crews, until no seat could be shown.</summary>
    [Fact]
    public void ACarThatTookFrightKeepsItsPlaceAmongTheMovingCars()
    {
        using var rig = new TrafficRig(TrafficServices.Settings with { MaxMovedCarCount = 3 });
        rig.SpawnCrewed();
        var frightened = rig.TrySpawn(40)!;
        rig.TrySpawn(90);
        // One AI-driven car and two moving traffic cars reach the limit of three, so the cars of
        // both managers count towards it.
        Assert.False(rig.Traffic.HasRoom(parking: false));

        rig.Traffic.Hit(frightened.ID, RuntimeIds.None, 1, DamageType.Bullet, frightened.Root.Position, Vector3.Forward);
        rig.Wait(0.2f);

        // The frightened car has changed managers, 1 + 2 in place of 2 + 1, and the total still
        // fills the limit.
        Assert.Equal((1, 2), (rig.Traffic.Cars.Count, rig.AiCars.Cars.Count));
        Assert.False(rig.Traffic.HasRoom(parking: false));
    }

    [Fact]
    public void ACarOnAPointThatLeadsNowhereFacesAsThePointDoesAndStands()
    {
        using var rig = new TrafficRig();
        var car = rig.TrySpawn(40, heading: 70)!;
        var start = car.Root.Position;

        rig.Wait(0.5f);

        Assert.Equal(70, car.Root.Forward.Heading(), 0.1f);
        // Compared without a tolerance: even a slight creep forward fails.
        Assert.Equal(start, car.Root.Position);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 20)]
    public void OnlyTheWeakestOfTooManyParkedCarsBurnDown(float perSecond, float loss)
    {
        using var rig = new TrafficRig(TrafficServices.Settings with { ExcessCarDps = perSecond });
        rig.Bean<IQualityManager>().GetMaxParkingCarCount().Returns(1);
        rig.Traffic.Thin();
        // With room for one parked car, the strongest is spared and the other two are in excess.
        // At 10 a second for two seconds each loses 20, so 5 runs out and 100 drops to 80. At a
        // rate of 0 all three stay.
        float[] healths = [200, 5, 100];
        var cars = healths.Select((_, index) => rig.TrySpawn(30 + 20 * index, parking: true)!.Status).ToArray();
        foreach (var (car, health) in cars.Zip(healths))
            car.CurrentHealth = health;

        rig.Wait(2);
        rig.Traffic.Thin();

        Assert.Equal(200, cars[0].CurrentHealth);
        Assert.Equal(100 - loss, cars[2].CurrentHealth, 0.5f);
        Assert.Equal(loss == 0, rig.Traffic.IsContainsID(cars[1].VehicleID));
        rig.Bean<IQuestManager>().Received(loss == 0 ? 0 : 1).VehicleWasDestroy(cars[1].VehicleID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarThatSurvivesABlastIsHurtOnceAndPushedAndFleesIfItWasMoving(bool parking)
    {
        using var rig = new TrafficRig();
        var car = rig.TrySpawn(40, parking)!.Status;

        Blast(rig, car.VehicleID, damage: 50, force: 3 * car.Info.Mass);

        // An exact match, so damage applied a second time during the hand-over to the AI manager
        // would show.
        Assert.Equal(car.Info.DefaultHealth - 50, car.CurrentHealth);
        // Read before any time passes: the change of manager happens within the blast call itself.
        Assert.Equal((parking, !parking), (rig.Traffic.IsContainsID(car.VehicleID), rig.AiCars.IsContainsID(car.VehicleID)));
        rig.Wait(0.05f);
        LiveVehicle shown = parking ? rig.Traffic.Cars.Single() : rig.AiCars.Cars.Single();
        // The impulse is three times the mass, which gives any car 3 metres a second upwards; the
        // range allows for what the short wait changes.
        Assert.InRange(shown.Body.Velocity.Y, 2, 4);
    }

    [Fact]
    public void ALethalBlastLeavesNoCarToFlee()
    {
        using var rig = new TrafficRig();
        var car = rig.TrySpawn(40)!.Status;

        // Damage equal to the remaining health is already lethal. A car handed over before its
        // death was noticed would turn up among the AI cars.
        Blast(rig, car.VehicleID, car.CurrentHealth, force: 0);

        Assert.Empty(rig.Traffic.Cars);
        Assert.Empty(rig.AiCars.Cars);
        rig.Bean<IQuestManager>().Received(1).VehicleWasDestroy(car.VehicleID);
    }

    [Fact]
    public void EveryCarDrawsItsPeopleThenItsPaintThenItsWaitsEvenWhenParked()
    {
        using var rig = new TrafficRig();
        var parked = rig.TrySpawn(40, parking: true)!;
        var moving = rig.TrySpawn(70)!;

        // The rig's district offers one kind of person, so each seat costs one draw that always names them.
        var draws = new Random(100501);
        var paints = parked.Info.VehicleColors;
        // Replays the draws in the order the cars were spawned, parked first. One draw added,
        // dropped or moved in the spawning code shifts every value after it, so such a change must
        // be mirrored here.
        var expected = new[] { false, true }.Select(_ =>
        {
            // The upper bound is exclusive, so a car draws one or two people.
            var seats = draws.Next(1, 3);
            for (var seat = 0; seat < seats; seat++)
                draws.Next(0, 1);
            var paint = rig.Bean<IDatabaseManager>().GetInfo<VehicleColorsInfo>(paints[draws.Next(0, paints.Length)]).Palette;
            // Tuple elements are evaluated from left to right, so the wait after a stop is drawn
            // before the wait after a bump.
            var waits = (TrafficServices.Settings.AfterStopWaitingTime.Random(draws), TrafficServices.Settings.AfterBumpWaitingTime.Random(draws));
            return (seats, paint, waits);
        }).ToArray();

        Assert.Null(parked.Status.NpcStatus);
        // The parked car spent its draws on people but carries none, hence the expected seats are
        // set to 0 while paint and waits stay as drawn.
        Assert.Equal(expected[0] with { seats = 0 }, Drawn(parked));
        Assert.Equal(expected[1], Drawn(moving));

        static (int, VehiclePalette, (float, float)) Drawn(TrafficCar car) =>
            (car.Status.NpcStatus?.Length ?? 0, car.Status.CurrentVehiclePalette, (car.MaxStopWaitingTime, car.MaxBumpWaitingTime));
    }

    [Theory]
    [InlineData("hit", false)]
    [InlineData("kick", false)]
    [InlineData("blast", true)]
    public void APlayerWhoWrecksACarIsCreditedAfterTheWreckUnlessHeBlewItUp(string how, bool isStillOwned)
    {
        using var rig = new TrafficRig();
        var car = rig.TrySpawn(40, parking: true)!;
        var (id, player, health) = (car.ID, rig.Bean<IPlayerManager>().GetPlayerID(), car.Status.CurrentHealth);
        // Stays null if the police are never told, which matches neither expected value and fails
        // the test.
        bool? wasOwned = null;
        // Set up before the attack because the report arrives during the call, and only at that
        // moment can the order of removal and report be seen.
        rig.Bean<IPoliceManager>().When(police => police.PlayerCreateCriminal(Criminal.KillCar, id, Arg.Any<Vector3>()))
            .Do(_ => wasOwned = rig.Traffic.IsContainsID(id));

        // Hit and Explode are given the player's id, but Kick takes no attacker, and its wreck
        // must still be reported as the player's.
        if (how == "hit")
            rig.Traffic.Hit(id, player, health, DamageType.Bullet, car.Root.Position, Vector3.Down);
        else if (how == "kick")
            rig.Traffic.Kick(id, health, force: 1, car.Root.Position, Vector3.Down);
        else
            rig.Traffic.Explode(id, player, car.Root.Position, Vector3.Up, health, DamageType.Simple, 0, ForceKind.Impulse);

        Assert.Equal(isStillOwned, wasOwned);
        Assert.False(rig.Traffic.IsContainsID(id));
    }

    [Fact]
    public void ACarTurnsBeforeItLooksAheadToSlowDown()
    {
        using var rig = new TrafficRig();
        var car = rig.TrySpawn(40)!;
        var (root, info) = (car.Root, car.CarInfo);
        car.NextNode = new RoadPoint { Point = root.Position + root.Right * 30, SpeedLimit = 100 };

        // Off to the right of what the car sees ahead now, and in its way once it has turned towards the point.
        var sensor = root.PointToWorld(info.DecelerationForwardSensorOffset);
        // The crate is 1 wide, so its near side starts 0.3 beyond the edge of the sensor box: 0.8
        // less half its width.
        var aside = sensor + root.Forward * 3 + root.Right * (info.DecelerationForwardSensorHalfExtends.X + 0.8f);
        new SceneObject("Crate") { Layer = Layers.Prop }.Add(new BoxCollider { Size = Vector3.One }).Transform.Position = aside;

        var start = root.Position;
        // Steps frame by frame to stop at the first movement, when the car has turned and looked
        // ahead just once.
        while (root.Position == start)
            rig.Game.Frames(1);

        // Asks for at least a tenth of one step's braking below top speed. A car that looked
        // before turning would miss the crate and not have slowed yet.
        Assert.InRange(car.Velocity, 0, info.VelocityTrafficMax - 0.1f * info.DecelerationRate * Clock.Step);
    }

    /// <summary>A car left in a lane, or a fallen bin, once held up the traffic behind it for good.</summary>
    [Theory]
    [InlineData("parked car", true)]
    [InlineData("crate", true)]
    [InlineData("red light", false)]
    [InlineData("queue at a red light", false)]
    public void ACarHeldUpForLongByWhatStaysInItsLaneGoesRoundIt(string obstacle, bool goesRound)
    {
        using var rig = new TrafficRig();
        const float At = 40, Ahead = 20;
        switch (obstacle)
        {
            case "parked car":
                rig.TrySpawn(At + Ahead, parking: true);
                break;
            case "crate":
                Place(Layers.Prop, At + Ahead);
                break;
            case "red light":
                Place(Layers.TrafficBlocker, At + Ahead);
                break;
            case "queue at a red light":
                // The car in front is a moving one with somewhere to go, so only the blocker 20
                // metres beyond it holds it back. That makes it a queue and not an obstacle to go
                // round.
                Drive(rig.TrySpawn(At + Ahead, heading: 90)!);
                Place(Layers.TrafficBlocker, At + Ahead * 2);
                break;
        }

        var car = rig.TrySpawn(At, heading: 90)!;
        Drive(car);
        var wasHandedOver = false;
        // Allows ten seconds beyond the patience, at 60 frames to the second. Looking after every
        // frame ends the loop as soon as the car changes managers; the cases that must stay put
        // run to the end.
        for (var frame = 0; frame < (TrafficServices.Settings.HeldUpPatience + 10) * 60 && !wasHandedOver; frame++)
        {
            rig.Game.Frames(1);
            wasHandedOver = rig.AiCars.IsContainsID(car.ID);
        }

        // On this bare floor no route comes to an AI driver, so where he goes next is of no matter here.
        Assert.Equal(goesRound, wasHandedOver);

        // The box reaches 4 across the eastward lane, and lifting it by 1, half its height, sets
        // its base level with the player's position.
        void Place(int layer, float metres) => new SceneObject(obstacle) { Layer = layer }
            .Add(new BoxCollider { Size = new Vector3(1, 2, 4) }).Transform.Position =
            rig.Bean<IPlayerManager>().GetPlayerPosition() + Vector3.Right * metres + Vector3.Up;

        static void Drive(TrafficCar car) =>
            car.NextNode = new RoadPoint { Point = car.Root.Position + car.Root.Forward * 500, SpeedLimit = 100 };
    }

    /// <summary>
    /// A car that turned across the oncoming lane once stopped aslant in it for whatever came along it, and held that up too.
    /// </summary>
    [Theory]
    [InlineData("left", "coming", true)]
    [InlineData("left", "standing", false)]
    [InlineData("left", "nothing", false)]
    [InlineData("right", "coming", false)]
    public void ACarThatTurnsAcrossTheOncomingLaneWaitsStraightAtItsStopLineForAGap(string turn, string oncoming, bool waits)
    {
        using var rig = new TrafficRig();
        var roads = rig.Bean<IRoadManager>();
        var lane = rig.Bean<IPlayerManager>().GetPlayerPosition() + Vector3.Right * 40;
        var stopLine = lane + Vector3.Forward * 8;
        var aside = turn == "left" ? Vector3.Left : Vector3.Right;
        // The place in this array is the index that links refer to. Point 0 is the stop line,
        // where the road forks into the turn at 1 and straight on at 2; point 3 lies behind the
        // start and is where the oncoming car heads.
        RoadPoint[] points =
        [
            new() { Point = stopLine, Parking = false, LinkedPointIndexes = [1, 2] },
            new() { Point = stopLine + (aside + Vector3.Forward) * 5, Parking = false },
            new() { Point = stopLine + Vector3.Forward * 10, Parking = false },
            new() { Point = lane + Vector3.Back * 90, Parking = false },
        ];
        foreach (var (point, index) in points.Select((point, index) => (point, index)))
            roads.GetRoadPoint(index, RoadMapType.CAR).Returns(point);

        // Down the other side of the road towards it, and well away from where it turns.
        var otherSide = lane + Vector3.Right * TrafficServices.Settings.OncomingLaneOffset + Vector3.Forward * 35;
        if (oncoming != "nothing")
        {
            // The standing car is the same car in the same place, only parked, so the cases differ
            // in nothing but whether it will come closer.
            var spot = new RoadPoint
            {
                Point = otherSide,
                Rotation = Rotations.Yaw(180),
                Parking = oncoming == "standing",
                LinkedPointIndexes = [3],
            };
            rig.Traffic.TrySpawn(spot, sector: 0);
        }
        // Spawned after any oncoming car, so that the last entry in Cars is the one that turns.
        rig.Traffic.TrySpawn(new RoadPoint { Point = lane, Parking = false, LinkedPointIndexes = [0] }, sector: 0);
        var car = rig.Traffic.Cars[^1];

        rig.Wait(2);
        // A sideways part under 0.01 means the car is less than about 0.6 degrees off the lane.
        var isStraight = MathF.Abs(car.Root.Forward.X) < 0.01f;
        Assert.Equal(waits, isStraight && Vector3.Distance(car.Root.Position, stopLine) < car.CarInfo.CheckPointDetectionRadius);

        // Past the turn there is nowhere more to go.
        rig.Wait(6);
        // Holds for the waiting car too, so it must have found its gap and finished the turn
        // within eight seconds in all.
        Assert.Null(car.NextNode);
    }

    [Fact]
    public void AParkedCarThatIsKnockedLooseStartsItsEngine()
    {
        using var rig = new TrafficRig();
        var car = rig.TrySpawn(40, parking: true)!;
        var sounds = rig.Bean<ISoundManager>();
        sounds.DidNotReceiveWithAnyArgs().Play(car.CarInfo.TrafficEngineSound, Arg.Any<Transform>());

        // One point of damage leaves the car alive, while a force equal to its mass is enough to
        // knock it loose.
        rig.Traffic.Kick(car.ID, damage: 1, force: car.Info.Mass, car.Root.Position, Vector3.Right);

        Assert.True(car.IsPhysical);
        sounds.Received(1).Play(car.CarInfo.TrafficEngineSound, car.Root, Arg.Any<float>());
    }

    [Fact]
    public void AHitOnACarThatIsNotThereIsLoggedWithItsId()
    {
        using var rig = new TrafficRig();
        // The two managers word the error differently, with and without a space after the colon,
        // and the texts here follow each exactly. An unknown id must be logged without throwing.
        rig.Expect("Can not find traffic car for hittable! ID: 4242");
        rig.Expect("Can not find traffic car for hittable! ID:4343");

        rig.Traffic.Hit(4242, RuntimeIds.None, 1, DamageType.Bullet, default, Vector3.Down);
        rig.AiCars.Hit(4343, RuntimeIds.None, 1, DamageType.Bullet, default, Vector3.Down);
    }

    /// <summary>
    /// Names no attacker and pushes straight up, so force divided by mass is the upward speed the
    /// car should gain.
    /// </summary>
    static void Blast(TrafficRig rig, int id, float damage, float force) =>
        rig.Traffic.Explode(id, RuntimeIds.None, default, Vector3.Up, damage, DamageType.Simple, force, ForceKind.Impulse);
}
