using Updraft.Content.Characters.Posing;
using Updraft.Content.City.Plan;
using Updraft.Dev.Checks.City;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Engine.Navigation;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks;
using Updraft.Game.Missions.Quests.Tasks.Balloons;
using Updraft.Game.Missions.Quests.Tasks.Chases;
using Updraft.Game.Missions.Quests.Tasks.Fights;
using Updraft.Game.Missions.Quests.Tasks.Movement;
using Updraft.Game.Missions.Quests.Tasks.Spawning;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Pickups;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>
/// Plays whatever task is in hand, by keys and mouse. It cannot be hurt and it teleports over the distances, but the tasks
/// learn of its deeds only from the game.
/// </summary>
sealed class QuestBot(GameDriver game)
{
    const string OwnGun = WeaponIds.ImpulseRifle;

    /// <summary>The seconds that one task may take.</summary>
    const float Patience = 300;

    // Metres from an enemy car: where the bot drops in behind it, and how far it lets the car get before it does so again.
    const float Behind = 12, Adrift = 24;

    /// <summary>
    /// Metres along the ground from a car that hangs at its height, from which the camera can look up at it and the rope holds.
    /// </summary>
    const float RopeThrow = 9;

    QuestReferencesContainer World => game.Quests.References;

    bool HasLentWeapon => game.Inventory.GetCurrentWeaponInfo().ShopCategory == ShopCategory.QuestWeapon;

    /// <summary>Plays on until the quest ends, or comes to a task that <paramref name="stopsAt"/> picks.</summary>
    public void Play(Predicate<AbstractTask>? stopsAt = null, Action<AbstractTask>? onTask = null)
    {
        game.EveryFrame += ReadOnUnhurt;
        try
        {
            WorkThroughTasks(stopsAt, onTask);
        }
        finally
        {
            game.EveryFrame -= ReadOnUnhurt;
            game.Input.Release(Key.Enter);
            game.Protect(false);
        }
    }

    /// <summary>Leaves any vehicle, on open ground where its door is sure to open.</summary>
    public void Dismount()
    {
        if (game.IsDriving)
        {
            Jump(Places.RunwayEnd.Offset(0, 60));
            game.VehicleBody.Velocity = Vector3.Zero;
            game.Wait(0.5f);
            game.Tap(Key.E);
        }

        game.WaitUntil(() => game.Actor is IDefaultPlayerActor, 20, "the player to be on his feet");
    }

    void WorkThroughTasks(Predicate<AbstractTask>? stopsAt, Action<AbstractTask>? onTask)
    {
        while (game.Quests.IsQuestRunning)
        {
            if (game.Quests.CurrentTask is not { } task)
            {
                game.Frames(1);
                continue;
            }

            if (stopsAt?.Invoke(task) == true)
                break;

            onTask?.Invoke(task);
            double deadline = game.Time.Seconds + Patience;
            while (task.IsWaiting)
            {
                game.Expect(game.Time.Seconds < deadline, $"{task} to be done within {Patience} s");
                WorkOn(task);
                game.Frames(1);
            }
        }
    }

    void ReadOnUnhurt()
    {
        game.Protect();
        if (game.IsInDialog && Clock.FrameCount % 6 < 3)
            game.Input.Press(Key.Enter);
        else
            game.Input.Release(Key.Enter);
    }

