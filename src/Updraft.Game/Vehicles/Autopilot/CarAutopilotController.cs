using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Vehicles.Autopilot;

/// <summary>
/// Drives a simulated car along way points with its pedals and wheel: it slows for turns and in time for the bends ahead,
/// swerves round obstacles, backs out when it gets nowhere and parks at the end. Speeds are in metres per second.
/// </summary>
public sealed class CarAutopilotController(IComplexCarPresenter presenter, CarInfo info)
{
    const float SpeedLimit = 10;
    const float PassingSpeed = 3;

    /// <summary>Below this it counts as standing.</summary>
    const float StackVelocity = 0.05f;

    /// <summary>The share of its speed that it aims for while something is straight ahead.</summary>
    const float BlockedSpeedShare = 0.95f;

    // Cosines of the angle to the way point: it passes slowly beyond the first, and cruises within the second.
    const float SharpTurn = 0.5f;
    const float EasyTurn = 0.55f;

    /// <summary>
    /// The metres to either side of its way within which it may swerve round what is ahead: about a lane. Things that keep
    /// turning up at one corner would otherwise lead it across the street and over the far kerb, one swerve after another.
    /// </summary>
    const float Room = 3.5f;

    /// <summary>
    /// How far on along its way, from where it is level with it, it steers for: as far as it drives in so many seconds, but no
    /// nearer and no further than so many metres. Nearer it would weave, and further it would cut the corners over the kerb.
    /// </summary>
    const float AimTime = 0.65f, NearestAim = 3, FurthestAim = 6;

    readonly CarVehicleParent car = presenter.GetCarVehicle();
    readonly Body body = presenter.GetRigidBody();
    readonly Transform nose = presenter.GetWayPointSensorTransform();
    readonly ObstacleSensors sensors = new(presenter, info.VehicleDimensions);
    readonly WayPointRoute route = new();
    readonly Unsticking unsticking = new();
    readonly ProgressWatch progress = new();
    readonly float cruiseVel = MathF.Min(2 * info.VelocityTrafficMax, SpeedLimit);

    /// <summary>
    /// The seconds for which it has now had somewhere to go and come no nearer: standing, rocking against what holds it or
    /// backing out of it.
    /// </summary>
    public float TotalStackedTime { get; private set; }

    /// <summary>Also true with no path at all, from the next physics step on.</summary>
    public bool LastWaypointReached => route.IsFinished;

    public void SetWayPoints(IReadOnlyList<Vector3>? points)
    {
        route.Set(points);
        progress.BeginWay();
        TotalStackedTime = 0;
    }

    public void StopMoveClearPath() => SetWayPoints(null);

    /// <summary>Goes on along the same way from the point it has reached, judging its progress from here afresh.</summary>
    public void ResumeWay()
    {
        progress.BeginWay();
        TotalStackedTime = 0;
    }

    public void FixedUpdateProcess()
    {
        // An autopilot drives on dry land only, whatever medium the car's last driver left it in.
        car.VehicleEnv = VehicleEnvironment.None;
        route.Advance(nose.Position);
        if (route.IsFinished)
        {
            car.SetAccel(0, parking: true);
            car.SetSteer(0);
            return;
        }

        var speed = body.Transform.DirectionToLocal(body.Velocity).Z;
        sensors.Read(speed);
        WatchProgress();

        var (throttle, steer) = Decide(speed);
        Drive(throttle, speed);
        car.SetSteer(steer);
        car.SetRoll(steer);
    }

    void WatchProgress()
    {
        progress.Step(nose.Position, body.Velocity.Length(), route.DistanceLeft(nose.Position));
        if (progress.IsGettingOn)
            unsticking.CountDriving();
        else
            unsticking.CountStandstill();
        TotalStackedTime = route.HasPointsLeft ? progress.SecondsWithoutProgress : 0;
    }

    (float Throttle, float Steer) Decide(float speed)
    {
        var way = nose.PointToLocal(AimPoint(speed)).Normalized();
        var steer = way.Z < 0 ? Scalar.SignOrZero(way.X) : way.X;
        if (unsticking.IsRunning)
        {
            // Reverse has no part throttle, and two seconds of it would fling the car across the street.
            var (throttle, manoeuvre) = unsticking.Step(sensors.FreeTurn(steer));
            return (throttle < 0 && speed < -PassingSpeed ? 0 : throttle, manoeuvre);
        }

        var sideways = route.Sideways(nose.Position);
        var targetSpeed = sensors.IsFrontBlocked
            ? speed * BlockedSpeedShare
            : Scalar.Lerp(PassingSpeed, CruiseForBends(), Scalar.InverseLerp(SharpTurn, EasyTurn, way.Z));
        return (Scalar.Clamp(targetSpeed - speed, -1, 1), sensors.Avoid(steer, sideways > -Room, sideways < Room));
    }

    /// <summary>The place on its way that it steers for at a speed.</summary>
    Vector3 AimPoint(float speed) =>
        route.AimPoint(nose.Position, Scalar.Clamp(MathF.Abs(speed) * AimTime, NearestAim, FurthestAim));

    /// <summary>
    /// Its cruising speed, held down in time for the bends ahead, but never below passing speed unless it cruises slower still.
    /// </summary>
    float CruiseForBends() =>
        MathF.Min(MathF.Max(route.SpeedForBends(nose.Position, cruiseVel), PassingSpeed), cruiseVel);

    void Drive(float throttle, float speed)
    {
        // A car that all but stands has no motion to work against, and must be able to pull away in either direction.
        var brakes = MathF.Abs(speed) > StackVelocity && Scalar.Sign(throttle) != Scalar.Sign(speed);
        car.SetAccel(throttle, parking: brakes);
        presenter.GetBackLights().SetActivePart(brakes);
        if (body.Velocity.Length() > SpeedLimit)
            body.Velocity = body.Velocity.LimitedTo(SpeedLimit);
    }
}
