namespace Updraft.Game.World.Behaviours;

/// <summary>
/// A way out of a state, written <c>When(a, b).GoTo("Chase").Otherwise("Wait")</c>. The decisions are asked in order until
/// one says no. An outcome that names no state leaves the matter to the next transition.
/// </summary>
public sealed record BehaviourTransition<TRunner>(params IDecision<TRunner>[] Decisions)
{
    public string? TrueState { get; private init; }
    public string? FalseState { get; private init; }

    public BehaviourTransition<TRunner> GoTo(string state) => this with { TrueState = state };

    public BehaviourTransition<TRunner> Otherwise(string state) => this with { FalseState = state };
}