    void WorkOn(AbstractTask task)
    {
        var place = new Place(task.Transform.Position, task.Transform.Euler.Y);
        switch (task)
        {
            case MoveToTask move:
                Reach(move, place);
                break;
            case DriveToPointTask:
                Jump(place);
                break;
            case GetOutToPointTask:
                Jump(place);
                game.Wait(0.4f);
                game.Tap(Key.E);
                game.WaitUntil(() => !task.IsWaiting);
                break;
            case GetIntoSpawnedCarTask:
                Board(World.Vehicles.QuestCarID);
                break;
            case GetIntoCarTask any:
                Board(CarLeftFor(any));
                break;
            case ChaseCarTask:
                KeepUp(task);
                break;
            case DestroyMoveCarTask:
                ShootAtEnemyCar();
                break;
            case AvoidingChaseCarTask escape:
                Flee(escape);
                break;
            case CollectItemTask when Notebook() is { } notebook:
                Dismount();
                game.TeleportTo(notebook.Transform.Position);
                break;
            case KillQuestNPCTask or KillNPCFactionTask or CollectItemTask:
                FightNearest();
                break;
            case WaitAttachAerostatCar:
                Float(World.Vehicles.SpawnedVehiclesIDs.First(id => !World.Cargo.IsAttached(id)));
                break;
            case BringAerostatCarTo:
                Tow(task);
                break;
        }
    }

    /// <summary>Teleports onto a place, clear of any traffic that stands there.</summary>
    void Jump(Place place)
    {
        World.Staging.ClearArea(place.Position, 3);
        game.Expect(game.Player.TeleportPlayer(place.Position, place.Rotation), "the player to be movable");
        game.Wait(0.2f);
    }

    void Reach(MoveToTask task, Place place)
    {
        if (game.TryWaitUntil(() => !task.IsWaiting, 0.1f))
            return;

        if (place.Position.Y > Levels.Pavement)
        {
            if (game.IsDriving)
                Jump(place);
            else
                TakeOff();
            return;
        }

        Dismount();
        game.WakeStreetsAround(place.Position, task.RadiusPointDetect + 10);
        game.TeleportTo(Standing.SpotNear(place.Position, task.RadiusPointDetect * 0.8f, needsSight: false));
    }

    /// <summary>Takes the helicopter or the aeroplane, whichever is at hand.</summary>
    void TakeOff()
    {
        var pad = new[] { Places.Helipad, Places.Runway }.MinBy(place => DistanceTo(place.Position));
        game.WaitUntil(() => game.PlacedVehicleAt(pad) is not null);
        Dismount();
        game.TeleportTo(game.FindVehicle(game.PlacedVehicleAt(pad)!.VehicleID)!.GetSeats()[0].OpenPosition.Position);
        game.Tap(Key.E);
        game.TryWaitUntil(() => game.IsDriving, 15);
    }

    void Board(int id)
    {
        Dismount();
        game.Wait(0.3f);
        var car = game.FindVehicle(id) ?? throw new PlayFailure($"Vehicle {id} is nowhere to be seen");
        var door = car.GetSeats()[0].OpenPosition.Position;
        game.TeleportTo(door);
        game.Tap(Key.E);
        if (game.TryWaitUntil(() => game.IsDriving, 8))
            return;

        // Locals who took offence at the shooting can crowd a door.
        if (game.NearestPerson(person => !person.Status.IsDead && Vector3.Distance(person.Position, door) < 5) is { } local)
            Attack(local);
    }

    /// <summary>Any car of the kind would do, but the quest leaves one at the kerb.</summary>
    static int CarLeftFor(GetIntoCarTask task)
    {
        var kerb = task.Object.Root.FindAllInChildren<SpawnQwestCarTask>()
            .First(spawn => spawn.VehicleName == task.CarName).Transform.Position;
        return Stage.FindAll<VehiclePresenter>().MinBy(vehicle => Vector3.Distance(vehicle.GetPosition(), kerb))!.ID;
    }

    /// <summary>Drops in on the enemy car's own track whenever it has pulled away, unless it has got where it was going.</summary>
    void KeepUp(AbstractTask chase)
    {
        var enemy = Locate(World.Vehicles.EnemyCarID);
        if (DistanceTo(enemy) < Adrift)
            return;

        var track = new Place(enemy, game.FindVehicle(World.Vehicles.EnemyCarID)!.GetRotation().ToEuler().Y);
        int id = World.Vehicles.EnemyCarID;
        game.TryWaitUntil(
            () => !chase.IsWaiting || !World.Vehicles.TryLocate(id, out var now) || Vector3.Distance(now, enemy) > Behind, Patience);
        if (chase.IsWaiting && World.Vehicles.EnemyCarID == id && Vector3.Distance(Locate(id), enemy) > Behind)
            Jump(track);
    }

