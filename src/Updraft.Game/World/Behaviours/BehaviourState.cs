namespace Updraft.Game.World.Behaviours;

/// <summary>One state of a graph. Every frame its actions run, and then its transitions are tried, both in order.</summary>
public sealed record BehaviourState<TRunner>(string Name)
{
    public IAction<TRunner>[] Actions { get; init; } = [];
    public BehaviourTransition<TRunner>[] Transitions { get; init; } = [];
}
