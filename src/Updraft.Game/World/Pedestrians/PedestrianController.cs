using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Utilities;
using Updraft.Game.World.Npcs.Presenters;
using Updraft.Game.World.Roads;

namespace Updraft.Game.World.Pedestrians;

/// <summary>
/// Walks one pedestrian from road point to road point, with no physics and no paths. At an obstacle they wait, turn until the
/// way is clear, take a step that way, and try again.
/// </summary>
public sealed class PedestrianController
{
    const string VelocityParameter = "Velocity";
    const float VelocityDampTime = 0.1f;

    // Degrees per second: for each radian still to turn, twice that towards a point ahead; and while searching.
    const float SteerSpeed = 180;
    const float SearchSpeed = 90 * MathF.PI;

    /// <summary>The degrees between the directions in which a blocked walker looks for a way.</summary>
    const float GlanceAngle = 20;

    const float GroundRayStart = 1;
    const float GroundRayLength = 1.3f;
    const float AvoidReachSquared = 0.05f;

    /// <summary>A point more than this many metres beyond a kerb lies across the street.</summary>
    const float CrossingWidth = 4;

    /// <summary>People who face within so many degrees of each other are going the same way.</summary>
    const float QueueAngle = 60;

    // In seconds.
    const float GroundRayPeriod = 0.1f;
    const float StepLength = 0.6f;
    const float ShortPause = 0.5f;
    const float StumpedPause = 5;
    static readonly RangedFloat Hesitation = new(0.1f, 1), Patience = new(2, 5), SearchTime = new(0.5f, 2), Decision = new(0, 0.2f);

    /// <summary>What blocks the way within so many seconds of a sidestep is the same obstacle, and is not waited for again.</summary>
    const float DetourTime = 4;

    /// <summary>After so many a walker squeezes past other people, or a narrow place would keep them all milling about.</summary>
    const int SidestepsBeforeSqueezing = 3;

    /// <summary>Enough to get round a car. Somebody who needs more is cornered, and tries the way they came.</summary>
    const int MaxSidesteps = 8;

    readonly DummyNPCPresenter presenter;
    readonly Crowd crowd;
    readonly IRoadManager roadManager;
    readonly PedestrianSettings settings;
    readonly Vector3 sensorHalfExtends;
    readonly Collider[] signalBar = new Collider[1];
    readonly Collider[] obstacles = new Collider[4];

    State state;
    State nextState;
    RoadPoint? lastRoadPoint;
    Vector3 avoidPosition;
    bool isQueuing;
    float transitionTime;
    float searchTime;
    float detourEndsAt;
    int sidesteps;
    float stepTimer;
    float nextGroundRayTime = float.MinValue;

    internal PedestrianController(
        DummyNPCPresenter presenter, Vector3 sensorHalfExtends, Crowd crowd, IRoadManager roadManager, PedestrianSettings settings)
    {
        (this.presenter, this.sensorHalfExtends) = (presenter, sensorHalfExtends);
        (this.crowd, this.roadManager, this.settings) = (crowd, roadManager, settings);
        presenter.Animator.AppliesRootMotion = settings.UsesRootMotion;
        presenter.Animator.SetFloat(VelocityParameter, 0);
        After(Hesitation.Random(), State.WalkToNextPoint);
    }

    enum State
    {
        Inactive,
        TimedTransition,
        WalkToNextPoint,
        WalkToAvoidPoint,
        ChooseSide,
        SearchAvoidPointRight,
        SearchAvoidPointLeft,
        SetNewNextPoint,
        SetAvoidPoint,
    }

    /// <summary>Without one the pedestrian stands.</summary>
    public RoadPoint? NextRoadPoint { get; set; }

    public float MoveSpeed { get; init; }

    public bool IsWalking => NextRoadPoint is not null && state is State.WalkToNextPoint or State.WalkToAvoidPoint;

    bool IsOnDetour => Clock.Now < detourEndsAt;
    Transform Body => presenter.Transform;
    Transform Sensor => presenter.SensorForward;
    bool IsBlocked => IsBlockedTowards(0);

    /// <summary>A bar faces across its street, so that whoever is already crossing still gets to the other side.</summary>
    bool IsAtRedLight => Overlap.Box(Sensor.Position, sensorHalfExtends, Sensor.Rotation, settings.SignalLayerMask, signalBar) > 0
        && Vector3.Dot(signalBar[0].Transform.Forward, NextRoadPoint!.Point - Body.Position) > CrossingWidth;

    public void UpdateProcess()
    {
        switch (state)
        {
            case State.TimedTransition when nextState == State.ChooseSide && !IsBlocked:
                // It was only somebody passing.
                state = State.WalkToNextPoint;
                break;
            case State.TimedTransition when (transitionTime -= Clock.Delta) <= 0:
                state = nextState;
                break;
            case State.WalkToNextPoint when NextRoadPoint is { } point:
                WalkToNextPoint(point);
                break;
            case State.SetNewNextPoint:
                ChooseNextPoint(NextRoadPoint!.LinkedPointIndexes);
                break;
            case State.ChooseSide:
                state = IsLeftClearFirst() ? State.SearchAvoidPointLeft : State.SearchAvoidPointRight;
                break;
            case State.SearchAvoidPointRight:
                Search(SearchSpeed, State.SearchAvoidPointLeft);
                break;
            case State.SearchAvoidPointLeft:
                Search(-SearchSpeed, State.SearchAvoidPointRight);
                break;
            case State.SetAvoidPoint:
                SetAvoidPoint();
                break;
            case State.WalkToAvoidPoint:
                WalkToAvoidPoint();
                break;
        }

        var isUnderWay = IsWalking || state == State.SetNewNextPoint;
        presenter.Animator.SetFloat(VelocityParameter, isUnderWay ? MoveSpeed : 0, VelocityDampTime);
    }

