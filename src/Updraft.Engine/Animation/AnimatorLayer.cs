namespace Updraft.Engine.Animation;

/// <summary>A state machine whose pose is laid over those of the layers before it.</summary>
public sealed record AnimatorLayer(string Name = "Base")
{
    /// <summary>The layer starts in the first.</summary>
    public required AnimatorState[] States { get; init; }

    /// <summary>Ways out of every state, tried before the state's own. Only a trigger restarts the playing state.</summary>
    public Transition[] FromAnyState { get; init; } = [];

    /// <summary>The weight until the game sets another. The first layer always counts in full.</summary>
    public float Weight { get; init; } = 1;

    public BoneMask Mask { get; init; } = BoneMask.WholeBody;

    /// <summary>Whether the animator asks for IK goals on this layer's behalf.</summary>
    public bool HasIKPass { get; init; }

    internal AnimatorState? Find(string state)
    {
        foreach (var candidate in States)
        {
            if (candidate.Name == state)
                return candidate;
        }

        return null;
    }
}
