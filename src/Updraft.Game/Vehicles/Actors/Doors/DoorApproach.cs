using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Presenters;

namespace Updraft.Game.Vehicles.Actors.Doors;

/// <summary>
/// Walks the player to a car's door. The planner knows only the scenery, so he feels his way round the car with his sensors.
/// His clips move him; this turns him.
/// </summary>
sealed class DoorApproach(IComplexPlayerPresenter presenter, LayerMask obstacles)
{
    /// <summary>The metres of path left at which he has arrived.</summary>
    const float StopChaseDistance = 0.2f;

    const float AvoidAnglePerTick = 30;

    /// <summary>He swerves further only once he faces within this many degrees of the last swerve.</summary>
    const float MinDiffForAvoidTick = 3;

    /// <summary>The seconds for which he keeps a swerve after the way has cleared.</summary>
    const float AvoidTime = 1;

    /// <summary>
    /// The share of the angle to his heading that he turns in a second. A gentler turn leaves a man who set off with his back
    /// to a door close by circling it for good, his steps carrying him round faster than he comes to face it.
    /// </summary>
    const float AdditionalPlayerRotateSpeed = 8;

    /// <summary>Within this many metres he slows down, to a share of his pace, so as not to run past the door.</summary>
    const float SlowingDistance = 2;
    const float SlowestPace = 0.4f;

    readonly Transform body = presenter.GetTransform();
    readonly NavAgent agent = presenter.GetNavigationAgent()!;
    float currentAvoidAngle;
    float avoidStartTime;

    /// <summary>One frame of the walk. True once he has arrived.</summary>
    public bool WalkTo(Vector3 door, bool isDriverDoor)
    {
        agent.Enabled = true;
        agent.SetDestination(door);
        var hasPath = agent.Corners.Count > 0;
        var way = ((hasPath ? agent.SteeringTarget : door) - body.Position).Flat().Normalized();
        var distance = hasPath ? agent.RemainingDistance : (door - body.Position).Flat().Length();

        Avoid(door, way, isDriverDoor);
        Head(Swerved(way), pace: Scalar.Lerp(SlowestPace, 1, distance / SlowingDistance));
        if (Clock.Now - avoidStartTime > AvoidTime)
            currentAvoidAngle = 0;

        return distance < StopChaseDistance;
    }

    public void Halt()
    {
        presenter.GetAnimator().SetFloat(HumanoidAnimation.Forward, 0);
        presenter.GetAnimator().SetFloat(HumanoidAnimation.Side, 0);
    }

    Vector3 Swerved(Vector3 way) => Rotations.Yaw(currentAvoidAngle) * way;

    void Head(Vector3 way, float pace)
    {
        var angle = Vectors.SignedAngle(body.Forward.Flat(), way, Vector3.Up);
        var side = body.DirectionToLocal(way).X;
        body.Turn(0, AdditionalPlayerRotateSpeed * angle * Clock.Delta, 0);
        presenter.GetAnimator().SetFloat(HumanoidAnimation.Forward, pace * (1 - MathF.Abs(angle) / 360));
        presenter.GetAnimator().SetFloat(HumanoidAnimation.Side, side);
    }

    void Avoid(Vector3 door, Vector3 way, bool isDriverDoor)
    {
        if (presenter.IsSensorBlocked(CollisionSensorType.Front)
            && Cast.Line(body.Position + Vector3.Up, door + Vector3.Up, obstacles, out _, Triggers.Ignore))
        {
            if (currentAvoidAngle == 0 || Vectors.Angle(Swerved(way), body.Forward) < MinDiffForAvoidTick)
                currentAvoidAngle += AvoidAnglePerTick * SideToSwerve(isDriverDoor);
            avoidStartTime = Clock.Now;
        }
        presenter.ResetSensors();
    }

    int SideToSwerve(bool isDriverDoor) =>
        (presenter.IsSensorBlocked(CollisionSensorType.Left), presenter.IsSensorBlocked(CollisionSensorType.Right)) switch
        {
            (true, true) => isDriverDoor ? 1 : -1,
            (true, false) => 1,
            (false, true) => -1,
            _ => 0,
        };
}
