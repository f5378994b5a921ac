namespace Updraft.Game.App.Time;

/// <summary>
/// Keeps the requests to stop or slow time, and runs the clock at the slowest of them. They outlive scenes. When one holder lets
/// go, the others' requests hold again: were the clock left where the last request put it, a pause that ends during the slow
/// motion of a death would leave the game stopped for good, since the return from death waits on game time.
/// </summary>
[Singleton]
public sealed class TimeScaleManager : Component, ITimeScaleManager, IPostResolved
{
    const float ReducedScale = 0.5f;

    readonly List<(ITimeScaleChanger Changer, float Scale)> changers = [];
    bool isPause;

    public void PostResolved() => isPause = Clock.Scale == 0f;

    public void Pause(ITimeScaleChanger changer) => Request(changer, 0f);

    public void ReduceTimeScale(ITimeScaleChanger changer) => Request(changer, ReducedScale);

    public void Resume(ITimeScaleChanger changer)
    {
        if (changers.FindLastIndex(request => request.Changer == changer) is >= 0 and var latest)
            changers.RemoveAt(latest);
        Apply();
    }

    public bool IsPause() => isPause;

    void Request(ITimeScaleChanger changer, float scale)
    {
        changers.Add((changer, scale));
        Apply();
    }

    void Apply()
    {
        Clock.Scale = changers.Count == 0 ? 1f : changers.Min(request => request.Scale);
        isPause = Clock.Scale == 0f;
    }
}
