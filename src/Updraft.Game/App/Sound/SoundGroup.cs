using Updraft.Engine.Audio;

namespace Updraft.Game.App.Sound;

/// <summary>Sounds that play through the same kind of source: the same mixer group, reach and looping.</summary>
public sealed record SoundGroup
{
    public required string Name { get; init; }

    public required Template<SoundSource> SourceTemplate { get; init; }

    public required IReadOnlyList<SoundInfo> SoundList { get; init; }

    public Template<SoundSource> TemplateOf(SoundInfo sound) => sound.OverrideSourceTemplate ?? SourceTemplate;
}
