namespace Updraft.Game.Vehicles.Autopilot;

/// <summary>
/// Frees a car that has got nowhere for too long, whether it stood, rocked or ground along something: it backs away with the
/// wheels turned, then pulls forward on the other lock. A car that sticks again before it has got going swings the other way,
/// and backs a little further each time, since the last try did not free it.
/// </summary>
public sealed class Unsticking
{
    /// <summary>Seconds of getting nowhere, added up, after which the manoeuvre starts. It takes as long again.</summary>
    const float StackTimeToAction = 3;

    /// <summary>The seconds at its end in which the car drives forward.</summary>
    const float OneWayTime = 1;

    /// <summary>Seconds of driving after a manoeuvre that show it has worked.</summary>
    const float FreedTime = 5;

    /// <summary>The seconds that each failed try adds to the backing of the next, and the most that they may add.</summary>
    const float FurtherBacking = 1, MostFurtherBacking = 4;

    float stackTimer;
    float steerSign;
    float lastSteerSign;
    float drivenTime;
    float furtherBacking;

    public bool IsRunning { get; private set; }

    public void CountStandstill()
    {
        drivenTime = 0;
        if (IsRunning)
            return;

        stackTimer += Clock.Step;
        IsRunning = stackTimer > StackTimeToAction;
        steerSign = 0;
    }

    public void CountDriving()
    {
        drivenTime += Clock.Step;
        if (drivenTime <= FreedTime)
            return;

        lastSteerSign = 0;
        furtherBacking = 0;
    }

    /// <summary>One physics step of the manoeuvre, for a car that would like to steer as given.</summary>
    public (float Throttle, float Steer) Step(float wantedSteer)
    {
        drivenTime = 0;
        if (steerSign == 0)
            Begin(wantedSteer);

        if (stackTimer > 0)
            stackTimer -= Clock.Step;
        else
            IsRunning = false;

        return stackTimer > OneWayTime ? (-1, -steerSign) : (1, steerSign);
    }

    void Begin(float wantedSteer)
    {
        var isRetry = lastSteerSign != 0;
        steerSign = lastSteerSign = isRetry ? -lastSteerSign : Scalar.Sign(wantedSteer);
        if (isRetry)
            furtherBacking = MathF.Min(furtherBacking + FurtherBacking, MostFurtherBacking);
        stackTimer += furtherBacking;
    }
}
