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

    const float AvoidReachSquared = 0.05f;

    // In seconds.
    const float GroundRayPeriod = 0.1f;
    const float LookoutPeriod = 0.25f;
    const float StepLength = 0.6f;
    const float ShortPause = 0.5f;
    const float StumpedPause = 5;
    static readonly RangedFloat Hesitation = new(0.1f, 1), Patience = new(2, 5);
    static readonly RangedFloat SearchTime = new(0.5f, 2), Decision = new(0, 0.2f);

    /// <summary>What blocks the way within so many seconds of a sidestep is the same obstacle, and is not waited for again.</summary>
    const float DetourTime = 4;

    /// <summary>After so many a walker squeezes past other people, or a narrow place would keep them all milling about.</summary>
    const int SidestepsBeforeSqueezing = 3;

    /// <summary>Enough to get round a car. Somebody who needs more is cornered, and tries the way they came.</summary>
    const int MaxSidesteps = 8;

    readonly DummyNPCPresenter presenter;
    readonly WalkerSenses senses;
    readonly IRoadManager roadManager;
    readonly bool usesRootMotion;

    State state;
    State nextState;
    RoadPoint? lastRoadPoint;
    Vector3 avoidPosition;
    bool mayBrush;
    bool isGivingWay;
    float transitionTime;
    float searchTime;
    float detourEndsAt;
    int sidesteps;
    float stepTimer;
    float nextGroundRayTime = float.MinValue;
    float nextLookoutTime;

    internal PedestrianController(DummyNPCPresenter presenter, WalkerSenses senses, IRoadManager roadManager, bool usesRootMotion)
    {
        (this.presenter, this.senses, this.roadManager, this.usesRootMotion) = (presenter, senses, roadManager, usesRootMotion);
        presenter.Animator.AppliesRootMotion = usesRootMotion;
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

    /// <summary>At a red light, or behind somebody who is.</summary>
    public bool IsQueuing { get; private set; }

    bool IsOnDetour => Clock.Now < detourEndsAt;
    Transform Body => presenter.Transform;

    public void UpdateProcess()
    {
        LookOutForTraffic();
        senses.IsSqueezing = isGivingWay || (IsOnDetour && sidesteps >= SidestepsBeforeSqueezing);
        switch (state)
        {
            case State.TimedTransition when nextState == State.ChooseSide && !senses.IsBlocked:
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
                state = senses.IsLeftClearFirst() ? State.SearchAvoidPointLeft : State.SearchAvoidPointRight;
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

        if (IsOnDetour || mayBrush)
            KeepClear();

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

    /// <summary>Somebody who walks gets out of the way of a car that comes at him, and then goes on.</summary>
    void LookOutForTraffic()
    {
        if (MoveSpeed <= 0 || Clock.Now < nextLookoutTime)
            return;

        nextLookoutTime = Clock.Now + LookoutPeriod;
        if (senses.WayOutOfTraffic() is not { } step)
            return;

        avoidPosition = Body.Position + step;
        state = State.WalkToAvoidPoint;
        isGivingWay = true;
    }

    void After(float seconds, State next) => (state, nextState, transitionTime) = (State.TimedTransition, next, seconds);

    void SearchAfter(float seconds, State side)
    {
        searchTime = SearchTime.Random();
        After(seconds, side);
    }

    void WalkToNextPoint(RoadPoint point)
    {
        var isBlocked = senses.IsBlocked;
        IsQueuing = senses.IsAtRedLight(point.Point) || (isBlocked && senses.IsBehindQueue());
        if (IsQueuing)
            After(Hesitation.Random(), State.WalkToNextPoint);
        else if (isBlocked)
            SearchAfter(IsOnDetour ? 0 : Patience.Random(), State.ChooseSide);
        else if (Vector3.Distance(Body.Position, point.Point) < point.ReachRadius)
            state = State.SetNewNextPoint;
        else
            SteerTowards(point.Point);
    }

    void ChooseNextPoint(List<int> links)
    {
        state = links.Count > 0 ? State.WalkToNextPoint : State.Inactive;
        if (links.Count > 0)
            (lastRoadPoint, NextRoadPoint) = (NextRoadPoint, roadManager.GetRoadPoint(Dice.Pick(links), RoadMapType.Pedestrian));
    }

    void Search(float turnSpeed, State otherSide)
    {
        Body.Turn(0, turnSpeed * Clock.Delta, 0);
        if (!senses.IsBlocked)
            state = State.SetAvoidPoint;
        else if ((searchTime -= Clock.Delta) < 0)
            SearchAfter(otherSide == State.SearchAvoidPointLeft ? Hesitation.Random() : StumpedPause, otherSide);
    }

    void SetAvoidPoint()
    {
        if (senses.GroundAhead() is not { } ground)
        {
            state = State.SearchAvoidPointRight;
            return;
        }

        avoidPosition = ground;
        After(Decision.Random(), State.WalkToAvoidPoint);
        sidesteps = IsOnDetour ? sidesteps + 1 : 1;
        detourEndsAt = Clock.Now + DetourTime;
        if (sidesteps % MaxSidesteps == 0 && lastRoadPoint is not null)
            (NextRoadPoint, lastRoadPoint) = (lastRoadPoint, NextRoadPoint);
    }

    /// <summary>One who gives way to a car brushes past other people to do it, and is done once out of its path.</summary>
    void WalkToAvoidPoint()
    {
        var isThere = Vector3.DistanceSquared(Body.Position, avoidPosition) < AvoidReachSquared;
        if (senses.IsBlocked)
            SearchAfter(ShortPause, State.SearchAvoidPointLeft);
        else if (isThere)
            After(ShortPause, State.WalkToNextPoint);
        else
            SteerTowards(avoidPosition);

        isGivingWay &= state == State.WalkToAvoidPoint;
    }

    void KeepClear()
    {
        var step = senses.StepClear();
        Body.Position += step;
        mayBrush = step != Vector3.Zero;
    }

    void SteerTowards(Vector3 point)
    {
        var local = Body.DirectionToLocal(point - Body.Position);
        Body.Turn(0, MathF.Atan2(local.X, local.Z) * SteerSpeed * (1 + Scalar.Clamp01(local.Z)) * Clock.Delta, 0);
        if (!usesRootMotion)
            Body.Position += Body.DirectionToWorld(local.Normalized()) * (MoveSpeed * Clock.Delta);

        if (Clock.Now <= nextGroundRayTime)
            return;

        nextGroundRayTime = Clock.Now + GroundRayPeriod;
        mayBrush = true;
        if (senses.GroundUnderfoot() is { } ground)
            Body.Position = ground;
    }
}
