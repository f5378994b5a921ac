using Updraft.Engine.Animation.Playback;

namespace Updraft.Engine.Animation;

/// <summary>
/// A piece of animation: a moving body, plain properties that follow curves, or both. Used directly in a state, it fills
/// the slot of its own name.
/// </summary>
public sealed class AnimationClip(string name, float length) : Motion
{
    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentException($"Clip '{name}' has no length.");

    public bool Loops { get; init; }

    /// <summary>Evenly spaced poses from the start to the end, both included. A loop ends on its first pose.</summary>
    public BodyPose[] Frames { get; init; } = [];

    /// <summary>Metres per second that the root travels, in its own frame.</summary>
    public Vector3 Velocity { get; init; }

    public RootMotion RootMotion { get; init; } = RootMotion.Drives;

    public PropertyTrack[] Tracks { get; init; } = [];

    /// <summary>Gaits in one blend share a phase so that their footfalls agree; a loop on the spot has none to match.</summary>
    internal bool KeepsOwnTime => Loops && Velocity == Vector3.Zero;

    internal override IEnumerable<ClipSlot> Slots => [InSlot(Name)];

    /// <summary>This clip as the default of a slot that override sets can fill with another.</summary>
    public ClipSlot InSlot(string slot) => new(slot, this);

    public override string ToString() => Name;

    /// <summary>Adds the pose at a fraction of the clip's length to a weighted sum.</summary>
    public void AddPose(BodyPose sum, float progress, float weight, bool mirrored = false)
    {
        var position = progress * (Frames.Length - 1);
        var before = (int)position;
        var after = Math.Min(before + 1, Frames.Length - 1);
        var blend = position - before;
        if (mirrored)
        {
            sum.AddMirrored(Frames[before], weight * (1 - blend));
            sum.AddMirrored(Frames[after], weight * blend);
        }
        else
        {
            sum.Add(Frames[before], weight * (1 - blend));
            sum.Add(Frames[after], weight * blend);
        }
    }

    internal override void Gather(ClipMix mix, float weight) => mix.Add(Name, this, weight);
}
