namespace Updraft.Game.App.Time;

/// <summary>
/// Keeps the requests to stop or slow time, and runs the clock at the slowest of them. They outlive scenes, but not their owners.
/// When one holder lets go, the others' requests hold again: were the clock left where the last request put it, a pause that ends
/// during the slow motion of a death would leave the game stopped for good, since the return from death waits on game time.
/// </summary>
[Singleton]
public sealed class TimeScaleManager : Component, ITimeScaleManager, IPostResolved
{
    const float ReducedScale = 0.5f;
    const float NormalScale = 1f;

    readonly List<Request> changers = [];
    bool isPause;

    /// <summary>
    /// Lets time run at full speed, unless someone still holds it. Whoever asks for that without holding time itself comes here
    /// rather than to the clock, which would otherwise run under a pause that is still on, or leave it to come back later.
    /// Before the run-wide services are up nobody can hold time, and the clock is simply set going.
    /// </summary>
    public static void RunNormallyUnlessHeld(ITimeScaleChanger releasing)
    {
        if (GlobalContext.Current is { } context)
            context.GetBean<ITimeScaleManager>().Resume(releasing);
        else
            Clock.Scale = NormalScale;
    }

    public void PostResolved() => isPause = Clock.Scale == 0f;

    public void Pause(ITimeScaleChanger changer) => Add(changer, 0f);

    public void ReduceTimeScale(ITimeScaleChanger changer) => Add(changer, ReducedScale);

    public void Resume(ITimeScaleChanger changer)
    {
        if (changers.FindLastIndex(request => request.Changer == changer) is >= 0 and var latest)
            changers.RemoveAt(latest);
        Apply();
    }

    public bool IsPause() => isPause;

    /// <summary>A holder whose owner is gone, with its scene or on its own, can never let go: its request is dropped.</summary>
    protected override void OnFrame()
    {
        if (changers.Exists(IsOwnerGone))
            Apply();
    }

    static bool IsOwnerGone(Request request) => request.Owner is { IsDestroyed: true };

    /// <summary>
    /// A holder that is an object of the game lives as long as that object. A bare token belongs to the scene being played when
    /// it asks, and to the run when none is.
    /// </summary>
    void Add(ITimeScaleChanger changer, float scale)
    {
        changers.Add(new Request(changer, scale, changer as Component ?? SceneContext.Current));
        Apply();
    }

    void Apply()
    {
        changers.RemoveAll(IsOwnerGone);
        var scale = NormalScale;
        foreach (var request in changers)
            scale = MathF.Min(scale, request.Scale);

        Clock.Scale = scale;
        isPause = scale == 0f;
    }

    /// <param name="Owner">None for a request that lasts until it is released.</param>
    readonly record struct Request(ITimeScaleChanger Changer, float Scale, Component? Owner);
}
