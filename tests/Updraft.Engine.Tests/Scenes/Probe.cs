namespace Updraft.Engine.Tests.Scenes;

/// <summary>Writes each of its callbacks into a shared trace, and can be told to act in one of them.</summary>
sealed class Probe(string name, List<string> trace) : Component
{
    public Dictionary<string, Action<Probe>> Reactions { get; } = [];

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected internal override void OnPhysicsStep() => Note("step");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string callback)
    {
        trace.Add($"{name}.{callback}");
        Reactions.GetValueOrDefault(callback)?.Invoke(this);
    }
}
