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
/// The quick way through a quest, for what is tested beyond it and for the quests that cannot yet be played by hand: it plays
/// the task in hand by keys and mouse, but it cannot be hurt, it is given what it needs, and it teleports over the distances.
/// The tasks still learn of its deeds only from the game.
/// </summary>
sealed class TeleportingQuestBot(GameDriver game) : QuestPlayer(game)
{
    const string OwnGun = WeaponIds.ImpulseRifle;

    // Metres from an enemy car: where the bot drops in behind it, and how far it lets the car get before it does so again.
    const float Behind = 12, Adrift = 24;

    /// <summary>
    /// Metres along the ground from a car that hangs at its height, from which the camera can look up at it and the rope holds.
    /// </summary>
    const float RopeThrow = 9;

    bool HasLentWeapon => Game.Inventory.GetCurrentWeaponInfo().ShopCategory == ShopCategory.QuestWeapon;

    /// <summary>Leaves any vehicle, on open ground where its door is sure to open.</summary>
    public override void Dismount()
    {
        if (Game.IsDriving)
        {
            Jump(Places.RunwayEnd.Offset(0, 60));
            Game.VehicleBody.Velocity = Vector3.Zero;
            Game.Wait(0.5f);
            Game.Tap(Key.E);
        }

        Game.WaitUntil(() => Game.Actor is IDefaultPlayerActor, 20, "the player to be on his feet");
    }

    protected override void ReadOn()
    {
        Game.Protect();
        base.ReadOn();
    }

    protected override void StopPlaying() => Game.Protect(false);

    protected override void WorkOn(AbstractTask task)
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
                Game.Wait(0.4f);
                Game.Tap(Key.E);
                Game.WaitUntil(() => !task.IsWaiting);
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
                Game.TeleportTo(notebook.Transform.Position);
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
        Game.Expect(Game.Player.TeleportPlayer(place.Position, place.Rotation), "the player to be movable");
        Game.Wait(0.2f);
    }

    void Reach(MoveToTask task, Place place)
    {
        if (Game.TryWaitUntil(() => !task.IsWaiting, 0.1f))
            return;

        if (place.Position.Y > Levels.Pavement)
        {
            if (Game.IsDriving)
                Jump(place);
            else
                TakeOff();
            return;
        }

        Dismount();
        Game.WakeStreetsAround(place.Position, task.RadiusPointDetect + 10);
        Game.TeleportTo(Standing.SpotNear(place.Position, task.RadiusPointDetect * 0.8f, needsSight: false));
    }

    /// <summary>Takes the helicopter or the aeroplane, whichever is at hand.</summary>
    void TakeOff()
    {
        var pad = new[] { Places.Helipad, Places.Runway }.MinBy(place => DistanceTo(place.Position));
        Game.WaitUntil(() => Game.PlacedVehicleAt(pad) is not null);
        Dismount();
        Game.TeleportTo(Game.FindVehicle(Game.PlacedVehicleAt(pad)!.VehicleID)!.GetSeats()[0].OpenPosition.Position);
        Game.Tap(Key.E);
        Game.TryWaitUntil(() => Game.IsDriving, 15);
    }

    void Board(int id)
    {
        Dismount();
        Game.Wait(0.3f);
        var car = Game.FindVehicle(id) ?? throw new PlayFailure($"Vehicle {id} is nowhere to be seen");
        var door = car.GetSeats()[0].OpenPosition.Position;
        Game.TeleportTo(door);
        Game.Tap(Key.E);
        if (Game.TryWaitUntil(() => Game.IsDriving, 8))
            return;

        // Locals who took offence at the shooting can crowd a door.
        if (Game.NearestPerson(person => !person.Status.IsDead && Vector3.Distance(person.Position, door) < 5) is { } local)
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

        var track = new Place(enemy, Game.FindVehicle(World.Vehicles.EnemyCarID)!.GetRotation().ToEuler().Y);
        int id = World.Vehicles.EnemyCarID;
        Game.TryWaitUntil(
            () => !chase.IsWaiting || !World.Vehicles.TryLocate(id, out var now) || Vector3.Distance(now, enemy) > Behind, Patience);
        if (chase.IsWaiting && World.Vehicles.EnemyCarID == id && Vector3.Distance(Locate(id), enemy) > Behind)
            Jump(track);
    }

    void ShootAtEnemyCar()
    {
        int id = World.Vehicles.EnemyCarID;
        Arm();
        if (DistanceTo(Locate(id)) > Adrift)
            Game.TeleportTo(Standing.SpotNear(Locate(id), 8));

        Game.WhileHolding([Key.MouseRight], () =>
        {
            if (Game.TryWaitUntil(IsOnTarget, 1))
                Game.WhileHolding([Key.MouseLeft], () => Game.TryWaitUntil(() => !IsOnTarget(), 0.6f));
        });

        bool IsOnTarget()
        {
            if (!World.Vehicles.TryLocate(id, out var car))
                return false;

            var mark = car + Vector3.Up * 0.7f;
            Game.NudgeAim(mark);
            var sight = Game.Bean<ICameraManager>().GetShootRay();
            return Vectors.Angle(sight.Direction, mark - sight.Origin) < 2;
        }
    }

    void Flee(AvoidingChaseCarTask task)
    {
        if (Game.TryWaitUntil(() => !task.IsWaiting, 2))
            return;

        var hunter = Locate(World.Vehicles.EnemyCarID);
        var refuge = Places.All.Select(named => Places.LaneNear(named.Place))
            .Where(lane => Vector3.Distance(lane.Position, hunter) > task.AvoidDistance + Behind)
            .MinBy(lane => DistanceTo(lane.Position));
        Jump(refuge);
    }

    void FightNearest()
    {
        if (Game.NearestPerson(person => World.People.IsIDQuestNPC(person.ID)) is { } foe)
            Attack(foe);
    }

    void Attack(Person foe)
    {
        Arm();
        bool isMelee = Game.Inventory.GetCurrentWeaponInfo().WeaponType == WeaponType.Melee;
        if (Game.Person(foe.ID) is { } found)
            Game.TeleportTo(Standing.SpotNear(found.Position, isMelee ? 1.6f : HasLentWeapon ? 9 : 4));
        Game.TryFight(foe.ID, patience: 5);
    }

    void Arm()
    {
        Dismount();
        if (!HasLentWeapon && Game.Inventory.GetCurrentWeaponInfo().WeaponName != OwnGun)
            Game.Draw(OwnGun);
        Game.Give(AmmoIds.Calibre556mm, 45);
    }

    void Float(int id)
    {
        Dismount();
        Game.Give(AmmoIds.Aerostats);
        Game.TeleportTo(Standing.SpotNear(Locate(id), 5));
        Game.TieBalloon(() => Locate(id) + Vector3.Up * 0.7f);
    }

    void Tow(AbstractTask task)
    {
        if (!World.Cargo.IsQuestVehicleOnRope)
        {
            int id = CarToTow();
            if (!World.Cargo.IsAttached(id))
                Float(id);
            Game.TeleportTo(Standing.SpotNear(CityPlan.OnGround(Locate(id).OnPlan()), RopeThrow));
            Game.TieRope(() => Locate(id) + Vector3.Up * 0.7f);
        }

        Game.FollowPathTo(task.Transform.Position, until: () => !task.IsWaiting || !World.Cargo.IsQuestVehicleOnRope);
    }

    static PickupObject? Notebook() =>
        Stage.FindAll<PickupObject>().FirstOrDefault(item => item.Object.Name.StartsWith(PickupIds.Notebook));
}
