using Updraft.Game.Player.Humanoids;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.World.Npcs.Control;

/// <summary>Bends a person's course, a little at a time, round what the paths know nothing of: cars, props and other people.</summary>
sealed class ObstacleAvoidance
{
    // In degrees, positive to the right. The first bend starts from just left of ahead, so a wall is passed on the left.
    const float InitialAngle = -1;
    const float AvoidAnglePerTick = 10;
    const float MinDiffForAvoidTick = 3;

    // In seconds: the longest wait for the next bend, and how long the course stays bent once the way is clear.
    const float TickPeriod = 0.2f;
    const float AvoidObstacleTime = 1;

    const float SpeedMultiplerOnBlockedForward = 0.2f;

    float? angle;
    float lastBlockedTime;
    float lastTickTime;

    /// <param name="mayBend">False near a corner of the path, which is meant to be passed closely.</param>
    public HumanoidMovementInput Apply(HumanoidMovementInput input, SmartNPCPresenter body, bool mayBend)
    {
        var isBlocked = body.FrontSensor.IsBlocked;
        if (isBlocked)
        {
            lastBlockedTime = Clock.Now;
            if (IsTickDue(input, body.Transform))
                Tick(body.RightSensor.IsBlocked, body.LeftSensor.IsBlocked);
        }

        if (!mayBend || angle is not { } bend)
            return input;

        input = input with { LookDirection = Rotations.Yaw(bend) * input.LookDirection };
        if (input.AimInput)
            input = input.Strafing(body.Transform, input.LookDirection);
        if (isBlocked)
            input = input with { ForwardInput = input.ForwardInput * SpeedMultiplerOnBlockedForward };
        if (Clock.Now - lastBlockedTime > AvoidObstacleTime)
            angle = null;
        return input;
    }

    bool IsTickDue(HumanoidMovementInput input, Transform person)
    {
        if (angle is not { } bend)
            return true;

        var move = Steering.LevelMove(input.LookDirection, input.ForwardInput, input.SideInput);
        return Vectors.Angle(Rotations.Yaw(bend) * move, person.Forward) < MinDiffForAvoidTick
            || Clock.Now - lastTickTime > TickPeriod;
    }

    void Tick(bool isRightBlocked, bool isLeftBlocked)
    {
        lastTickTime = Clock.Now;
        if (!isRightBlocked && !isLeftBlocked)
            return;

        var from = angle ?? InitialAngle;
        var turnsRight = isLeftBlocked && (!isRightBlocked || from >= 0);
        angle = from + (turnsRight ? AvoidAnglePerTick : -AvoidAnglePerTick);
    }
}
