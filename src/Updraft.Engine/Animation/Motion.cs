using Updraft.Engine.Animation.Playback;

namespace Updraft.Engine.Animation;

/// <summary>What a state plays: one clip, or a blend of motions steered by parameters.</summary>
public abstract class Motion
{
    /// <summary>Every clip that can play, each under the name of its slot.</summary>
    internal abstract IEnumerable<ClipSlot> Slots { get; }

    /// <summary>The float parameters that steer the blend.</summary>
    internal virtual IEnumerable<string> Parameters => [];

    /// <summary>Shares a weight out among the clips that play at the present parameter values.</summary>
    internal abstract void Gather(ClipMix mix, float weight);
}
