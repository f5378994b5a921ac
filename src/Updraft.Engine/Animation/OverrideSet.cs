namespace Updraft.Engine.Animation;

/// <summary>
/// A controller with other clips in some of its slots. Wrap a shared controller in a new set to change clips for one
/// animator alone; a change shows at once and never restarts the playing state. Sets can be wrapped in turn.
/// </summary>
public sealed class OverrideSet : AnimatorController
{
    readonly Dictionary<string, AnimationClip> clips = [];
    readonly AnimatorController? inner;

    /// <summary>Clips alone, to be laid over another set with <see cref="Apply"/>.</summary>
    public OverrideSet(string name) : base(name)
    {
    }

    public OverrideSet(AnimatorController inner, string? name = null) : base(name ?? inner.Name)
    {
        this.inner = inner;
        Parameters = inner.Parameters;
        Layers = inner.Layers;
        CutsIn = inner.CutsIn;
    }

    /// <summary>The clip that plays in a slot. Setting none brings back the wrapped controller's.</summary>
    public AnimationClip? this[string slot]
    {
        get => ClipIn(slot);
        set
        {
            if (value is null)
                clips.Remove(slot);
            else
                clips[slot] = value;
        }
    }

    /// <summary>Takes over the clips that another set names, and keeps the rest.</summary>
    public void Apply(OverrideSet other)
    {
        foreach (var (slot, clip) in other.clips)
            clips[slot] = clip;
    }

    internal override AnimationClip? OverrideOf(string slot) => clips.GetValueOrDefault(slot) ?? inner?.OverrideOf(slot);
}
