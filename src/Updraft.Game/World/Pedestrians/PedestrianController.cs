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

    readonly DummyNPCPresenter presenter;
    readonly Crowd crowd;
    readonly IRoadManager roadManager;
    readonly PedestrianSettings settings;
    readonly Vector3 sensorHalfExtends;
    readonly Collider[] signalBar = new Collider[1];
    readonly Collider[] obstacles = new Collider[4];

    State state;
    State nextState;
    Vector3 avoidPosition;
    bool isQueuing;
    float transitionTime;
    float searchTime;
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
        SearchAvoidPointRight,
        SearchAvoidPointLeft,
        SetNewNextPoint,
        SetAvoidPoint,
    }

    /// <summary>Without one the pedestrian stands.</summary>
    public RoadPoint? NextRoadPoint { get; set; }

    public float MoveSpeed { get; init; }

    public bool IsWalking => NextRoadPoint is not null && state is State.WalkToNextPoint or State.WalkToAvoidPoint;

    Transform Body => presenter.Transform;
    Transform Sensor => presenter.SensorForward;
    bool IsBlocked => Overlap.AnyInBox(Sensor.Position, sensorHalfExtends, Sensor.Rotation, settings.ObstacleLayerMask, Triggers.Ignore);

    /// <summary>A bar faces across its street, so that whoever is already crossing still gets to the other side.</summary>
    bool IsAtRedLight => Overlap.Box(Sensor.Position, sensorHalfExtends, Sensor.Rotation, settings.SignalLayerMask, signalBar) > 0
        && Vector3.Dot(signalBar[0].Transform.Forward, NextRoadPoint!.Point - Body.Position) > CrossingWidth;

    public void UpdateProcess()
    {
        switch (state)
        {
            case State.TimedTransition when (transitionTime -= Clock.Delta) <= 0:
                state = nextState;
                break;
            case State.WalkToNextPoint when NextRoadPoint is { } point:
                WalkToNextPoint(point);
                break;
            case State.SetNewNextPoint:
                ChooseNextPoint(NextRoadPoint!.LinkedPointIndexes);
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
            SearchAfter(Patience.Random(), State.SearchAvoidPointRight);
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
            NextRoadPoint = roadManager.GetRoadPoint(Dice.Pick(links), RoadMapType.Pedestrian);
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
        if (FindGround(Sensor.Position, out avoidPosition))
            After(Decision.Random(), State.WalkToAvoidPoint);
        else
            state = State.SearchAvoidPointRight;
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
