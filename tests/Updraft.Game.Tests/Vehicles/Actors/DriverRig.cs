/*
 * Puts a player next to a vehicle and lets tests drive both through input, hits and time. The
 * constructor builds the player's rig with the car owner in it, sets the substitutes' answers,
 * creates the vehicle's status and gives it to the owner that suits its type. CarPark is that
 * owner for cars, while other vehicles go to the special vehicle manager. Tests then usually call
 * GetIn and inspect Actor, which is read afresh from the player's rig.
 */
using NSubstitute;
using Updraft.Content.Vehicles;
using Updraft.Engine.Animation;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Revive;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Tests.Player;
using Updraft.Game.Vehicles.Actors.Driving;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.PlacedVehicles;
using Updraft.Game.World.Roads;
using Updraft.Game.World.Sectors;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.Tests.Vehicles.Actors;

/// <summary>The real player beside one real vehicle, with his vehicle actors and the simplest owner that parks cars.</summary>
public sealed class DriverRig : IDisposable
{
    static readonly Vector3 Parking = PlayerRig.Spawn + Vector3.Right * 1.6f;

    /// <param name="isArmed">Gives him a pistol in hand, where he otherwise has nothing to hold.</param>
    public DriverRig(string vehicleName = VehicleIds.Sedan, bool isCrewed = false, bool isArmed = false)
    {
        Rig = isArmed
            ? new PlayerRig(PlayerVehicles.AddTo, Cars, new InventoryManager { DefaultWeapons = [WeaponIds.Fists, WeaponIds.P20], Usables = [] })
            : new PlayerRig(PlayerVehicles.AddTo, Cars);
        Bean<ISectorManager>().IsInActiveSector(default).ReturnsForAnyArgs(true);
        // Returning true says that revival was offered. The callback is kept rather than run, so
        // the player's fate stays open until a test invokes it.
        Bean<IDontDieManager>().PlayerDontDie(Arg.Do<Action>(decline => DeclineRevival = decline)).Returns(true);

        var services = Bean<VehicleServices>();
        var records = Bean<IDatabaseManager>();
        // A fixed seed makes the vehicle's random choices the same on each run.
        Vehicle = services.CreateStatus(records.GetInfo<VehicleInfo>(vehicleName), Parking, Quaternion.Identity, new Random(1));
        // The crew must be in the status before the owner takes the vehicle over below.
        if (isCrewed)
            Vehicle.NpcStatus = services.CreateCrew(records.GetAllInfoByType<NPCInfo>().Take(2));
        (Vehicle is CarStatus ? Cars : (IVehicleManager)Bean<ISpecialVehicleManager>()).AddVehicleControl(Vehicle);
        // Six frames let the owner show the vehicle before a test touches it.
        Wait(0.1f);
    }

    public PlayerRig Rig { get; }
    public CarPark Cars { get; } = new();
    public VehicleStatus Vehicle { get; }

    /// <summary>Set once the offer of revival is open.</summary>
    public Action? DeclineRevival { get; private set; }

    public IPlayerActor Actor => Rig.Actor;

    public T Bean<T>() where T : class => Rig.Bean<T>();

    public void Wait(float seconds) => Rig.Game.Wait(seconds);

    public void Interact() => Rig.Press(InputType.Interact);

    public void GetIn()
    {
        // One press starts the entry; three seconds cover the walk, the door and sitting down. The
        // assertion stops a test early if he never reached the wheel.
        Interact();
        Wait(3);
        Assert.IsAssignableFrom<DrivingPlayerActor>(Actor);
    }

    /// <summary>A blow on the bodywork, whoever owns the vehicle.</summary>
    public void Hit(float damage, int attacker = RuntimeIds.None) => Bean<IUniversalDialer>()
        .Dial<IHitReceiverManager>(Vehicle.VehicleID)
        .Hit(Vehicle.VehicleID, attacker, damage, DamageType.Simple, Parking, Vector3.Down);

    public void Dispose() => Rig.Dispose();

    /// <summary>
    /// Offers no road points and makes no policemen, so no traffic beyond the test's own vehicle
    /// comes from here.
    /// </summary>
    [Singleton]
    public sealed class CarPark : CrewedCarManager<LiveVehicle>, ITrafficManager
    {
        public RoadPoint? GetRandomRoadPointInactiveSector() => null;

        public void GetActiveParkingRoadPoints(List<RoadPoint> points) => points.Clear();

        public override bool MakePolicemanActive(int id) => false;

        protected override LiveVehicle Show(VehicleStatus status) => new(Services, status, VehiclePresenters.ComplexCar);

        protected override void Step(LiveVehicle vehicle) => vehicle.Car.FixedUpdateProcess();
    }
}
