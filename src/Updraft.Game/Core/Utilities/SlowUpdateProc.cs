namespace Updraft.Game.Core.Utilities;

/// <summary>
/// A callback with a period, advanced from its owner's physics step. It fires on the first step, and carries each
/// overshoot over so that it does not drift.
/// </summary>
public sealed class SlowUpdateProc(Action slowUpdate, float updateTime)
{
    float timeToNextTick;

    /// <summary>The period, in seconds.</summary>
    public float UpdateTime { get; set; } = updateTime;

    /// <summary>Seconds since the last tick.</summary>
    public float DeltaTime => UpdateTime - timeToNextTick;

    /// <summary>Advances by the given seconds, or by one physics step when they are negative.</summary>
    public void ProceedOnFixedUpdate(float deltaTime = -1)
    {
        if (timeToNextTick <= 0)
        {
            slowUpdate();
            timeToNextTick += UpdateTime;
        }

        timeToNextTick -= deltaTime < 0 ? Clock.Step : deltaTime;
    }

    /// <summary>Ticks now, and on request puts the next regular tick a full period away.</summary>
    public void CallTick(bool resetTimer)
    {
        slowUpdate();
        if (resetTimer)
            timeToNextTick = UpdateTime;
    }
}
