using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Checks.City;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Missions.Quests.Tasks;
using Updraft.Game.Missions.Quests.Tasks.Balloons;
using Updraft.Game.Missions.Quests.Tasks.Chases;
using Updraft.Game.Missions.Quests.Tasks.Fights;
using Updraft.Game.Missions.Quests.Tasks.Movement;
using Updraft.Game.Missions.Quests.Tasks.Spawning;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Vehicles.Actors;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Pickups;
using Updraft.Game.World.Roads;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>
/// Plays whatever task is in hand as a player would, by keys and mouse alone: it runs, drives, flies and fights its way to
/// every target, it is hurt as anybody is, and it heals itself from what it carries. What it carries it buys between quests.
/// </summary>
sealed partial class QuestBot(GameDriver game) : QuestPlayer(game)
{
    const string OwnGun = WeaponIds.ImpulseRifle;

    /// <summary>
    /// In metres per second: the pace at which he drives to a point, the pace at which he does so against the clock, and the
    /// pace at which he gets away.
    /// </summary>
    const float Errand = 15, Hurried = 19, Getaway = 22;

    /// <summary>
    /// In metres per second: the pace at which he takes the corners in a getaway, as fast as the car that hunts him takes
    /// them, or it keeps up with him there whatever he makes on the straight.
    /// </summary>
    const float GetawayCornering = 9;

    /// <summary>The metres from a door within which its button shows, and the tries that he gives a door to get out.</summary>
    const float AtTheDoor = 0.8f, GoesAtTheDoor = 3;

    /// <summary>The seconds after which he looks for somewhere else to get away to, when he has not yet got away.</summary>
    const float Rethinking = 60;

    /// <summary>The share of the radius of a point within which he aims to be, so as to be surely inside it.</summary>
    const float WellInside = 0.7f;

    /// <summary>The metres beyond which he would rather drive than run, and within which he looks for a car to take.</summary>
    const float FarOnFoot = 300, CarAtHand = 40;

    /// <summary>
    /// In metres per second: how fast he gets along on foot, sprinting while his breath lasts, and by car through the town,
    /// with its lights and corners. And the seconds that it takes him to get to a car and into it.
    /// </summary>
    const float RunningPace = 6, TownPace = 9, Boarding = 5;

    /// <summary>The metres above the ground beyond which a point is to be flown to.</summary>
    const float InTheAir = 10;

    /// <summary>
    /// The metres behind a car that he tails at, and the share of the distance off that which he makes up each second.
    /// </summary>
    const float TailingGap = 12, CatchingUp = 0.6f;

    /// <summary>The metres from a point of the way of a car that he tails within which he has passed it.</summary>
    const float OnTheWay = 5;

    /// <summary>
    /// The metres from which he shoots at a car, with a gun and with a launcher, and the metres within which a rocket's blast
    /// would reach him.
    /// </summary>
    const float CarInRange = 30, LauncherRange = 70, BlastReach = 12;

    /// <summary>
    /// The metres between the spots along a car's way that he weighs up as places to wait for it, and the seconds for which he
    /// waits at one before he weighs them up again.
    /// </summary>
    const float LookoutSpacing = 10, Watch = 3;

    /// <summary>
    /// The metres within which people who have left the pavement are at his back, and within which they would pick him out
    /// to go for.
    /// </summary>
    const float Mobbed = 20, Notice = 60;

    /// <summary>The metres of a car's way before a spot that he should see from it, to have time for his shots.</summary>
    const float SightLine = 30;

    /// <summary>The metres to either side of a car's way at which he looks for a place to wait for it.</summary>
    static readonly float[] LookoutOffsets = [0, 15, -15, 30, -30];

    /// <summary>The metres of a car's way that he would leave after the spot where he waits for it with a launcher.</summary>
    const float RocketRunway = 200;

    /// <summary>In metres per second: how fast a rocket flies.</summary>
    const float RocketSpeed = 30;

    /// <summary>The seconds for which he backs off from somebody too close for a rocket.</summary>
    const float BackingOff = 0.5f;

    /// <summary>The metres within which the quest's people are too near to turn his back on.</summary>
    const float Nearby = 40;

    /// <summary>The metres within which he shoots at somebody.</summary>
    const float GunRange = 22;

    /// <summary>
    /// The metres within which a fighter can hit him, the metres that he runs to break away from a ring of them, and the most
    /// seconds that he runs for.
    /// </summary>
    const float Crowding = 2.5f, BreakingAway = 12, BreakingAwayTime = 2.5f;

