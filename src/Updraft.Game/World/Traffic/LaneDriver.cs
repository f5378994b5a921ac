using Updraft.Engine.Physics;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Roads;

namespace Updraft.Game.World.Traffic;

/// <summary>
/// Moves undisturbed cars from point to point of the road, slowing and stopping for whatever their sensors find, and notes
/// which of them stand behind something that may never make way.
/// </summary>
/// <param name="signals">The obstacles that clear of themselves, as red lights.</param>
/// <param name="makesWay">Whether the vehicle with that id will clear a lane of itself.</param>
public sealed class LaneDriver(IRoadManager roads, LayerMask obstacles, LayerMask signals, Func<int, bool> makesWay, Random random)
{
    /// <summary>
    /// What a car's full-stop sensors find, each deciding over those before it: a red light holds a car whatever else stands
    /// in its way, and makes it wait for the light alone.
    /// </summary>
    enum Blockage { Clear, Passing, Standing, Signal }

    readonly Collider[] sensed = new Collider[8];

    /// <summary>One physics step of a car that has no rigid body.</summary>
    public void Step(TrafficCar car)
    {
        if (car.Parking || car.NextNode is not { } target)
        {
            Halt(car);
            return;
        }

        var presenter = (ISimpleCarPresenter)car.Presenter;
        if (car.StopWaitingTime < car.MaxStopWaitingTime)
        {
            Halt(car);
            car.StopWaitingTime += Clock.Step;
        }
        else if (FullStopBlockage(car, presenter) is var blockage and not Blockage.Clear)
        {
            car.StopWaitingTime = 0;
            car.HeldUpSince = blockage == Blockage.Standing ? car.HeldUpSince ?? Clock.Now : null;
        }
        else
        {
            car.HeldUpSince = null;
            Drive(car, presenter, target);
        }
    }

    /// <summary>Where a car goes from a point: mostly along its lane, now and then by another link. Null at a dead end.</summary>
    public RoadPoint? GetNextPoint(RoadPoint point, float randomLaneChange)
    {
        var links = point.LinkedPointIndexes;
        if (links.Count == 0)
            return null;

        var wanders = links.Count > 1 && (point.Parking || random.Range(0f, 1f) <= randomLaneChange);
        return roads.GetRoadPoint(links[wanders ? random.Range(0, links.Count) : 0], RoadMapType.CAR);
    }

    static void Halt(TrafficCar car)
    {
        car.Velocity = 0;
        car.ShowWheels();
    }

    void Drive(TrafficCar car, ISimpleCarPresenter presenter, RoadPoint target)
    {
        var (info, root) = (car.CarInfo, car.Root);
        var steer = root.PointToLocal(target.Point).Normalized().X;

        // It turns about its rear, and the slower it rolls the less it can turn. It looks ahead once it has turned.
        var pivot = root.Position - root.Forward * info.RearOffset;
        var turn = car.Velocity / info.VelocityTrafficMax * info.RotationSpeed * Clock.Step;
        var rotation = Rotations.Slerp(root.Rotation, Rotations.Look(target.Point - pivot), turn);
        root.Pose = new Pose(pivot + rotation * Vector3.Forward * info.RearOffset, rotation);
        var isClear = !Senses(presenter.GetDecelerationForwardSensor(), info.DecelerationForwardSensorHalfExtends);

        var speed = car.Velocity + (isClear ? info.AccelerationRate : -info.DecelerationRate) * Clock.Step;
        car.Velocity = Scalar.Clamp(speed, info.VelocityTrafficMin, MathF.Min(info.VelocityTrafficMax, target.SpeedLimit));

        var position = root.Position + rotation * Vector3.Forward * (car.Velocity * Clock.Step);
        root.Pose = car.LanePose = new Pose(position, rotation);
        car.ShowWheels(car.Velocity, steer);

        if (Vector3.Distance(position, target.Point) < info.CheckPointDetectionRadius)
            car.NextNode = GetNextPoint(target, info.RandomLaneChange);
    }

    Blockage FullStopBlockage(TrafficCar car, ISimpleCarPresenter presenter)
    {
        var info = car.CarInfo;
        var ahead = BlockageIn(presenter.GetFullStopForwardSensor(), info.FullStopForwardSensorHalfExtends);
        var right = BlockageIn(presenter.GetFullStopRightSensor(), info.FullStopRightSensorHalfExtends);
        var left = BlockageIn(presenter.GetFullStopLeftSensor(), info.FullStopLeftSensorHalfExtends);
        return Decisive(ahead, Decisive(right, left));
    }

    Blockage BlockageIn(Transform sensor, Vector3 halfSize)
    {
        var count = Overlap.Box(sensor.Position, halfSize, sensor.Rotation, obstacles, sensed, Triggers.Ignore);
        var blockage = Blockage.Clear;
        for (var i = 0; i < count; i++)
            blockage = Decisive(blockage, KindOf(sensed[i]));
        return blockage;
    }

    Blockage KindOf(Collider obstacle)
    {
        if (signals.Contains(obstacle.Object.Layer))
            return Blockage.Signal;

        var isPassing = obstacle.Transform.Root.Object.Find<IVehiclePresenter>() is { } vehicle && makesWay(vehicle.ID);
        return isPassing ? Blockage.Passing : Blockage.Standing;
    }

    static Blockage Decisive(Blockage one, Blockage other) => one > other ? one : other;

    bool Senses(Transform sensor, Vector3 halfSize) =>
        Overlap.AnyInBox(sensor.Position, halfSize, sensor.Rotation, obstacles, Triggers.Ignore);
}
