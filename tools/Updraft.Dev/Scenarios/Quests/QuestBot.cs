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

    /// <summary>The metres from a door within which its button shows, and the tries that he gives a door to get out.</summary>
    const float AtTheDoor = 0.8f, GoesAtTheDoor = 3;

    /// <summary>The seconds after which he looks for somewhere else to get away to, when he has not yet got away.</summary>
    const float Rethinking = 60;

    /// <summary>The share of the radius of a point within which he aims to be, so as to be surely inside it.</summary>
    const float WellInside = 0.7f;

    /// <summary>The metres beyond which he would rather drive than run, and within which he looks for a car to take.</summary>
    const float FarOnFoot = 300, CarAtHand = 40;

    /// <summary>The metres above the ground beyond which a point is to be flown to.</summary>
    const float InTheAir = 10;

    /// <summary>
    /// The metres behind a car that he tails at, and the share of the distance off that which he makes up each second.
    /// </summary>
    const float TailingGap = 18, CatchingUp = 0.6f;

    /// <summary>The metres between the marks that he leaves of where a car that he tails has driven.</summary>
    const float TrackStep = 3;

    /// <summary>The metres from which he shoots at a car, and the metres within which a rocket's blast would reach him.</summary>
    const float CarInRange = 30, BlastReach = 12;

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
        switch (task)
        {
            case MoveToTask move:
                Reach(move);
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
            case CollectItemTask when Notebook() is { } notebook && !IsHemmedIn():
                PickUp(notebook, task);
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
        if (point.Y > CityPlan.OnGround(point.OnPlan()).Y + InTheAir)
            FlyThrough(point, task);
        else if (Game.IsDriving && !IsFlying)
        {
            // Where the car cannot go, he gets out and walks the rest.
            Game.DriveAllTheWayTo(point, within, DrivingPace, until: () => !task.IsWaiting);
            if (task.IsWaiting)
                Dismount();
        }
        else
        {
            if (IsFlying)
                LandAndGetOut();
            if (DistanceTo(point) < FarOnFoot || !TryTakeACar())
                Game.RunTo(point, within, until: () => !task.IsWaiting);
        }
    }

    /// <summary>He takes the nearest car at hand that stands still, parked or waiting in the traffic, driver or none.</summary>
    bool TryTakeACar()
    {
        var car = Game.TrafficCars.Where(car => car.Velocity < 0.5f && DistanceTo(car.Root.Position) < CarAtHand)
            .MinBy(car => DistanceTo(car.Root.Position));
        if (car is not null)
            Board(car.ID);
        return Game.IsDriving;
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

    void Park(GetOutToPointTask task)
    {
        Game.DriveAllTheWayTo(task.Transform.Position, task.RadiusPointDetect * WellInside / 2, DrivingPace);
        if (Game.TryPullUpAndGetOut())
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

    /// <summary>Any car of the kind would do, but the quest leaves one at the kerb.</summary>
    static int CarLeftFor(GetIntoCarTask task)
    {
        var kerb = task.Object.Root.FindAllInChildren<SpawnQwestCarTask>()
            .First(spawn => spawn.VehicleName == task.CarName).Transform.Position;
        return Stage.FindAll<VehiclePresenter>().MinBy(vehicle => Vector3.Distance(vehicle.GetPosition(), kerb))!.ID;
    }

    /// <summary>
    /// Follows in the enemy car's tracks, at the pace that keeps him a steady gap behind it: where it pulled out round a queue
    /// at the lights, so does he.
    /// </summary>
    void Tail(ChaseCarTask chase)
    {
        List<Vector3> tracks = [];
        var chauffeur = new Chauffeur(Game, tracks, speed: 0, within: TrackStep);
        var gap = MathF.Min(TailingGap, chase.TargetDistance.MaxValue / 3);
        Game.WaitUntil(KeepsUp, Patience, "the chase to end");
        Game.LetGo();

        bool KeepsUp()
        {
            if (!chase.IsWaiting || !World.Vehicles.TryLocate(World.Vehicles.EnemyCarID, out var enemy))
                return true;

            if (tracks is [] || Vector3.Distance(tracks[^1], enemy) > TrackStep)
                tracks.Add(enemy);
            var behind = DistanceTo(enemy);
            var pace = Game.AiCar(World.Vehicles.EnemyCarID)?.Body.Velocity.Length() ?? 0;
            chauffeur.Speed = Scalar.Clamp(pace + CatchingUp * (behind - gap), 0, MathF.Max(pace, Getaway));
            if (chauffeur.Drive())
                Game.Steer(forward: Game.ForwardSpeed > 0.5f ? -1 : 0, right: 0);
            return false;
        }
    }

    /// <summary>Waits on foot by the enemy car's way, ahead of it, and shoots at it as it comes past.</summary>
    void Wreck(DestroyMoveCarTask task)
    {
        Dismount();
        TakeUpGun();
        int id = World.Vehicles.EnemyCarID;
        var way = World.Vehicles.QuestWayPoints ?? [];
        if (!World.Vehicles.TryLocate(id, out var car))
            return;

        var reach = HasLentWeapon ? CarInRange * 1.5f : CarInRange;
        if (DistanceTo(car) > reach)
        {
            var lookout = way.Skip(Nearest(way, car)).MinBy(DistanceTo);
            Game.RunTo(lookout, within: 6, until: () => !task.IsWaiting || IsInRange());
            return;
        }

        ShootAt(Ahead, IsInRange);

        // A rocket is slow enough that he aims where the car will be when it gets there.
        Vector3 Ahead()
        {
            var mark = Locate(id) + Vector3.Up * 0.7f;
            var isRocket = Game.Inventory.GetCurrentWeaponInfo().WeaponType == WeaponType.Projectile;
            var velocity = Game.AiCar(id)?.Body.Velocity ?? Vector3.Zero;
            return isRocket ? mark + velocity * (DistanceTo(mark) / RocketSpeed) : mark;
        }

        bool IsInRange() => World.Vehicles.TryLocate(id, out var now) && DistanceTo(now) is var distance
            && distance < reach && (!HasLentWeapon || distance > BlastReach);
    }

    static int Nearest(IReadOnlyList<Vector3> way, Vector3 point) =>
        Enumerable.Range(0, way.Count).MinBy(index => Vector3.Distance(way[index], point));

    /// <summary>
    /// Holds the sights on a mark while it is in range, and fires whenever they are on it, that is within
    /// <paramref name="degrees"/> of it.
    /// </summary>
    void ShootAt(Func<Vector3> mark, Func<bool> isInRange, float degrees = 2)
    {
        Game.WhileHolding([Key.MouseRight], () =>
        {
            if (Game.TryWaitUntil(() => !isInRange() || IsOnTarget(), 1) && isInRange())
                Game.WhileHolding([Key.MouseLeft], () => Game.TryWaitUntil(() => !isInRange() || !IsOnTarget(), 0.6f));
        });

        bool IsOnTarget()
        {
            var point = mark();
            Game.NudgeAim(point);
            var sight = Game.Bean<ICameraManager>().GetShootRay();
            return Vectors.Angle(sight.Direction, point - sight.Origin) < degrees;
        }
    }

    /// <summary>Drives off by the roads to somewhere far from the car that hunts him, until it has lost him.</summary>
    void Flee(AvoidingChaseCarTask task)
    {
        if (!Game.IsDriving)
        {
            Board(Stage.FindAll<VehiclePresenter>().MinBy(vehicle => DistanceTo(vehicle.GetPosition()))!.ID);
            return;
        }

        var hunter = World.Vehicles.TryLocate(World.Vehicles.EnemyCarID, out var at) ? at : Game.PlayerPosition;
        var refuge = Places.All.Select(named => Places.LaneNear(named.Place).Position)
            .Where(lane => DistanceTo(lane) > task.AvoidDistance)
            .MaxBy(lane => Vector3.Distance(lane, hunter) - DistanceTo(lane));
        Game.TryDriveByRoadTo(refuge, Getaway, Rethinking, until: () => !task.IsWaiting);
    }

    /// <summary>Whoever of the quest's people is near enough to shoot at him while he gets into a car.</summary>
    Person? FoeNearby() =>
        Game.NearestPerson(person => World.People.IsIDQuestNPC(person.ID) && DistanceTo(person.Position) < Nearby);

    /// <summary>
    /// Goes for whoever he has chosen to fight. He fires only with a clear line to them, since a bullet into a car between
    /// them can set it off under his nose, and otherwise runs round to where he has one.
    /// </summary>
    void Fight(AbstractTask task)
    {
        if (ChooseFoe() is not { } foe)
            return;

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
            Game.RunTo(foe.Position, within: 2, until: () => !task.IsWaiting || IsInShot(foe.ID));
    }

    /// <summary>
    /// Whether more than one fighter is within a blow of him. A blade keeps to the one that it went for first while that one
    /// stays near, so in a ring of them the others beat him from behind.
    /// </summary>
    bool IsHemmedIn() => FightersInReach().Skip(1).Any();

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
            until: () => !task.IsWaiting || !notebook.Object.IsActive || IsHemmedIn());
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
            int id = World.Vehicles.SpawnedVehiclesIDs.First(car => !World.Cargo.IsDelivered(car));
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