    /// <summary>The seconds for which he stands and fights those who catch up with him, before he breaks away again.</summary>
    const float StandingFirm = 3;

    /// <summary>The degrees off straight away from a ring that he tries in turn, for a way out that is not blocked.</summary>
    static readonly float[] Swerves = [0, 45, -45, 90, -90];

    /// <summary>The shares of his health and his stamina below which he takes a medkit or a drink.</summary>
    const float Hurt = 0.5f, Winded = 0.2f;

    /// <summary>
    /// Metres along the ground from a car that hangs at its height, from which the camera can look up at it and the rope holds.
    /// </summary>
    const float RopeThrow = 9;

    /// <summary>What he buys between quests, and how many of each he keeps.</summary>
    static readonly (string Item, int Count)[] Supplies =
    [
        (AmmoIds.Calibre556mm, 300), (AmmoIds.Aerostats, 10), (ItemIds.SmallMedkit, 5), (ItemIds.Armor, 2), (ItemIds.EnergyDrink, 3),
    ];

    /// <summary>What stops a bullet, short of the people that it is meant for.</summary>
    static readonly LayerMask LineOfFire = LayerMask.Of(Layers.Scenery, Layers.Ground, Layers.Vehicle, Layers.Prop);

    /// <summary>When he last broke away from a ring of fighters.</summary>
    double brokeAwayAt = double.MinValue;

    /// <summary>What stops a shot at a car: the car itself too, which counts when it is hit near enough to its middle.</summary>
    static readonly LayerMask Cover = LayerMask.Of(Layers.Scenery, Layers.Ground, Layers.Vehicle, Layers.Prop, Layers.Npc);

    /// <summary>What somebody can stand on.</summary>
    static readonly LayerMask Footing = LayerMask.Of(Layers.Scenery, Layers.Ground);

    /// <summary>The frames of one press and release of the trigger.</summary>
    const int TriggerFrames = 12;

    /// <summary>The seconds for which he keeps aiming before he looks about him again.</summary>
    const float Aiming = 3;

    /// <summary>The metres from a car's middle to the far end of its body.</summary>
    const float CarReach = 3;

    bool HasLentWeapon => Game.Inventory.GetCurrentWeaponInfo().ShopCategory == ShopCategory.QuestWeapon;

    float DrivingPace => Game.Quests.GetQuestTimer(out _) ? Hurried : Errand;

    bool IsFlying => Game.Actor is IHelicopterPlayerActor or IAircraftPlayerActor;

    /// <summary>Before a quest, as on a visit to the shop: his gun, the balloon gun, and enough to shoot and to heal with.</summary>
    public void Provision()
    {
        var storage = Game.Bean<IStorageManager>();
        foreach (var (item, count) in Supplies)
            Game.Give(item, Math.Max(0, count - storage.GetItemCount(item)));
        Game.Ready(WeaponIds.AerostatGun);
        Game.Ready(OwnGun);
    }

    /// <summary>Brings any vehicle to a stop and gets out of it.</summary>
    public override void Dismount()
    {
        // A car that something pushes on, or whose doors something blocks, may take him a few goes to leave.
        for (var go = 0; go < GoesAtTheDoor && Game.IsDriving && !IsFlying; go++)
            Game.TryPullUpAndGetOut();
        if (IsFlying)
            LandAndGetOut();

        Game.WaitUntil(() => Game.Actor is IDefaultPlayerActor, 20, "the player to be on his feet");
    }

    protected override void WorkOn(AbstractTask task)
    {
        // Knocked down or falling, there is nothing for him to do but to get up again.
        if (Game.Actor is IRagdollPlayerActor or IFreeFallPlayerActor)
            return;

        LookAfterHimself();
        if (!Game.IsDriving && IncomingRocket() is { } rocket)
        {
            Dodge(rocket, task);
            return;
        }

        switch (task)
        {
            case MoveToTask move when !IsInTheAir(move.Transform.Position) && FireToAnswer() is { } foe:
                Engage(foe, task);
                break;
            case MoveToTask move:
                Reach(move);
                break;
            case DriveToPointTask or GetOutToPointTask when !Game.IsDriving:
                Remount();
                break;
            case DriveToPointTask drive:
                DriveUpTo(drive);
                break;
            case GetOutToPointTask park:
                Park(park);
                break;
            case GetIntoSpawnedCarTask or GetIntoCarTask when FoeNearby() is not null:
                Fight(task);
                break;
            case GetIntoSpawnedCarTask:
                Board(World.Vehicles.QuestCarID);
                break;
            case GetIntoCarTask any:
                Board(CarLeftFor(any));
                break;
            case ChaseCarTask chase:
                Tail(chase);
                break;
            case DestroyMoveCarTask wreck:
                Wreck(wreck);
                break;
            case AvoidingChaseCarTask escape:
                Flee(escape);
                break;
            case CollectItemTask when Notebook() is { } notebook && !IsHeldOffTheDrop():
                PickUp(notebook, task);
                break;
            case CollectItemFromNPCFactionTask faction:
                TakeOnTheSide(faction.NpcFraction, task);
                break;
            case KillQuestNPCTask or KillNPCFactionTask or CollectItemTask:
                Fight(task);
                break;
            case WaitAttachAerostatCar:
                Float(World.Vehicles.SpawnedVehiclesIDs.First(id => !World.Cargo.IsAttached(id)));
                break;
            case BringAerostatCarTo:
                Tow(task);
                break;
        }
    }

