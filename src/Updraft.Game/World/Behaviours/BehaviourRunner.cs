namespace Updraft.Game.World.Behaviours;

/// <summary>
/// Follows a graph for one person or driver. A subclass names itself as <typeparamref name="TSelf"/>, and offers its decisions
/// and actions whatever they need.
/// </summary>
public abstract class BehaviourRunner<TSelf> where TSelf : BehaviourRunner<TSelf>
{
    BehaviourGraph<TSelf>? graph;
    float? waitStart;

    public BehaviourState<TSelf>? CurrentState { get; private set; }

    /// <summary>Once this is false, as when an action has cost the body its life, the rest of the frame's work is dropped.</summary>
    protected virtual bool CanAct => true;

    /// <summary>Goes to the graph's first state. A wait that has begun runs on.</summary>
    public void SetBehaviourGraph(BehaviourGraph<TSelf> newGraph)
    {
        graph = newGraph;
        CurrentState = newGraph.StartState;
    }

    /// <summary>The seconds since this was first asked in the present visit to a state.</summary>
    public float TimeWaited() => Clock.Now - (waitStart ??= Clock.Now);

    public void ProcessUpdate()
    {
        if (CurrentState is not { } state)
            return;

        foreach (var action in state.Actions)
        {
            if (IsStillIn(state))
                action.DoAction((TSelf)this);
        }

        foreach (var transition in state.Transitions)
        {
            var next = IsStillIn(state) ? Choose(transition) : null;
            if (next is not null && IsStillIn(state))
            {
                Enter(graph![next]);
                return;
            }
        }
    }

    /// <summary>Called at every transition, also one from a state to itself.</summary>
    protected virtual void OnStateChanged() { }

    bool IsStillIn(BehaviourState<TSelf> state) => CanAct && ReferenceEquals(state, CurrentState);

    string? Choose(BehaviourTransition<TSelf> transition)
    {
        foreach (var decision in transition.Decisions)
        {
            if (!CanAct || !decision.GetDecision((TSelf)this))
                return transition.FalseState;
        }

        return transition.TrueState;
    }

    void Enter(BehaviourState<TSelf> state)
    {
        waitStart = null;
        CurrentState = state;
        OnStateChanged();
    }
}
