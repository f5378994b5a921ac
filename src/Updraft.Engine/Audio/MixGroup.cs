namespace Updraft.Engine.Audio;

/// <summary>One fader of a <see cref="Mixer"/>. The user's level and the snapshot's add up, and never overwrite each other.</summary>
public sealed class MixGroup
{
    /// <summary>The user's level in decibels.</summary>
    public float Level { get; set; }

    /// <summary>Where the mixer's blend between snapshots stands, in decibels.</summary>
    internal float SnapshotLevel { get; set; }

    internal float Gain => Decibels.ToGain(Level) * Decibels.ToGain(SnapshotLevel);
}