    /// <summary>He takes a medkit when he is hurt, and a drink when he is out of breath with the clock running.</summary>
    void LookAfterHimself()
    {
        var player = Game.Player;
        if (Game.IsInDialog)
            return;
        if (player.GetPlayerHP() < Hurt * player.GetPlayerMaxHP())
            Game.Tap(Key.Digit1);
        if (player.GetPlayerArmor() < Hurt * player.GetPlayerMaxArmor() && player.GetPlayerHP() < player.GetPlayerMaxHP())
            Game.Tap(Key.Digit2);
        if (player.GetPlayerStamina() < Winded * player.GetPlayerMaxStamina() && Game.Quests.GetQuestTimer(out _))
            Game.Tap(Key.Digit4);
    }

    void Reach(MoveToTask task)
    {
        var point = task.Transform.Position;
        var within = task.RadiusPointDetect * WellInside;
        if (IsInTheAir(point))
            FlyThrough(point, task);
        else if (Game.IsDriving && !IsFlying)
        {
            // Where the car cannot go, he gets out and walks the rest. Held up far from it, he drives on.
            Game.DriveAllTheWayTo(point, within, DrivingPace, until: () => !task.IsWaiting);
            if (task.IsWaiting && DistanceTo(point) < FarOnFoot)
                Dismount();
        }
        else
        {
            if (IsFlying)
                LandAndGetOut();
            if (DistanceTo(point) < FarOnFoot || !TryTakeACar(point))
                Game.RunTo(point, within, until: () => !task.IsWaiting || FireToAnswer() is not null);
        }
    }

    static bool IsInTheAir(Vector3 point) => point.Y > CityPlan.OnGround(point.OnPlan()).Y + InTheAir;

    /// <summary>
    /// He takes the nearest car at hand that stands still, parked or waiting in the traffic, driver or none, of those that
    /// would get him there sooner than his feet. A car keeps to the roads, and to its lane: one that faces away may take him
    /// the long way round the blocks that he can cut across.
    /// </summary>
    bool TryTakeACar(Vector3 point)
    {
        var onFoot = RoadRoute.Length(Game.WayOnFootTo(point)) / RunningPace;
        var car = Game.TrafficCars.Where(car => car.Velocity < 0.5f && DistanceTo(car.Root.Position) < CarAtHand)
            .OrderBy(car => DistanceTo(car.Root.Position))
            .FirstOrDefault(car => SecondsByCar(car.Root.Pose, point) < onFoot);
        if (car is not null)
            Board(car.ID);
        return Game.IsDriving;
    }

    /// <summary>The seconds that it takes him to get into a car that stands so, and to drive it by the roads to a point.</summary>
    float SecondsByCar(Pose car, Vector3 point)
    {
        var road = RoadRoute.Between(Game.Bean<IRoadManager>(), car, point, mayCross: true);
        return Boarding + (RoadRoute.Length(road) + Vector3.Distance(road[^1], point)) / TownPace;
    }

    void DriveUpTo(DriveToPointTask task)
    {
        var point = task.Transform.Position;
        var within = task.RadiusPointDetect * WellInside;
        if (Trails.IsOnTrail(point))
            Game.DriveAlongTrailTo(point, within, DrivingPace, until: () => !task.IsWaiting);
        else
            Game.DriveAllTheWayTo(point, within, DrivingPace, until: () => !task.IsWaiting);
    }

