using NSubstitute;
using Updraft.Content;
using Updraft.Content.Items;
using Updraft.Content.Player;
using Updraft.Content.Scenes;
using Updraft.Engine.Hosting;
using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Time;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Stats;
using Updraft.Game.Core.Storage;
using Updraft.Game.Missions.Map;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Tests.Support;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.PlacedVehicles;

namespace Updraft.Game.Tests.Player;

/// <summary>The authored player on a bare street, under the game's own layer rules, with real items, stats and saving. The rest are substitutes.</summary>
public sealed class PlayerRig : IDisposable
{
    public static readonly Vector3 Spawn = new(5, 0, 5);

    /// <summary>The zones of a car parked at <see cref="Spawn"/> reach well past the player who stands there.</summary>
    public static readonly Vector3 DoorSize = new(8, 4, 8);

    readonly GlobalContext context;

    public PlayerRig(params Component[] moreServices) : this(null, moreServices)
    {
    }

    public PlayerRig(Action<SceneWiring>? install, params Component[] moreServices)
    {
        PhysicsWorld.Matrix = Layers.CreateMatrix();
        var wiring = new SceneWiring(Stage.Active, "Services");
        Component[] services =
        [
            Game.Loader, .. TestGame.SaveService(), new PoolManager(), new RuntimeGeneratorID(), new TimeScaleManager(),
            new InputManager(), new UniversalDialer(), GameDatabases.Service(), new SlotsManager(), new StatsManager(),
            new StorageManager { DefaultEquips = StartingItems.All }, .. moreServices,
        ];
        Array.ForEach(services, service => wiring.Service(service));
        PlayerServices.AddTo(wiring, PlaceType.Home);
        install?.Invoke(wiring);
        context = new SceneObject("Context")
            .Add(new GlobalContext { SingletonBeanPresetObjects = wiring.Holders, IsTestContext = true });
        Game.Frames(1);

        var floor = new SceneObject("Floor") { Layer = Layers.Ground };
        floor.Add(new BoxCollider { Size = new(200, 2, 200), Centre = Vector3.Down });
        floor.Add(new MapPlacesHelper { Places = [new(PlaceType.Home, MapIconType.None, floor.AddChild("Home", Spawn).Transform)] });
        Game.Loader.Raise<LoadSceneEvent>();
        Game.Wait(0.1f);
    }

    public TestGame Game { get; } = new(new Host { IsDevelopmentBuild = true });

    public IPlayerManager Player => Bean<IPlayerManager>();

    public IPlayerActor Actor => Bean<CurrentActorProcessor>().CurrentActor;

    public T Bean<T>() where T : class => context.GetBean<T>();

    public void Hit(float damage, DamageType type = DamageType.Bullet) =>
        Player.Hit(Player.GetPlayerID(), RuntimeIds.None, damage, type, Player.GetPlayerPosition() + Vector3.Up, Vector3.Forward);

    public void Equip(params string[] itemIds) => Array.ForEach(itemIds, Bean<ISlotsManager>().EquipItem);

    public void Press(InputType channel, float seconds = 0.05f)
    {
        Bean<IInputManager>().RaiseInputEvent(channel, 1);
        Game.Wait(seconds);
        Bean<IInputManager>().RaiseInputEvent(channel, 0);
    }

    /// <summary>Puts a vehicle's door round the spawn place. Call <see cref="OwnerOf"/> for it beforehand.</summary>
    public SceneObject Park(int id, bool isLocked = false)
    {
        var car = new SceneObject("Car") { Tag = isLocked ? ISpecialVehicleManager.LockedTag : SceneObject.NoTag };
        car.Transform.Position = Spawn;
        car.AddChild(ISpecialVehicleManager.LockMarkerName, active: isLocked);
        AddDoor(car, id, DoorSize);
        Game.Wait(0.1f);
        return car;
    }

    /// <summary>Gives a car the zone that blows strike and the one from which it is offered, by default as large.</summary>
    public static void AddDoor(SceneObject car, int id, Vector3 struckSize, Vector3? reachSize = null)
    {
        var source = AddZone(car, "Source", struckSize).Add(new VehicleSource());
        source.Init(id, car.Transform);
        AddZone(car, "DoorReach", reachSize ?? struckSize).Add(new VehicleReach { Door = source });

        static SceneObject AddZone(SceneObject car, string name, Vector3 size)
        {
            var zone = car.AddChild(name);
            zone.Add(new BoxCollider { IsTrigger = true, Size = size });
            return zone;
        }
    }

    /// <summary>Registers an owner of these vehicles, for the next rig that is made.</summary>
    public static void OwnerOf(params int[] vehicleIds)
    {
        var owner = Substitute.For<IVehicleManager>();
        owner.IsContainsID(0).ReturnsForAnyArgs(call => vehicleIds.Contains(call.Arg<int>()));
        owner.IsPlayerCanGetInVehicle(0).ReturnsForAnyArgs(true);
        Mocks.Add<IVehicleManager>(owner);
    }

    /// <summary>The errors that a test provokes on purpose, in order; any other fails it.</summary>
    public List<string> ExpectedErrors { get; } = [];

    public void Dispose()
    {
        string[] errors = [.. Game.Errors];
        Game.Dispose();
        Assert.Equal(ExpectedErrors, errors);
    }
}
