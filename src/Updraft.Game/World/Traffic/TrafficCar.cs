using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Roads;

namespace Updraft.Game.World.Traffic;

/// <summary>
/// A car that belongs to the traffic. It is moved along the roads without physics until something disturbs it, and is a
/// loose rigid body from then until it has come to rest.
/// </summary>
public sealed class TrafficCar(VehicleServices services, CarStatus status, Template presenterTemplate)
    : LiveVehicle(services, status, presenterTemplate)
{
    /// <summary>In metres, or radians, per second.</summary>
    const float RestingSpeed = 0.005f;

    float bumpWaitingTime = float.MaxValue;

    public CarInfo CarInfo => (CarInfo)Info;

    /// <summary>A parked car is never driven, whoever sits in it.</summary>
    public required bool Parking { get; init; }

    /// <summary>Seconds that it waits, once stopped, before it looks ahead again.</summary>
    public required float MaxStopWaitingTime { get; init; }

    /// <summary>Seconds that it lies still, once disturbed, before its driver decides what to do.</summary>
    public required float MaxBumpWaitingTime { get; init; }

    /// <summary>The point of the road that it drives to.</summary>
    public RoadPoint? NextNode { get; set; }

    /// <summary>
    /// Whether it has chosen to turn across the oncoming lane at the junction ahead, and waits at the stop line, straight in
    /// its own lane, for a gap in what comes the other way before it starts the turn.
    /// </summary>
    public bool GivesWayToOncoming { get; set; }

    /// <summary>In metres per second.</summary>
    public float Velocity { get; set; }

    /// <summary>Seconds since it was last stopped. A new car has waited long enough.</summary>
    public float StopWaitingTime { get; set; } = float.MaxValue;

    /// <summary>
    /// The game time from which it has stood behind something that may never move, such as a wreck, a car left in the lane or
    /// a fallen bin; none while it drives, or waits for a light or for the traffic ahead.
    /// </summary>
    public float? HeldUpSince { get; set; }

    /// <summary>Where it last stood in its lane.</summary>
    public Pose LanePose { get; set; } = new(status.LastWorldPosition, status.LastWorldRotation);

    public void RestartBumpWait() => bumpWaitingTime = 0;

    /// <summary>Counts one physics step of lying still, and tells whether the wait after a bump is over.</summary>
    public bool WaitOutBump()
    {
        var speed = Body.Velocity.Length();
        if (speed > RestingSpeed || Body.AngularVelocity.Length() > RestingSpeed)
        {
            Velocity = speed;
            RestartBumpWait();
            return false;
        }

        if (bumpWaitingTime >= MaxBumpWaitingTime)
            return true;

        bumpWaitingTime += Clock.Step;
        return false;
    }

    public void ShowWheels(float speed = 0, float steer = 0) => Car.UpdateProcessFake(speed, steer, CarInfo.Compression, Clock.Step);

    /// <summary>
    /// Changes between rolling along and being a rigid body, keeping everything else about it. Either way its engine runs,
    /// even in a parked car that was knocked loose.
    /// </summary>
    public void ConvertTo(Template presenterTemplate)
    {
        SwapPresenter(presenterTemplate);
        Start(isEngineRunning: true);
    }

    /// <summary>Readies a presenter that is fresh from the pool. Only a car that came to drive starts with its engine running.</summary>
    public void Start() => Start(isEngineRunning: !Parking);

    void Start(bool isEngineRunning)
    {
        if (isEngineRunning)
            StartEngineSound(CarInfo.TrafficEngineSound);
        if (Presenter is not ISimpleCarPresenter simple)
            return;

        simple.GetFullStopForwardSensor().LocalPosition = CarInfo.FullStopForwardSensorOffset;
        simple.GetFullStopLeftSensor().LocalPosition = CarInfo.FullStopLeftSensorOffset;
        simple.GetFullStopRightSensor().LocalPosition = CarInfo.FullStopRightSensorOffset;
        simple.GetDecelerationForwardSensor().LocalPosition = CarInfo.DecelerationForwardSensorOffset;
    }
}
