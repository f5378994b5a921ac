namespace Updraft.Engine.Timing;

/// <summary>Drives a value from 0 to 1 over time, for as long as its target object lives.</summary>
public sealed class Tween : ScheduledTask
{
    readonly SceneObject target;
    readonly float duration;
    readonly Action<float> apply;
    Action? completed;
    bool isUnscaled;
    float elapsed;

    Tween(SceneObject target, float duration, Action<float> apply)
    {
        this.target = target;
        this.duration = duration;
        this.apply = apply;
    }

    /// <summary>Calls <paramref name="apply"/> every frame with the progress, the last time with exactly 1.</summary>
    public static Tween Run(SceneObject target, float seconds, Action<float> apply) =>
        Scheduler.Add(new Tween(target, seconds, apply));

    public static Tween Scale(Transform target, Vector3 to, float seconds)
    {
        var from = target.LocalScale;
        return Run(target.Object, seconds, t => target.LocalScale = Vectors.Lerp(from, to, t));
    }

    /// <summary>Stops the target's tweens where they are, with whatever was to follow them.</summary>
    public static void Kill(SceneObject target)
    {
        for (var i = 0; i < Scheduler.Tasks.Count; i++)
        {
            if (Scheduler.Tasks[i] is Tween tween && tween.target == target)
                tween.Stop();
        }
    }

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Calls back on reaching the end, for instance to start the next tween of a chain.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    internal override void Advance()
    {
        if (target.IsDestroyed)
        {
            Stop();
            return;
        }

        elapsed += isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        var isOver = elapsed >= duration;
        apply(isOver ? 1f : elapsed / duration);
        if (!isOver || IsDone)
            return;

        Stop();
        completed?.Invoke();
    }
}
