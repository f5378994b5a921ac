namespace Updraft.Engine.Audio;

/// <summary>The groups that sources play through, and the snapshots between which their balance moves in real time.</summary>
public sealed class Mixer(IEnumerable<string> groupNames, IReadOnlyList<MixSnapshot> snapshots)
{
    readonly Dictionary<string, MixGroup> groups = groupNames.ToDictionary(name => name, _ => new MixGroup());
    MixSnapshot? target;
    float remaining;

    /// <summary>
    /// In decibels, over every group: the room left above the loudest moments that the mix is made for, so that the limiter
    /// seldom has to act even with every fader up.
    /// </summary>
    public float Headroom { get; init; }

    internal float HeadroomGain => Decibels.ToGain(-Headroom);

    public MixGroup Group(string name) => groups.GetValueOrDefault(name) ?? throw new ArgumentException($"No mix group '{name}'");

    public MixSnapshot Snapshot(string name) =>
        snapshots.FirstOrDefault(snapshot => snapshot.Name == name) ?? throw new ArgumentException($"No mix snapshot '{name}'");

    /// <summary>Moves from wherever the balance stands, even in the middle of another blend.</summary>
    public void BlendTo(MixSnapshot snapshot, float seconds) => (target, remaining) = (snapshot, seconds);

    internal void Advance(float seconds)
    {
        if (target is null)
            return;

        var share = seconds >= remaining ? 1f : seconds / remaining;
        remaining -= seconds;
        foreach (var (name, group) in groups)
            group.SnapshotLevel = float.Lerp(group.SnapshotLevel, target.Levels.GetValueOrDefault(name), share);
    }
}