    void ShootAtEnemyCar()
    {
        int id = World.Vehicles.EnemyCarID;
        Arm();
        if (DistanceTo(Locate(id)) > Adrift)
            game.TeleportTo(Standing.SpotNear(Locate(id), 8));

        game.WhileHolding([Key.MouseRight], () =>
        {
            if (game.TryWaitUntil(IsOnTarget, 1))
                game.WhileHolding([Key.MouseLeft], () => game.TryWaitUntil(() => !IsOnTarget(), 0.6f));
        });

        bool IsOnTarget()
        {
            if (!World.Vehicles.TryLocate(id, out var car))
                return false;

            var mark = car + Vector3.Up * 0.7f;
            game.NudgeAim(mark);
            var sight = game.Bean<ICameraManager>().GetShootRay();
            return Vectors.Angle(sight.Direction, mark - sight.Origin) < 2;
        }
    }

    void Flee(AvoidingChaseCarTask task)
    {
        if (game.TryWaitUntil(() => !task.IsWaiting, 2))
            return;

        var hunter = Locate(World.Vehicles.EnemyCarID);
        var refuge = Places.All.Select(named => Places.LaneNear(named.Place))
            .Where(lane => Vector3.Distance(lane.Position, hunter) > task.AvoidDistance + Behind)
            .MinBy(lane => DistanceTo(lane.Position));
        Jump(refuge);
    }

    void FightNearest()
    {
        if (game.NearestPerson(person => World.People.IsIDQuestNPC(person.ID)) is { } foe)
            Attack(foe);
    }

    void Attack(Person foe)
    {
        Arm();
        bool isMelee = game.Inventory.GetCurrentWeaponInfo().WeaponType == WeaponType.Melee;
        if (game.Person(foe.ID) is { } found)
            game.TeleportTo(Standing.SpotNear(found.Position, isMelee ? 1.6f : HasLentWeapon ? 9 : 4));
        game.TryFight(foe.ID, patience: 5);
    }

    void Arm()
    {
        Dismount();
        if (!HasLentWeapon && game.Inventory.GetCurrentWeaponInfo().WeaponName != OwnGun)
            game.Draw(OwnGun);
        game.Give(AmmoIds.Calibre556mm, 45);
    }

    void Float(int id)
    {
        Dismount();
        game.Give(AmmoIds.Aerostats);
        game.TeleportTo(Standing.SpotNear(Locate(id), 5));
        game.TieBalloon(() => Locate(id) + Vector3.Up * 0.7f);
    }

    void Tow(AbstractTask task)
    {
        if (!World.Cargo.IsQuestVehicleOnRope)
        {
            int id = World.Vehicles.SpawnedVehiclesIDs.First(car => !World.Cargo.IsDelivered(car));
            if (!World.Cargo.IsAttached(id))
                Float(id);
            game.TeleportTo(Standing.SpotNear(CityPlan.OnGround(Locate(id).OnPlan()), RopeThrow));
            game.TieRope(() => Locate(id) + Vector3.Up * 0.7f);
        }

        game.FollowPathTo(task.Transform.Position, until: () => !task.IsWaiting || !World.Cargo.IsQuestVehicleOnRope);
    }

    static PickupObject? Notebook() =>
        Stage.FindAll<PickupObject>().FirstOrDefault(item => item.Object.Name.StartsWith(PickupIds.Notebook));

    Vector3 Locate(int vehicleID) =>
        World.Vehicles.TryLocate(vehicleID, out var position) ? position : throw new PlayFailure($"Vehicle {vehicleID} has gone");

    float DistanceTo(Vector3 point) => Vector3.Distance(point, game.PlayerPosition);
}
