namespace Updraft.Game.World.Behaviours;

/// <summary>
/// The states that a person or a driver moves between, starting with the first. One graph serves any number of them.
/// </summary>
public sealed class BehaviourGraph<TRunner>
{
    readonly Dictionary<string, BehaviourState<TRunner>> states;

    /// <exception cref="ArgumentException">A transition leads to a state that is not among them.</exception>
    public BehaviourGraph(params BehaviourState<TRunner>[] states)
    {
        this.states = states.ToDictionary(state => state.Name);
        StartState = states[0];

        var targets = states.SelectMany(state => state.Transitions).SelectMany(way => new[] { way.TrueState, way.FalseState });
        if (targets.OfType<string>().Except(this.states.Keys).FirstOrDefault() is { } missing)
            throw new ArgumentException($"The behaviour graph has no state '{missing}'.", nameof(states));
    }

    public BehaviourState<TRunner> StartState { get; }

    public BehaviourState<TRunner> this[string name] => states[name];
}