    /// <summary>Out of the car short of the point the task fails, so he gets out only where it counts.</summary>
    void Park(GetOutToPointTask task)
    {
        var point = task.Transform.Position;
        Game.DriveAllTheWayTo(point, task.RadiusPointDetect * WellInside / 2, DrivingPace);
        if (Game.IsDriving && DistanceTo(point) < task.RadiusPointDetect * WellInside && Game.TryPullUpAndGetOut())
            Game.TryWaitUntil(() => !task.IsWaiting, 2);
    }

    void Board(int id)
    {
        if (Game.IsDriving)
            Dismount();
        var car = Game.FindVehicle(id) ?? throw new PlayFailure($"Vehicle {id} is nowhere to be seen");

        // He goes up to a door, and round to the other door when he cannot get at the nearer. A button that shows short of
        // the door may well be the door of a car beside it.
        foreach (var door in car.GetSeats().Select(seat => seat.OpenPosition.Position).OrderBy(DistanceTo))
        {
            Game.RunTo(door, within: AtTheDoor);
            if (DistanceTo(door) <= AtTheDoor && Game.IsShown("Interact"))
                break;
        }

        Game.Tap(Key.E);
        Game.TryWaitUntil(() => Game.IsDriving, 8);
    }

    /// <summary>
    /// A crash that throws him out of his seat leaves the drive waiting for him, so he gets back on: on the quest's own
    /// vehicle when it has one, else on whatever stands nearest.
    /// </summary>
    void Remount() => Board(World.Vehicles.TryLocate(World.Vehicles.QuestCarID, out _)
        ? World.Vehicles.QuestCarID
        : Stage.FindAll<VehiclePresenter>().MinBy(vehicle => DistanceTo(vehicle.GetPosition()))!.ID);

    /// <summary>Any car of the kind would do, but the quest leaves one at the kerb.</summary>
    static int CarLeftFor(GetIntoCarTask task)
    {
        var kerb = task.Object.Root.FindAllInChildren<SpawnQwestCarTask>()
            .First(spawn => spawn.VehicleName == task.CarName).Transform.Position;
        return Stage.FindAll<VehiclePresenter>().MinBy(vehicle => Vector3.Distance(vehicle.GetPosition(), kerb))!.ID;
    }

    /// <summary>
    /// Drives the enemy car's way at the pace that keeps him a steady gap behind it. It does not wait at the lights, so
    /// neither does he: he is in a hurry, and overtakes whatever comes between them.
    /// </summary>
    void Tail(ChaseCarTask chase)
    {
        var way = chase.WayPoints;
        List<Vector3> shown = [way[0]];
        var chauffeur = new Chauffeur(Game, shown, speed: 0, within: OnTheWay) { IsHurried = true };
        var gap = MathF.Min(TailingGap, chase.TargetDistance.MaxValue / 3);
        Game.WaitUntil(KeepsUp, Patience, "the chase to end");
        Game.LetGo();

        bool KeepsUp()
        {
            if (!chase.IsWaiting || Game.AiCar(World.Vehicles.EnemyCarID) is not { } enemy)
                return true;

            // He drives the way only as far as the car has gone along it, so as not to pass it where it is held up.
            while (shown.Count < way.Count && HasPassed(enemy.Root.Position, way, shown.Count - 1))
                shown.Add(way[shown.Count]);
            chauffeur.Leader = enemy.Root;
            var pace = enemy.Body.Velocity.Length();
            var behind = DistanceTo(enemy.Root.Position);
            // Where it was held up and he got by it, he waits for it to come past again. Which way is ahead is the way's,
            // not his bonnet's, which may point anywhere as he noses round something at a corner.
            var isAhead = Vector3.Dot(enemy.Root.Position - Game.PlayerPosition, chauffeur.Heading) < 0;
            chauffeur.Speed = isAhead ? 0 : Scalar.Clamp(pace + CatchingUp * (behind - gap), 0, MathF.Max(pace, Getaway));
            if (chauffeur.Drive())
                Game.Steer(forward: Game.ForwardSpeed > 0.5f ? -1 : 0, right: 0);
            return false;
        }
    }

    /// <summary>Whether a car has come to a point of its way, or is already nearer the next point than that is.</summary>
    static bool HasPassed(Vector3 car, IReadOnlyList<Vector3> way, int point) =>
        Vector3.Distance(car, way[point]) < 2 * OnTheWay
        || point + 1 < way.Count && Vector3.Distance(car, way[point + 1]) < Vector3.Distance(way[point], way[point + 1]);