    /// <summary>True in the frames in which a foot comes down.</summary>
    public bool UpdateStepTimer()
    {
        var isStepDue = IsWalking && stepTimer <= 0;
        stepTimer = IsWalking && !isStepDue ? stepTimer - Clock.Delta : StepLength;
        return isStepDue;
    }

    void After(float seconds, State next) => (state, nextState, transitionTime) = (State.TimedTransition, next, seconds);

    void SearchAfter(float seconds, State side)
    {
        searchTime = SearchTime.Random();
        After(seconds, side);
    }

    void WalkToNextPoint(RoadPoint point)
    {
        var isBlocked = IsBlocked;
        isQueuing = IsAtRedLight || (isBlocked && IsBehindQueue());
        if (isQueuing)
            After(Hesitation.Random(), State.WalkToNextPoint);
        else if (isBlocked)
            SearchAfter(IsOnDetour ? 0 : Patience.Random(), State.ChooseSide);
        else if (Vector3.Distance(Body.Position, point.Point) < point.ReachRadius)
            state = State.SetNewNextPoint;
        else
            SteerTowards(point.Point);
    }

    /// <summary>Whether it is somebody who waits for the lights, and faces the same way, that is in the way.</summary>
    bool IsBehindQueue()
    {
        var count = Overlap.Box(Sensor.Position, sensorHalfExtends, Sensor.Rotation, settings.ObstacleLayerMask, obstacles, Triggers.Ignore);
        foreach (var obstacle in obstacles.AsSpan(0, count))
        {
            if (crowd.Find(RuntimeIds.Of(obstacle))?.Controller is { isQueuing: true } ahead
                && Vectors.Angle(ahead.Body.Forward, Body.Forward) < QueueAngle)
            {
                return true;
            }
        }

        return false;
    }

    void ChooseNextPoint(List<int> links)
    {
        state = links.Count > 0 ? State.WalkToNextPoint : State.Inactive;
        if (links.Count > 0)
            (lastRoadPoint, NextRoadPoint) = (NextRoadPoint, roadManager.GetRoadPoint(Dice.Pick(links), RoadMapType.Pedestrian));
    }

    /// <summary>Always turning right would lead somebody who meets a wall at a slant along it the wrong way.</summary>
    bool IsLeftClearFirst()
    {
        for (var angle = GlanceAngle; angle < 180 && IsBlockedTowards(angle); angle += GlanceAngle)
        {
            if (!IsBlockedTowards(-angle))
                return true;
        }

        return false;
    }

    bool IsBlockedTowards(float degreesRight)
    {
        var facing = Rotations.Yaw(degreesRight) * Body.Rotation;
        var centre = Body.Position + facing * Sensor.LocalPosition;
        var isSqueezing = IsOnDetour && sidesteps >= SidestepsBeforeSqueezing;
        var mask = isSqueezing ? settings.ObstacleLayerMask.Without(presenter.GetModel().Layer) : settings.ObstacleLayerMask;
        return Overlap.AnyInBox(centre, sensorHalfExtends, facing, mask, Triggers.Ignore);
    }

    void Search(float turnSpeed, State otherSide)
    {
        Body.Turn(0, turnSpeed * Clock.Delta, 0);
        if (!IsBlocked)
            state = State.SetAvoidPoint;
        else if ((searchTime -= Clock.Delta) < 0)
            SearchAfter(otherSide == State.SearchAvoidPointLeft ? Hesitation.Random() : StumpedPause, otherSide);
    }

    void SetAvoidPoint()
    {
        if (!FindGround(Sensor.Position, out avoidPosition))
        {
            state = State.SearchAvoidPointRight;
            return;
        }

        After(Decision.Random(), State.WalkToAvoidPoint);
        sidesteps = IsOnDetour ? sidesteps + 1 : 1;
        detourEndsAt = Clock.Now + DetourTime;
        if (sidesteps % MaxSidesteps == 0 && lastRoadPoint is not null)
            (NextRoadPoint, lastRoadPoint) = (lastRoadPoint, NextRoadPoint);
    }

    void WalkToAvoidPoint()
    {
        if (IsBlocked)
            SearchAfter(ShortPause, State.SearchAvoidPointLeft);
        else if (Vector3.DistanceSquared(Body.Position, avoidPosition) < AvoidReachSquared)
            After(ShortPause, State.WalkToNextPoint);
        else
            SteerTowards(avoidPosition);
    }

    void SteerTowards(Vector3 point)
    {
        var local = Body.DirectionToLocal(point - Body.Position);
        Body.Turn(0, MathF.Atan2(local.X, local.Z) * SteerSpeed * (1 + Scalar.Clamp01(local.Z)) * Clock.Delta, 0);
        if (!settings.UsesRootMotion)
            Body.Position += Body.DirectionToWorld(local.Normalized()) * (MoveSpeed * Clock.Delta);

        if (Clock.Now <= nextGroundRayTime)
            return;

        nextGroundRayTime = Clock.Now + GroundRayPeriod;
        if (FindGround(Body.Position + Vector3.Up * GroundRayStart, out var ground))
            Body.Position = ground;
    }

    bool FindGround(Vector3 from, out Vector3 ground)
    {
        var isFound = Cast.Ray(from, Vector3.Down, GroundRayLength, settings.GroundLayerMask, out var hit, Triggers.Ignore);
        ground = hit.Point;
        return isFound;
    }
}
