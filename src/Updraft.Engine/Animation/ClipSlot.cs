using Updraft.Engine.Animation.Playback;

namespace Updraft.Engine.Animation;

/// <summary>A named place in a controller, and the clip that plays there unless an override set says otherwise.</summary>
public sealed class ClipSlot(string name, AnimationClip clip) : Motion
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    internal override IEnumerable<ClipSlot> Slots => [this];

    internal override void Gather(ClipMix mix, float weight) => mix.Add(Name, Clip, weight);
}
