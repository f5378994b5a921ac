namespace Updraft.Engine.Animation.Playback;

/// <summary>One animator's parameters. Every type is kept as a float.</summary>
sealed class ParameterValues
{
    readonly Dictionary<string, int> indices = [];
    readonly List<Entry> entries = [];
    readonly List<Entry> carried = [];

    /// <summary>Starts over with a controller's parameters, but for those that were set and have not been played yet.</summary>
    public void Declare(AnimatorParameter[] parameters)
    {
        carried.Clear();
        carried.AddRange(entries);
        entries.Clear();
        indices.Clear();
        foreach (var parameter in parameters)
        {
            indices[parameter.Name] = entries.Count;
            entries.Add(new Entry(parameter, parameter.Initial));
        }

        foreach (var entry in carried)
        {
            if (entry.IsFresh)
                TrySet(entry.Parameter.Name, entry.Parameter.Type, entry.Value);
        }
    }

    /// <summary>0 for an unknown name.</summary>
    public float Get(string name) => indices.TryGetValue(name, out var index) ? entries[index].Value : 0;

    public bool TrySet(string name, ParameterType type, float value)
    {
        if (!indices.TryGetValue(name, out var index) || entries[index].Parameter.Type != type)
            return false;

        entries[index] = new Entry(entries[index].Parameter, value, IsFresh: true);
        return true;
    }

    public bool IsTrigger(string name) =>
        indices.TryGetValue(name, out var index) && entries[index].Parameter.Type == ParameterType.Trigger;

    /// <summary>Marks a trigger as used. It stays set until <see cref="Settle"/>, so that every layer sees it.</summary>
    public void Spend(string name)
    {
        if (IsTrigger(name))
            entries[indices[name]] = entries[indices[name]] with { IsSpent = true };
    }

    /// <summary>Ends a frame's play: spent triggers fall back, and on request the waiting ones too.</summary>
    public void Settle(bool dropsWaitingTriggers = false)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var falls = entry.IsSpent || dropsWaitingTriggers && entry.Parameter.Type == ParameterType.Trigger;
            entries[i] = new Entry(entry.Parameter, falls ? 0 : entry.Value);
        }
    }

    readonly record struct Entry(AnimatorParameter Parameter, float Value, bool IsFresh = false, bool IsSpent = false);
}