    /// <summary>
    /// Waits on foot by the enemy car's way, ahead of it, and shoots at it as it comes. He waits where few people stand within
    /// earshot of his shots, since those who hear them may join in against him.
    /// </summary>
    void Wreck(DestroyMoveCarTask task)
    {
        Dismount();
        TakeUpGun();
        int id = World.Vehicles.EnemyCarID;
        var way = World.Vehicles.QuestWayPoints ?? [];
        if (!World.Vehicles.TryLocate(id, out var car))
            return;

        // A launcher reaches far, and a car that drives at him gives him time for more than one rocket before it is too near.
        var reach = HasLentWeapon ? LauncherRange : CarInRange;
        // With a crowd at his back there is no standing to wait: he makes for a spot away from them.
        var isMobbed = Crowd().Any(person => Vector3.Distance(person, Game.PlayerPosition) < Mobbed);
        // Somebody who shoots at him comes first, but for a clear shot at the car, which may be his last. With a launcher he
        // answers only one whom he has a clear rocket at, and else gets on with the car or away from them. With a gun he
        // holds his aim on a car whose line is blocked for the moment, but a rocket would go off on whatever blocks it, so
        // with a launcher he steps aside to where the line is clear, once he has held his aim on it for a while in vain, or
        // walks round a car that has pulled up. One who shoots at him from too near for a rocket he can only run from.
        if (IsInRange() && (IsClear() || !HasLentWeapon && Assailant() is null))
            ShootAt(Ahead, () => IsInRange() && (IsClear() || HasLentWeapon && !IsAssailedAtClose() || Assailant() is null),
                IsClear, SteadyAim(car, CarHalfWidth));
        else if (Assailant() is { } foe && (!HasLentWeapon || CanRocket(foe.ID)))
            AnswerAssailant(foe, task);
        else if (IsAssailedAtClose())
            Outdistance(Assailant()!, way, task);
        else if (IsInRange() && IsAtRest(id))
            CircleToClearView(Ahead, way, IsClear, task);
        else if (IsInRange())
            StepIntoClearView(Ahead, way, () => !IsInRange() || IsClear(), task);
        else if (DistanceTo(car) < reach && !isMobbed)
            Game.TryWaitUntil(() => !task.IsWaiting || IsInRange(), Watch);
        else
        {
            var lookout = QuietLookout(way, car, Game.AiCar(id)?.Body.Velocity.Length() ?? 0);
            Game.RunTo(lookout, within: 2, until: () => !task.IsWaiting || IsInRange());
            Game.TryWaitUntil(() => !task.IsWaiting || IsInRange() || Assailant() is not null, Watch);
        }

        // A rocket is slow enough that he aims where the car will be when it gets there.
        Vector3 Ahead()
        {
            var mark = (IsHoldingLauncher ? DriversSeat(id) : null) ?? Locate(id) + Vector3.Up * 0.7f;
            var velocity = Game.AiCar(id)?.Body.Velocity ?? Vector3.Zero;
            return IsHoldingLauncher ? mark + velocity * (DistanceTo(mark) / RocketSpeed) : mark;
        }

        bool IsClear() => World.Vehicles.TryLocate(id, out var now) && IsInClearSight(now) && IsClearShotAtCar(Ahead(), id);

        // With a launcher he cannot answer one who shoots at him from within its blast, and once they have hurt him he must
        // get away from them.
        bool IsAssailedAtClose() => HasLentWeapon && Game.Player.GetPlayerHP() < Hurt * Game.Player.GetPlayerMaxHP()
            && Assailant() is { } foe && DistanceTo(foe.Position) < BlastReach;

        bool IsInRange() => World.Vehicles.TryLocate(id, out var now) && DistanceTo(now) is var distance
            && distance < reach && distance > CarBlastReach && (!HasLentWeapon || distance > BlastReach);
    }

