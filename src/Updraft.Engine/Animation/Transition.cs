namespace Updraft.Engine.Animation;

/// <summary>
/// A way into a state, taken when all its conditions hold: <c>Transition.To("Air").Unless("OnGround").Over(0.1f)</c>.
/// </summary>
public sealed record Transition
{
    const float DefaultFade = 0.15f;

    Transition(string target) => Target = target;

    internal string Target { get; }

    internal Condition[] Conditions { get; private init; } = [];

    internal float EarliestProgress { get; private init; }

    internal float FadeSeconds { get; private init; } = DefaultFade;

    public static Transition To(string state) => new(state);

    /// <summary>When a bool is on, or a trigger is set.</summary>
    public Transition When(string flag) => With(new Condition(flag, Comparison.Above, 0));

    /// <summary>When an int has a value.</summary>
    public Transition When(string parameter, int value) => With(new Condition(parameter, Comparison.Equal, value));

    /// <summary>When a bool is off.</summary>
    public Transition Unless(string flag) => With(new Condition(flag, Comparison.Equal, 0));

    public Transition WhenAbove(string parameter, float value) => With(new Condition(parameter, Comparison.Above, value));

    public Transition WhenBelow(string parameter, float value) => With(new Condition(parameter, Comparison.Below, value));

    /// <summary>Not before the state being left has played this fraction of its length.</summary>
    public Transition After(float progress) => this with { EarliestProgress = progress };

    /// <summary>The length of the cross-fade.</summary>
    public Transition Over(float seconds) => this with { FadeSeconds = seconds };

    Transition With(Condition condition) => this with { Conditions = [.. Conditions, condition] };
}
