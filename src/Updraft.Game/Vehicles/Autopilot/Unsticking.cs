namespace Updraft.Game.Vehicles.Autopilot;

/// <summary>Frees a car that has stood too long: it backs away with the wheels turned, then pulls forward on the other lock.</summary>
public sealed class Unsticking
{
    /// <summary>Seconds of standing, added up, after which the manoeuvre starts. It takes as long again.</summary>
    const float StackTimeToAction = 3;

    /// <summary>The seconds at its end in which the car drives forward.</summary>
    const float OneWayTime = 1;

    float stackTimer;
    float steerSign;

    public bool IsRunning { get; private set; }

    public void CountStandstill()
    {
        if (IsRunning)
            return;

        stackTimer += Clock.Step;
        IsRunning = stackTimer > StackTimeToAction;
        steerSign = 0;
    }

    /// <summary>One physics step of the manoeuvre, for a car that would like to steer as given.</summary>
    public (float Throttle, float Steer) Step(float wantedSteer)
    {
        if (steerSign == 0)
            steerSign = Scalar.Sign(wantedSteer);

        if (stackTimer > 0)
            stackTimer -= Clock.Step;
        else
            IsRunning = false;

        return stackTimer > OneWayTime ? (-1, -steerSign) : (1, steerSign);
    }
}