    /// <summary>
    /// Of the spots by a car's way ahead of it that he can get to before the car does, and from which he sees it coming for a
    /// while, with a launcher the one with the fewest armed people about, then the one farthest from any crowd and with the fewest people
    /// within earshot of his weapon, and of those the nearest. Those who hear a shot may well join in against him, and the
    /// pavements along the way are where people walk.
    /// With a launcher he would rather meet it early on its way, with room enough behind him for a second rocket.
    /// </summary>
    Vector3 QuietLookout(IReadOnlyList<Vector3> way, Vector3 car, float pace)
    {
        var earshot = Game.Inventory.GetCurrentWeaponInfo() is RangeWeaponInfo gun ? gun.AlarmRange : 0;
        var living = Game.Everybody.Where(person => !person.Status.IsDead).ToArray();
        var people = living.Select(person => person.Position).ToArray();
        // With a gun he answers them, but with a launcher not one who comes within its blast.
        var gunmen = HasLentWeapon ? living.Where(IsArmed).Select(person => person.Position).ToArray() : [];
        var crowd = Crowd().ToArray();
        List<Vector3> onward = [car, .. way.Skip(Nearest(way, car))];
        var ahead = new Way(onward);
        var length = RoadRoute.Length(onward);
        var spots = ahead.Beside(LookoutSpacing, LookoutOffsets)
            .Where(spot => spot.Along > SightLine && DistanceTo(spot.Point) / RunningPace < spot.Along / MathF.Max(pace, 1))
            .Where(spot => IsInSight(spot.Point, ahead.At(spot.Along)) && IsInSight(spot.Point, ahead.At(spot.Along - SightLine)))
            .Where(spot => !HasLentWeapon || IsOffTheRoad(spot.Point, way))
            .OrderBy(spot => (IsShortOfRunway(spot.Along),
                gunmen.Count(gunman => Vector3.Distance(gunman, spot.Point) < earshot * GunmanWalksUp),
                crowd.Count(person => Vector3.Distance(person, spot.Point) < Notice),
                people.Count(person => Vector3.Distance(person, spot.Point) < earshot), DistanceTo(spot.Point)));
        return spots.Select(spot => spot.Point).FirstOrDefault(IsWithinReach, way[^1]);

        // A car that needs more than one rocket must have far enough to go past him for the next.
        bool IsShortOfRunway(float along) => HasLentWeapon && OutlastsOneRocket(World.Vehicles.EnemyCarID)
            && length - along < RocketRunway;

        static bool IsInSight(Vector3 from, Vector3 to) =>
            !Cast.Line(from + Vector3.Up, to + Vector3.Up, LineOfFire, out _, Triggers.Ignore);
    }

    /// <summary>
    /// How many times his weapon's earshot away an armed passer-by may be as he picks his spot and still come to him: they
    /// walk on while he waits for the car, and the first shot brings them running.
    /// </summary>
    const float GunmanWalksUp = 2;

    /// <summary>
    /// Whether somebody carries a weapon of their own: a gangster, or a passer-by with a gun who takes the law into their own
    /// hands against whoever fires in the street. Either fights back from within a rocket's blast.
    /// </summary>
    static bool IsArmed(Person person) => person.Kind.UsedWeapons.Length > 0;

    /// <summary>Whether he can walk to a spot. Beyond the quays there is nothing to stand on but the sea bed.</summary>
    bool IsWithinReach(Vector3 spot) => Cast.Line(spot + Vector3.Up, spot - Vector3.Up, Footing, out _, Triggers.Ignore)
        && NavArea.MeshFor(NavKind.People)!.FindPath(Game.PlayerPosition, spot, []) == PathKind.Complete;

    /// <summary>
    /// Whether nothing stands between his sights and a car: a rocket that meets a wall, a tree, somebody or another car on its
    /// way goes off there, maybe under his nose.
    /// </summary>
    bool IsInClearSight(Vector3 car)
    {
        var sights = Game.Bean<ICameraManager>().GetShootRay().Origin;
        var mark = car + Vector3.Up;
        return !Cast.Line(sights, mark, Cover, out var hit, Triggers.Ignore)
            || hit.Distance > Vector3.Distance(sights, mark) - CarReach;
    }

    static int Nearest(IReadOnlyList<Vector3> way, Vector3 point) =>
        Enumerable.Range(0, way.Count).MinBy(index => Vector3.Distance(way[index], point));

    /// <summary>
    /// Holds the sights on a mark while it is in range, and fires whenever they are on it, that is within
    /// <paramref name="degrees"/> of it, with nothing in the way. He keeps the weapon raised meanwhile, since lowering and
    /// raising it again costs him his moment.
    /// </summary>
    void ShootAt(Func<Vector3> mark, Func<bool> isInRange, Func<bool> isClear, float degrees = 2)
    {
        Game.WhileHolding([Key.MouseRight], () => Game.TryWaitUntil(() =>
        {
            if (!isInRange())
                return true;

            // A shot needs a fresh press of the button.
            if (IsOnTarget() && isClear() && Clock.FrameCount % TriggerFrames < TriggerFrames / 2)
                Game.Input.Press(Key.MouseLeft);
            else
                Game.Input.Release(Key.MouseLeft);
            return false;
        }, Aiming));
        Game.Input.Release(Key.MouseLeft);

        bool IsOnTarget()
        {
            var point = mark();
            Game.NudgeAim(point);
            var sight = Game.Bean<ICameraManager>().GetShootRay();
            return Vectors.Angle(sight.Direction, point - sight.Origin) < degrees;
        }
    }

