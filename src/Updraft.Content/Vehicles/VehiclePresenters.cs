/*
 * Defines the templates that build a presenter object for each way of running a vehicle, from
 * light traffic to wrecks. All but the wreck get a VehicleSource through AddSource, with one
 * trigger zone for blows and one for getting in. The cars, tank, helicopter and aircraft of the
 * complex kind go through AddLockableSource, which adds a hidden padlock first. Each build
 * function runs on the root it is handed and returns the presenter it has added there.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Quests.Props;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.Vehicles.Wrecks;
using Updraft.Game.World.PlacedVehicles;

namespace Updraft.Content.Vehicles;

/// <summary>The shells that vehicles are shown in, one for each way of running them.</summary>
public static class VehiclePresenters
{
    /// <summary>The throw of an explosion makes this many kilograms hop at five metres a second.</summary>
    const float WreckMass = 1000;

    // The helicopter's flight model has no damping of its own, and turns with a torque that needs a great deal.
    const float HelicopterDrag = 0.9f;
    const float HelicopterAngularDrag = 22;

    /// <summary>Within what a swing or a kick strikes a car.</summary>
    static readonly Vector3 CarReach = new(4.4f, 2.5f, 6);

    /// <summary>Where the player is offered a car to get into: from beside it on the pavement, where it is parked at the kerb.</summary>
    static readonly Vector3 CarDoorReach = new(7, 2.5f, 6.4f);

    /// <summary>
    /// The lightest shell: it has no Body, and its sensors are bare transforms without colliders,
    /// unlike the trigger boxes of the complex car.
    /// </summary>
    public static Template<SimpleCarPresenter> SimpleCar { get; } = new("SimpleCarPresenter", root =>
        root.Add(new SimpleCarPresenter
        {
            Source = AddSource(root, CarReach, CarDoorReach),
            FullStopForwardSensor = root.AddChild("FullStopForwardSensor").Transform,
            FullStopLeftSensor = root.AddChild("FullStopLeftSensor").Transform,
            FullStopRightSensor = root.AddChild("FullStopRightSensor").Transform,
            DecelerationForwardSensor = root.AddChild("DecelerationForwardSensor").Transform,
        }));

    /// <summary>
    /// Has a Body like the complex car, but neither sensors nor a padlock.
    /// </summary>
    public static Template<DummyPhysicsCarPresenter> DummyCar { get; } = new("DummyPhysicsCarPresenter", root =>
        root.Add(new DummyPhysicsCarPresenter
        {
            Source = AddSource(root, CarReach, CarDoorReach),
            PresenterBody = root.Add(new Body()),
            LowestGround = Levels.Underworld,
        }));

    /// <summary>
    /// The mark hovers at 2.6, just above the zone for blows, which is 2.5 high. The five sensors
    /// start inactive.
    /// </summary>
    public static Template<ComplexCarPresenter> ComplexCar { get; } = new("ComplexCarPresenter", root =>
        root.Add(new ComplexCarPresenter
        {
            Source = AddLockableSource(root, CarReach, markHeight: 2.6f, CarDoorReach),
            PresenterBody = root.Add(new Body()),
            LowestGround = Levels.Underworld,
            FrontSensor = AddSensor(root, "Front"),
            LeftSensor = AddSensor(root, "Left"),
            LeftSideSensor = AddSensor(root, "LeftSide"),
            RightSensor = AddSensor(root, "Right"),
            RightSideSensor = AddSensor(root, "RightSide"),
        }));

    /// <summary>
    /// Given no door reach, the tank uses one size for both zones. It is 6.5 wide, so it reaches
    /// 3.25 to each side and takes in the spot 2.5 to the left where TankDesign sets the driver
    /// down.
    /// </summary>
    public static Template<ComplexTankPresenter> Tank { get; } = new("ComplexTankPresenter", root =>
        root.Add(new ComplexTankPresenter
        {
            Source = AddLockableSource(root, new(6.5f, 3, 9), markHeight: 3.8f),
            PresenterBody = root.Add(new Body()),
            LowestGround = Levels.Underworld,
            FrontSensor = AddSensor(root, "Front"),
            LeftSensor = AddSensor(root, "Left"),
            LeftSideSensor = AddSensor(root, "LeftSide"),
            RightSensor = AddSensor(root, "Right"),
            RightSideSensor = AddSensor(root, "RightSide"),
        }));

    /// <summary>
    /// This Body needs its own drag and a cap on its turning speed, where the bodies of the cars,
    /// tank and aircraft keep the defaults. It has no sensors.
    /// </summary>
    public static Template<ComplexHelicopterPresenter> Helicopter { get; } = new("ComplexHelicopterPresenter", root =>
        root.Add(new ComplexHelicopterPresenter
        {
            Source = AddLockableSource(root, new(7, 3, 9), markHeight: 4.4f),
            PresenterBody = root.Add(new Body
            {
                Drag = HelicopterDrag,
                AngularDrag = HelicopterAngularDrag,
                MaxAngularSpeed = 1.6f,
            }),
            LowestGround = Levels.Underworld,
        }));

    /// <summary>
    /// The widest zone of them all, 9 by 9, serves both for blows and for getting in.
    /// </summary>
    public static Template<ComplexAircraftPresenter> Aircraft { get; } = new("ComplexAircraftPresenter", root =>
        root.Add(new ComplexAircraftPresenter
        {
            Source = AddLockableSource(root, new(9, 3, 9), markHeight: 3.8f),
            PresenterBody = root.Add(new Body()),
            LowestGround = Levels.Underworld,
        }));

    public static Template<DestroyedVehiclePresenter> Wreck { get; } = new("DestroyedVehiclePresenter", root =>
    {
        // The other shells get this layer from AddSource. A wreck has no source, for nobody gets
        // into it, so the layer is set here.
        root.Layer = Layers.Vehicle;
        // The cap on depenetration speed keeps the physics from flinging the wreck away if it
        // appears overlapping the ground or another body.
        var body = root.Add(new Body { Mass = WreckMass, AngularDrag = 0.8f, MaxAngularSpeed = 4, MaxDepenetrationSpeed = 3 });
        return root.Add(new DestroyedVehiclePresenter { PresenterBody = body, LowestGround = Levels.Underworld });
    });

    /// <summary>
    /// The keyhole is 0.26 deep in a lock of 0.24, so it shows by 0.01 on both faces while the mark
    /// spins. The shackle's arc runs past the half circle, which brings its ends down to about
    /// 0.22, inside the lock's top at 0.24.
    /// </summary>
    static Mesh Padlock { get; } = MeshBuilder.Model(padlock =>
    {
        padlock.With(Palette.Gold, Surface.Glow).BevelledBox(Vector3.Zero, new(0.6f, 0.48f, 0.24f), 0.06f);
        padlock.With(Palette.Ink).Box(Vector3.Zero, new(0.08f, 0.2f, 0.26f));
        padlock.With(Palette.Chrome, Surface.Metal).Smoothed().Tube(Outline.Arc(new(0, 0.3f), 0.19f, -25, 205, 8).AtZ(0), 0.05f);
    });

    /// <summary>The zone that blows strike, and the one from which the player gets in, which is no smaller.</summary>
    static VehicleSource AddSource(SceneObject root, Vector3 reach, Vector3? doorReach = null)
    {
        // Sets the layer of the root itself, not only of the zones, so a shell built without this
        // method must do so on its own.
        root.Layer = Layers.Vehicle;
        var source = AddZone(root, "Source", reach).Add(new VehicleSource());
        // The door zone points back to the same source as the zone for blows. Without a size of
        // its own it takes that of the other.
        AddZone(root, "DoorReach", doorReach ?? reach).Add(new VehicleReach { Door = source });
        return source;
    }

    /// <summary>
    /// Each zone is a child object because a layer belongs to a whole object, and the root is
    /// already on the vehicle layer.
    /// </summary>
    static SceneObject AddZone(SceneObject root, string name, Vector3 size)
    {
        var zone = root.AddChild(name);
        zone.Layer = Layers.Zone;
        // The box is raised by half its height to stand on the root's origin: a height of 2.5 puts
        // the centre at 1.25 and the bottom at 0. As a trigger it detects things without blocking
        // them.
        zone.Add(new BoxCollider { IsTrigger = true, Size = size, Centre = Vector3.Up * size.Y / 2 });
        return zone;
    }

    /// <summary>A placed vehicle wears a padlock until the player has unlocked it.</summary>
    static VehicleSource AddLockableSource(SceneObject root, Vector3 reach, float markHeight, Vector3? doorReach = null)
    {
        // The mark starts hidden and no reference to it is returned, so keep the shared constant
        // as its name for other code to find it by.
        var mark = root.AddChild(ISpecialVehicleManager.LockMarkerName, active: false);
        mark.Add(new MeshRenderer { Mesh = Padlock, CastsShadow = false });
        mark.Add(new Hovering { Height = markHeight, Spin = 90 });
        return AddSource(root, reach, doorReach);
    }

    /// <summary>
    /// The box is left at its default size and place, and the object is inactive, so the sensor
    /// detects nothing until it is switched on. The name "Front" gives an object called
    /// "FrontSensor".
    /// </summary>
    static VehicleSensor AddSensor(SceneObject root, string name)
    {
        var sensor = root.AddChild($"{name}Sensor", active: false);
        sensor.Layer = Layers.Sensor;
        return sensor.Add(new VehicleSensor { Trigger = sensor.Add(new BoxCollider { IsTrigger = true }) });
    }
}
