/*
 * Moves a layer through its states and refills its clip mix on each Advance. A transition is
 * chosen from the current run, the last in the list; then the weights shift, and each run plays on
 * and adds its clips scaled by its weight. The list is never empty once the constructor has
 * entered the first state, so the last run is read without a check.
 */
using System.Runtime.InteropServices;

namespace Updraft.Engine.Animation.Playback;

/// <summary>Runs one layer's state machine for one animator. A fade can be interrupted by the next without a jump.</summary>
sealed class LayerPlayer
{
    readonly ParameterValues parameters;

    /// <summary>The states still fading out, and last the current one. Their weights add up to 1.</summary>
    readonly List<StateRun> runs = new(4);

    float fadeLeft;

    public LayerPlayer(AnimatorLayer layer, ParameterValues parameters, AnimatorController controller)
    {
        this.parameters = parameters;
        Layer = layer;
        Weight = layer.Weight;
        Mix = new ClipMix(parameters, controller);
        Restart();
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; }

    public ClipMix Mix { get; }

    public StateInfo Current => new(runs[^1].State.Name, runs[^1].State.Tag, runs[^1].NormalizedTime);

    public void Restart() => Enter(Layer.States[0], 0);

    public void Enter(AnimatorState state, float fadeSeconds)
    {
        // Without a fade the older runs go at once and the new one starts at full weight;
        // otherwise it starts at 0 and Fade raises it.
        if (fadeSeconds <= 0)
            runs.Clear();

        fadeLeft = fadeSeconds;
        runs.Add(new StateRun(state, runs.Count == 0 ? 1 : 0));
    }

    public void Advance(float deltaTime)
    {
        if (!TakeFirstOpen(Layer.FromAnyState, mayRestart: false))
            TakeFirstOpen(runs[^1].State.Exits, mayRestart: true);

        Fade(deltaTime);
        Mix.Clear();
        foreach (ref var run in CollectionsMarshal.AsSpan(runs))
            run.Advance(deltaTime, Mix);
    }

    bool TakeFirstOpen(Transition[] transitions, bool mayRestart)
    {
        foreach (var transition in transitions)
        {
            if (!IsOpen(transition, mayRestart) || Layer.Find(transition.Target) is not { } target)
                continue;

            // Spent only once the conditions hold and the target is found, so a transition not
            // taken uses up no trigger.
            foreach (var condition in transition.Conditions)
                parameters.Spend(condition.Parameter);

            Enter(target, transition.FadeSeconds);
            return true;
        }

        return false;
    }

    bool IsOpen(Transition transition, bool mayRestart)
    {
        var current = runs[^1];
        if (transition.EarliestProgress > 0 && current.NormalizedTime < transition.EarliestProgress)
            return false;

        foreach (var condition in transition.Conditions)
        {
            if (!condition.HoldsFor(parameters.Get(condition.Parameter)))
                return false;

            // A trigger permits entering the current state again. Without one, a transition from
            // any state whose flag stays on would restart it on every call.
            mayRestart = mayRestart || parameters.IsTrigger(condition.Parameter);
        }

        return mayRestart || transition.Target != current.State.Name;
    }

    void Fade(float deltaTime)
    {
        if (runs.Count == 1)
            return;

        // Scaling by the share of the fade that is left makes it linear: with 1 s left and steps
        // of 0.25 s, an old weight of 1 goes to 0.75, 0.5, 0.25 and 0.
        var kept = fadeLeft > deltaTime ? 1 - deltaTime / fadeLeft : 0;
        fadeLeft -= deltaTime;
        if (kept == 0)
            runs.RemoveRange(0, runs.Count - 1);

        var all = CollectionsMarshal.AsSpan(runs);
        var rest = 1f;
        foreach (ref var run in all[..^1])
        {
            run.Weight *= kept;
            rest -= run.Weight;
        }

        all[^1].Weight = rest;
    }
}
