using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Vehicles.Autopilot;

/// <summary>The five boxes with which an autopilot feels its way, and the swerve that they call for.</summary>
public sealed class ObstacleSensors
{
    /// <summary>Seconds between two fittings of the forward boxes to the speed.</summary>
    const float UpdateExpandSensorInterval = 0.1f;

    const float LookAheadTime = 0.5f;
    const float CornerLead = 1.5f;
    const float MinSensorExpand = 2;
    const float MaxSensorExpand = 20;

    /// <summary>The least share of the lock with which it swerves.</summary>
    const float GentlestSwerve = 0.5f;

    // As shares of the car's dimensions. The forward boxes get their depth from the speed.
    static readonly Vector3 FrontCenter = new(0, 0.5f, 0.5f);
    static readonly Vector3 FrontSize = new(0.5f, 1, 0);
    static readonly Vector3 CornerCenter = new(0.375f, 0.5f, 0.5f);
    static readonly Vector3 CornerSize = new(0.25f, 1, 0);
    static readonly Vector3 SideCenter = new(0.625f, 0.5f, 0.3333f);
    static readonly Vector3 SideSize = new(0.25f, 1, 0.3333f);
    static readonly Vector3 Mirror = new(-1, 1, 1);

    readonly IComplexCarPresenter car;
    SidePriority sidePriority;
    float nextUpdateExpandTime = float.MinValue;
    bool left;
    bool right;
    bool leftSide;
    bool rightSide;

    public ObstacleSensors(IComplexCarPresenter car, Vector3 dimensions)
    {
        this.car = car;
        car.GetFrontSensor().SetStartCenterAndSize(dimensions * FrontCenter, dimensions * FrontSize);
        car.GetRightSensor().SetStartCenterAndSize(dimensions * CornerCenter, dimensions * CornerSize);
        car.GetLeftSensor().SetStartCenterAndSize(dimensions * CornerCenter * Mirror, dimensions * CornerSize);
        car.GetRightSideSensor().SetStartCenterAndSize(dimensions * SideCenter, dimensions * SideSize);
        car.GetLeftSideSensor().SetStartCenterAndSize(dimensions * SideCenter * Mirror, dimensions * SideSize);
        car.SetActiveAllSensors(true);
    }

    /// <summary>The way to swerve when both corners are blocked: away from whichever was blocked first.</summary>
    enum SidePriority
    {
        None,
        Left,
        Right,
    }

    public bool IsFrontBlocked { get; private set; }

    /// <summary>Takes in what the boxes have met since the last physics step.</summary>
    public void Read(float speed)
    {
        IsFrontBlocked = Take(car.GetFrontSensor());
        left = Take(car.GetLeftSensor());
        right = Take(car.GetRightSensor());
        leftSide = Take(car.GetLeftSideSensor());
        rightSide = Take(car.GetRightSideSensor());

        if (!left && !right)
            sidePriority = SidePriority.None;
        else if (sidePriority == SidePriority.None)
            sidePriority = left ? SidePriority.Right : SidePriority.Left;

        if (Clock.PhysicsTime > nextUpdateExpandTime)
            Expand(speed);
    }

    /// <summary>Bends the wanted steering round what lies ahead, to a side where it may go, and never into what is alongside.</summary>
    public float Avoid(float steer, bool mayGoLeft, bool mayGoRight)
    {
        var wantsLeft = mayGoLeft && right && !leftSide;
        var wantsRight = mayGoRight && left && !rightSide;
        if (wantsLeft && (!wantsRight || sidePriority == SidePriority.Left))
            steer = Scalar.Clamp(steer - 1, -1, -GentlestSwerve);
        else if (wantsRight)
            steer = Scalar.Clamp(steer + 1, GentlestSwerve, 1);

        return Scalar.Clamp(steer, leftSide ? 0 : -1, rightSide ? 0 : 1);
    }

    /// <summary>
    /// The way to turn in order to steer as wanted, unless something is alongside on that side: then the other way, since
    /// turning towards it would only grind the car along it.
    /// </summary>
    public float FreeTurn(float steer) => (steer >= 0 ? !rightSide || leftSide : leftSide && !rightSide) ? 1 : -1;

    static bool Take(VehicleSensor sensor)
    {
        var isBlocked = sensor.IsBlocked;
        sensor.ResetState();
        return isBlocked;
    }

    void Expand(float speed)
    {
        nextUpdateExpandTime = Clock.PhysicsTime + UpdateExpandSensorInterval;
        var ahead = MathF.Min(MathF.Abs(speed) * LookAheadTime, MaxSensorExpand);
        var corners = MathF.Max(ahead * CornerLead, MinSensorExpand);
        car.GetFrontSensor().SetZExpand(ahead);
        car.GetLeftSensor().SetZExpand(corners);
        car.GetRightSensor().SetZExpand(corners);
    }
}
