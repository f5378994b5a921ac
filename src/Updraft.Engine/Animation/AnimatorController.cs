namespace Updraft.Engine.Animation;

/// <summary>The parameters and state machines that an animator plays. It holds no running state, so animators share it.</summary>
public class AnimatorController(string name)
{
    public string Name { get; } = name;

    public AnimatorParameter[] Parameters { get; init; } = [];

    public AnimatorLayer[] Layers { get; init; } = [];

    /// <summary>Takes over with no fade from the last controller's pose, because the root is moved at the same moment.</summary>
    public bool CutsIn { get; init; }

    internal IEnumerable<ClipSlot> Slots =>
        Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Slots ?? []);

    /// <summary>The clip that plays in a slot; none when there is no such slot.</summary>
    public AnimationClip? ClipIn(string slot) => OverrideOf(slot) ?? Slots.FirstOrDefault(found => found.Name == slot)?.Clip;

    public bool Has(string parameter, ParameterType type) =>
        Parameters.Any(declared => declared.Name == parameter && declared.Type == type);

    /// <summary>Every name in the recipe that leads nowhere, in words.</summary>
    public IEnumerable<string> FindFaults() =>
        Layers.SelectMany(layer =>
            FaultsOf(layer).Select(fault => $"Animator controller '{Name}', layer '{layer.Name}': {fault}"));

    public override string ToString() => Name;

    internal virtual AnimationClip? OverrideOf(string slot) => null;

    IEnumerable<string> FaultsOf(AnimatorLayer layer)
    {
        foreach (var transition in layer.States.SelectMany(state => state.Exits).Concat(layer.FromAnyState))
        {
            if (layer.Find(transition.Target) is null)
                yield return $"no state '{transition.Target}'";

            foreach (var condition in transition.Conditions.Where(tested => Parameters.All(p => p.Name != tested.Parameter)))
                yield return $"no parameter '{condition.Parameter}'";
        }

        foreach (var state in layer.States)
        {
            var floats = (state.Motion?.Parameters ?? []).Append(state.SpeedParameter).OfType<string>();
            foreach (var parameter in floats.Where(used => !Has(used, ParameterType.Float)))
                yield return $"no float '{parameter}'";

            if (state.MirrorParameter is { } mirror && !Has(mirror, ParameterType.Bool))
                yield return $"no bool '{mirror}'";
        }
    }
}
