using Updraft.Engine.Audio;

namespace Updraft.Game.App.Sound;

/// <summary>One clip of a sound id. Entries that share an id are its variants.</summary>
public sealed record SoundInfo
{
    public required string Type { get; init; }

    public required SoundClip Clip { get; init; }

    /// <summary>Plays this entry in place of its group's template.</summary>
    public Template<SoundSource>? OverrideSourceTemplate { get; init; }
}