    /// <summary>
    /// Drives off by the roads, in a hurry, on a way that keeps him ahead of the car that hunts him, until it has lost him.
    /// </summary>
    void Flee(AvoidingChaseCarTask task)
    {
        if (!Game.IsDriving)
        {
            Board(Stage.FindAll<VehiclePresenter>().MinBy(vehicle => DistanceTo(vehicle.GetPosition()))!.ID);
            return;
        }

        var hunter = World.Vehicles.TryLocate(World.Vehicles.EnemyCarID, out var at) ? at : Game.PlayerPosition;
        var route = EscapeRoute.From(Game.Bean<IRoadManager>(), Game.Vehicle.Pose, hunter, task.AvoidDistance);
        var chauffeur = new Chauffeur(Game, route, Getaway, within: 5)
        {
            IsHurried = true,
            OvertakesTraffic = true,
            CorneringSpeed = GetawayCornering,
        };
        Game.TryWaitUntil(() => !task.IsWaiting || chauffeur.Drive(), Rethinking);
        Game.LetGo();
    }

    /// <summary>Whoever of the quest's people is near enough to shoot at him while he gets into a car.</summary>
    Person? FoeNearby() =>
        Game.NearestPerson(person => World.People.IsIDQuestNPC(person.ID) && DistanceTo(person.Position) < Nearby);

    /// <summary>
    /// Whoever near him has him in their sights: the crew of a car that he wrecked, who climb out of it and shoot back, are
    /// nobody that the quest counts, but he cannot wait for the next car with them at his back.
    /// </summary>
    Person? Assailant()
    {
        var player = Game.Player.GetCurrentPlayerPresenter().GetTransform();
        var assailants = Game.Npcs.Where(npc => npc.Controller.HasPresenter && npc.Controller.ShootTarget == player)
            .Select(npc => npc.ID).ToHashSet();
        return Game.NearestPerson(person => assailants.Contains(person.ID) && DistanceTo(person.Position) < Nearby);
    }

    /// <summary>Where those stand who have left the pavement to fight, flee or gape, but for the quest's own people.</summary>
    IEnumerable<Vector3> Crowd() => Game.Npcs.Where(npc => !npc.Status.IsDead && npc.Controller.HasPresenter
        && !World.People.IsIDQuestNPC(npc.ID)).Select(npc => npc.Position);

    /// <summary>Goes for whoever he has chosen to fight.</summary>
    void Fight(AbstractTask task)
    {
        if (ChooseFoe() is { } foe)
            Engage(foe, task);
    }

    /// <summary>
    /// Goes for somebody. He fires only with a clear line to them, since a bullet into a car between them can set it off under
    /// his nose, and otherwise runs round to where he has one.
    /// </summary>
    void Engage(Person foe, AbstractTask task)
    {
        Dismount();
        if (!HasLentWeapon)
            TakeUpGun();
        var weapon = Game.Inventory.GetCurrentWeaponInfo().WeaponType;
        if (CanTryPickingOff(foe))
            PickOff(foe, task);
        else if (weapon == WeaponType.Projectile && DistanceTo(foe.Position) < BlastReach)
            Game.Hold(BackingOff, Key.S);
        else if (weapon == WeaponType.Melee && IsHemmedIn() && Game.Time.Seconds > brokeAwayAt + StandingFirm)
            BreakAway(task);
        else if (weapon == WeaponType.Melee || IsInShot(foe.ID))
            Game.TryFight(foe.ID, patience: 1);
        else if (!HasLentWeapon && IsInLongShot(foe.ID))
            ShootFromAfar(foe.ID);
        else
            Game.RunTo(foe.Position, within: 2, until: () => !task.IsWaiting || IsInShot(foe.ID) || IncomingRocket() is not null);
    }

    /// <summary>
    /// Whether more than one fighter is within a blow of him. A blade keeps to the one that it went for first while that one
    /// stays near, so in a ring of them the others beat him from behind.
    /// </summary>
    bool IsHemmedIn() => FightersInReach().Skip(1).Any();

    /// <summary>
    /// Whether he had better leave what was dropped lying: while the quest's people still fight him from all sides. Once they
    /// are down, whoever else stands about the drop, a passer-by or a policeman, does not keep him from it.
    /// </summary>
    bool IsHeldOffTheDrop() => IsHemmedIn() && Game.NearestPerson(person => World.People.IsIDQuestNPC(person.ID)) is not null;

