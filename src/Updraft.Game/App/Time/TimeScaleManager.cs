namespace Updraft.Game.App.Time;

/// <summary>Keeps the requests to stop or slow time: the latest request sets the clock, and time runs normally again only when
/// every token has released. The requests outlive scenes.</summary>
[Singleton]
public sealed class TimeScaleManager : Component, ITimeScaleManager, IPostResolved
{
    const float ReducedScale = 0.5f;

    /// <summary>Tokens holding time, in request order; a token that asked twice is listed twice.</summary>
    readonly List<ITimeScaleChanger> changers = [];
    float currentTimeScale = 1f;
    bool isPause;

    public void PostResolved()
    {
        currentTimeScale = Clock.Scale;
        isPause = currentTimeScale == 0f;
    }

    public void Pause(ITimeScaleChanger changer)
    {
        changers.Add(changer);
        SetScale(0f);
        isPause = true;
    }

    public void ReduceTimeScale(ITimeScaleChanger changer)
    {
        changers.Add(changer);
        SetScale(ReducedScale);
    }

    public void Resume(ITimeScaleChanger changer)
    {
        changers.Remove(changer);
        if (changers.Count > 0)
            return;
        SetScale(1f);
        isPause = false;
    }

    public bool IsPause() => isPause;

    /// <summary>Compares with the engine's own scale as well, so a stray write to the clock cannot leave time running while a
    /// token holds it.</summary>
    void SetScale(float scale)
    {
        if (scale == currentTimeScale && scale == Clock.Scale)
            return;
        currentTimeScale = scale;
        Clock.Scale = scale;
    }
}
