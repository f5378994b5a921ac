namespace Updraft.Game.App.Preview;

/// <summary>
/// How a shown model moves: it turns with the player's drag, springs back when that stops, and then sways at random. The curves
/// run over real seconds.
/// </summary>
public sealed class PreviewMotion
{
    const float InputFilter = 0.2f;
    const float IdleAngle = 10;

    Vector2 currentInput;

    /// <summary>Degrees per frame, worked out on one frame and turned by on the next.</summary>
    Vector2 input;
    Vector2 lastInput;
    Vector2 lastInputTime;
    Vector2 idleAngles;
    Quaternion lastHorRot = Quaternion.Identity;
    Quaternion lastVertRot = Quaternion.Identity;
    bool touchPadPressed;
    float timeForInputNotChanged = float.MaxValue;
    float resetTimer = float.MaxValue;
    float lastIdleFrameTime = float.MinValue;

    /// <summary>How strongly an input goes on turning the model, by the time since it came, in degrees per frame.</summary>
    public required Curve HorizontalSpeedCurve { get; init; }

    public required Curve VerticalSpeedCurve { get; init; }

    /// <summary>From 0 to 1: the way back to rest.</summary>
    public required Curve ResetSpeedCurve { get; init; }

    /// <summary>One sway, out from rest and back.</summary>
    public required Curve IdleSpeedCurve { get; init; }

    public void OnHorizontal(float value) => currentInput.X = Take(value, ref lastInput.X, ref lastInputTime.X);

    public void OnVertical(float value) => currentInput.Y = Take(value, ref lastInput.Y, ref lastInputTime.Y);

    public void OnTouchPadPress(float value) => touchPadPressed = value > 0;

    public void Turn(Transform horizontalPivot, Transform verticalPivot, Vector3 cameraRight)
    {
        // A finger that rests on the model holds it still; only letting go in mid-drag leaves it spinning.
        if (touchPadPressed)
            (resetTimer, timeForInputNotChanged, lastInput, lastInputTime) = (0, 0, currentInput, new Vector2(Clock.UnscaledNow));

        timeForInputNotChanged += Clock.UnscaledDelta;
        (horizontalPivot.LocalRotation, verticalPivot.LocalRotation) =
            resetTimer > ResetSpeedCurve.EndTime ? Sway()
            : timeForInputNotChanged > MathF.Max(HorizontalSpeedCurve.EndTime, VerticalSpeedCurve.EndTime) ? ReturnToRest()
            : TurnByInput(horizontalPivot, verticalPivot, cameraRight);
    }

    /// <summary>Notes a channel's value, and returns it unless it lies in the dead zone.</summary>
    float Take(float value, ref float input, ref float time)
    {
        timeForInputNotChanged = 0;
        if (MathF.Abs(value) <= InputFilter)
            return 0;

        (input, time, resetTimer) = (value, Clock.UnscaledNow, 0);
        return value;
    }

    (Quaternion, Quaternion) TurnByInput(Transform horizontalPivot, Transform verticalPivot, Vector3 cameraRight)
    {
        var degrees = input;
        var age = new Vector2(Clock.UnscaledNow) - lastInputTime;
        input = lastInput * new Vector2(HorizontalSpeedCurve.Evaluate(age.X), VerticalSpeedCurve.Evaluate(age.Y));

        // A model that shows its back must tilt the other way to follow the same drag.
        var sign = Vector3.Dot(verticalPivot.Right, cameraRight) >= 0 ? -1 : 1;
        lastHorRot = horizontalPivot.LocalRotation * Rotations.Euler(0, degrees.X, 0);
        lastVertRot = verticalPivot.LocalRotation * Rotations.Euler(degrees.Y * sign, 0, 0);
        return (lastHorRot, lastVertRot);
    }

    (Quaternion, Quaternion) ReturnToRest()
    {
        resetTimer += Clock.UnscaledDelta;
        lastIdleFrameTime = float.MinValue;
        var share = ResetSpeedCurve.Evaluate(resetTimer);
        return (Rotations.Slerp(lastHorRot, Quaternion.Identity, share), Rotations.Slerp(lastVertRot, Quaternion.Identity, share));
    }

    (Quaternion, Quaternion) Sway()
    {
        if (Clock.UnscaledNow - lastIdleFrameTime > IdleSpeedCurve.EndTime)
        {
            idleAngles = new Vector2(Dice.Range(-IdleAngle, IdleAngle), Dice.Range(-IdleAngle, IdleAngle));
            lastIdleFrameTime = Clock.UnscaledNow;
        }

        var angles = idleAngles * IdleSpeedCurve.Evaluate(Clock.UnscaledNow - lastIdleFrameTime);
        return (Rotations.Euler(0, angles.X, 0), Rotations.Euler(angles.Y, 0, 0));
    }
}