    IEnumerable<Vector3> FightersInReach() => Game.Npcs.Where(npc => !npc.Status.IsDead)
        .Select(npc => npc.Presenter.GetSourcePosition()).Where(position => DistanceTo(position) < Crowding);

    /// <summary>
    /// Runs clear of the ring for a moment, away from the middle of it, so that they come after him strung out and the first
    /// to catch up is the one that he strikes. He turns aside rather than run into the water or a wall.
    /// </summary>
    void BreakAway(AbstractTask task)
    {
        var ring = FightersInReach().ToArray();
        var middle = ring.Aggregate(Vector3.Zero, (sum, position) => sum + position) / ring.Length;
        var fromMiddle = (Game.PlayerPosition - middle).Flat();
        var away = fromMiddle.LengthSquared() > 1e-4f ? fromMiddle.Normalized() : Vector3.Forward;
        var clear = Swerves.Select(swerve => Game.PlayerPosition + Rotations.Yaw(swerve) * away * BreakingAway)
            .FirstOrDefault(IsFirmGround, Game.PlayerPosition);
        var until = Game.Time.Seconds + BreakingAwayTime;
        Game.RunTo(clear, within: 1, until: () => !task.IsWaiting || Game.Time.Seconds > until);
        brokeAwayAt = Game.Time.Seconds;
    }

    static bool IsFirmGround(Vector3 point) => NavArea.TryFindNearest(NavKind.People, point, 0.5f, out _);

    /// <summary>Whether somebody is within range of his gun, with nothing in the way.</summary>
    bool IsInShot(int id) => Game.Person(id) is { } person && DistanceTo(person.Position) < GunRange && HasClearLineTo(person);

    bool HasClearLineTo(Person person) =>
        !Cast.Line(Game.Bean<ICameraManager>().GetShootRay().Origin, person.Chest, LineOfFire, out _, Triggers.Ignore);

    void TakeUpGun()
    {
        if (!HasLentWeapon && !Game.TryTakeUp(OwnGun))
            throw new PlayFailure($"The player has no {OwnGun} on his belt");
    }

    void PickUp(PickupObject notebook, AbstractTask task)
    {
        Dismount();
        Game.RunTo(notebook.Transform.Position, within: 0.4f,
            until: () => !task.IsWaiting || !notebook.Object.IsActive || IsHeldOffTheDrop());
    }

    void Float(int id)
    {
        Dismount();
        Game.RunTo(Locate(id), within: RopeThrow);
        Game.TieBalloon(() => Locate(id) + Vector3.Up * 0.7f, walks: true);
    }

    void Tow(AbstractTask task)
    {
        if (!World.Cargo.IsQuestVehicleOnRope)
        {
            int id = CarToTow();
            if (!World.Cargo.IsAttached(id))
                Float(id);
            Game.RunTo(Standing.SpotNear(CityPlan.OnGround(Locate(id).OnPlan()), RopeThrow), within: 1);
            Game.TieRope(() => Locate(id) + Vector3.Up * 0.7f, walks: true);
        }

        Game.FollowPathTo(task.Transform.Position, until: () => !task.IsWaiting || !World.Cargo.IsQuestVehicleOnRope);
    }

    /// <summary>Gets to the helicopter or the aeroplane, whichever is nearer, and flies through the point in it.</summary>
    void FlyThrough(Vector3 point, MoveToTask task)
    {
        if (!IsFlying)
            TakeOff();
        else if (Game.Actor is IHelicopterPlayerActor)
            Game.FlyThrough(point, () => !task.IsWaiting);
        else
            Game.PilotThrough(point, () => !task.IsWaiting);
    }

    void TakeOff()
    {
        var pad = new[] { Places.Helipad, Places.Runway }.MinBy(place => DistanceTo(place.Position));
        Dismount();
        Game.WaitUntil(() => Game.PlacedVehicleAt(pad) is not null, 30, "an aircraft to stand at its place");
        Board(Game.PlacedVehicleAt(pad)!.VehicleID);
    }

    void LandAndGetOut()
    {
        if (Game.Actor is IHelicopterPlayerActor)
            Game.LandAt(CityPlan.OnGround(Game.PlayerPosition.OnPlan()));
        else
            Game.WaitUntil(() => Game.ForwardSpeed < 0.5f, 60, "the aeroplane to roll to a stop");
        Game.GetOut();
    }

    static PickupObject? Notebook() =>
        Stage.FindAll<PickupObject>().FirstOrDefault(item => item.Object.Name.StartsWith(PickupIds.Notebook));
}
