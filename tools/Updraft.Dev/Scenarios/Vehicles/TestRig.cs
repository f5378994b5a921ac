using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Dev.Scenarios.Vehicles;

/// <summary>A vehicle's model on a bare body, stepped as an owner would step it, with no services around it.</summary>
sealed class TestRig : Component
{
    public required VehicleModelHelper Model { get; init; }
    public required VehicleParent Driver { get; init; }
    public required Body Body { get; init; }

    /// <summary>Sets the inputs, before each step.</summary>
    public Action? Controls { get; set; }

    /// <summary>The furthest it has leant from upright since this was last cleared, in degrees.</summary>
    public float WorstTilt { get; set; }

    public float Speed => Vector3.Dot(Body.Velocity, Transform.Forward);
    public float Tilt => Vectors.Angle(Transform.Up, Vector3.Up);

    /// <summary>The degrees between where it points and where it goes.</summary>
    public float Slide => Vectors.Angle(Transform.Forward.Flat(), Body.Velocity.Flat());

    /// <param name="presenter">The presenter whose body's settings it takes.</param>
    public static TestRig Mount(VehicleInfo info, Template presenter, Pose pose)
    {
        var root = new SceneObject(info.VehicleName) { Transform = { Pose = pose } };
        var like = presenter.Prototype.Get<Body>();
        var body = root.Add(new Body
        {
            Mass = info.Mass,
            Drag = like.Drag,
            AngularDrag = like.AngularDrag,
            MaxAngularSpeed = like.MaxAngularSpeed,
        });
        var model = info.Model.Instantiate(root.Transform).Get<VehicleModelHelper>();
        (model as CarModelHelper)?.SimpleBody.SetActivePart(false);
        (model as TankModelHelper)?.MainGun.SetupTurret(body);
        var driver = model.Object.Get<VehicleParent>();
        driver.SetupVehicle(body);
        return root.Add(new TestRig { Model = model, Driver = driver, Body = body });
    }

    /// <summary>Holds the keys of a vehicle on wheels, which brake with the hand brake and lift off above a speed.</summary>
    public void Hold(float throttle, float steering = 0, float speedLimit = float.MaxValue)
    {
        var car = (CarVehicleParent)Driver;
        Controls = () =>
        {
            car.SetAccel(throttle > 0 && Speed > speedLimit ? 0 : throttle, parking: throttle < 0 && Speed > 0);
            car.SetSteer(steering);
            car.SetRoll(steering);
        };
    }

    public void Remove()
    {
        Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        Controls?.Invoke();
        Driver.FixedUpdateProcess();
        WorstTilt = MathF.Max(WorstTilt, Tilt);
    }
}
