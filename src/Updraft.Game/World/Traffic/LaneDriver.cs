using Updraft.Engine.Physics;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Roads;

namespace Updraft.Game.World.Traffic;

/// <summary>
/// Moves undisturbed cars from point to point of the road, slowing and stopping for whatever their sensors find, and notes
/// which of them stand behind something that may never make way. A car that turns across the oncoming lane waits for a gap
/// in it first.
/// </summary>
/// <param name="makesWay">Whether the vehicle with that id will clear a lane of itself.</param>
/// <param name="laneVelocity">
/// The velocity of the traffic car with that id while it rolls along its lane without a body of its own; zero for any other.
/// </param>
public sealed class LaneDriver(
    IRoadManager roads, TrafficSettings settings, Func<int, bool> makesWay, Func<int, Vector3> laneVelocity, Random random)
{
    /// <summary>
    /// What a car's full-stop sensors find, each deciding over those before it: a red light holds a car whatever else stands
    /// in its way, and makes it wait for the light alone.
    /// </summary>
    enum Blockage { Clear, Passing, Standing, Signal }

    /// <summary>The sine of the least angle off straight on at which the way out of a junction is a turn.</summary>
    const float TurnSine = 0.17f;

    /// <summary>
    /// In metres per second: the speed towards a waiting car above which what comes along the oncoming lane is on its way,
    /// rather than standing there, as at its own red light or to turn.
    /// </summary>
    const float Coming = 1;

    /// <summary>The half width and half height of the stretch of the oncoming lane that a car watches.</summary>
    static readonly Vector2 OncomingLaneHalfSize = new(1.5f, 1);

    readonly Collider[] sensed = new Collider[8];
    readonly Collider[] oncoming = new Collider[32];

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
        else if (car.GivesWayToOncoming && IsOncomingTrafficNear(car))
        {
            car.HeldUpSince = null;
            Halt(car);
        }
        else
        {
            // Once it has found its gap it takes the turn: to look again halfway would stop it across the other lane.
            (car.HeldUpSince, car.GivesWayToOncoming) = (null, false);
            Drive(car, presenter, target);
        }
    }

    /// <summary>Sends a car from a point on to the next, and notes whether it turns across the oncoming lane there.</summary>
    public void Head(TrafficCar car, RoadPoint from)
    {
        car.NextNode = GetNextPoint(from, car.CarInfo.RandomLaneChange);
        car.GivesWayToOncoming = car.NextNode is { } next && IsTurnAcross(from, next, car.Root.Right);
    }

    /// <summary>Where a car goes from a point: mostly along its lane, now and then by another link. Null at a dead end.</summary>
    RoadPoint? GetNextPoint(RoadPoint point, float randomLaneChange)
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
            Head(car, target);
    }

    /// <summary>
    /// Whether the way on from a point where lanes part bends off to the side of the oncoming lane, so that it crosses that
    /// lane. Along a lane, or round a bend where no lanes part, nothing crosses it.
    /// </summary>
    bool IsTurnAcross(RoadPoint from, RoadPoint next, Vector3 right)
    {
        var toRight = Vector3.Dot((next.Point - from.Point).Flat().Normalized(), right.Flat().Normalized());
        return from.LinkedPointIndexes.Count > 1 && toRight * Scalar.SignOrZero(settings.OncomingLaneOffset) > TurnSine;
    }

    /// <summary>Whether anything comes towards a car down the stretch of the oncoming lane ahead of it that it watches.</summary>
    bool IsOncomingTrafficNear(TrafficCar car)
    {
        var (root, watched) = (car.Root, settings.OncomingLaneWatched);
        var length = watched.MaxValue - watched.MinValue;
        var middle = root.Position + root.Right * settings.OncomingLaneOffset
            + root.Forward * (watched.MinValue + length / 2) + Vector3.Up * OncomingLaneHalfSize.Y;
        var halfSize = new Vector3(OncomingLaneHalfSize.X, OncomingLaneHalfSize.Y, length / 2);
        var count = Overlap.Box(middle, halfSize, root.Rotation, settings.CheckCollisionLayer, oncoming, Triggers.Ignore);
        foreach (var found in oncoming.AsSpan(0, count))
        {
            if (found.Transform.Root.Object.Find<IVehiclePresenter>() is { } vehicle && vehicle.ID != car.ID
                && -Vector3.Dot(found.Body?.Velocity ?? laneVelocity(vehicle.ID), root.Forward) > Coming)
                return true;
        }
        return false;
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
        var obstacles = settings.CheckCollisionLayer;
        var count = Overlap.Box(sensor.Position, halfSize, sensor.Rotation, obstacles, sensed, Triggers.Ignore);
        var blockage = Blockage.Clear;
        for (var i = 0; i < count; i++)
            blockage = Decisive(blockage, KindOf(sensed[i]));
        return blockage;
    }

    Blockage KindOf(Collider obstacle)
    {
        if (settings.SignalLayer.Contains(obstacle.Object.Layer))
            return Blockage.Signal;

        var isPassing = obstacle.Transform.Root.Object.Find<IVehiclePresenter>() is { } vehicle && makesWay(vehicle.ID);
        return isPassing ? Blockage.Passing : Blockage.Standing;
    }

    static Blockage Decisive(Blockage one, Blockage other) => one > other ? one : other;

    bool Senses(Transform sensor, Vector3 halfSize) =>
        Overlap.AnyInBox(sensor.Position, halfSize, sensor.Rotation, settings.CheckCollisionLayer, Triggers.Ignore);
}
