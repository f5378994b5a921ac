using Updraft.Content.Sounds.Designs;
using Updraft.Content.Sounds.Music.Songs;
using Updraft.Content.Sounds.Synthesis;
using Updraft.Engine.Audio;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;

namespace Updraft.Content.Sounds;

/// <summary>
/// Every sound, with the slider it obeys and how far it carries. Levels are in the clips and all sources are at full volume, because
/// crossfades and engines set their volumes outright.
/// </summary>
public static class SoundLibrary
{
    const float PausedWorldLevel = -30f;

    // Gunfire close by, an explosion and the music, all with their sliders at full, peak about this far above full scale.
    const float Headroom = 3f;

    // The camera trails the player by a few metres, and a vehicle by more; what the player does must be at full strength from there.
    static readonly Falloff Close = new(Near: 4f, Far: 22f);
    static readonly Falloff Street = new(Near: 7f, Far: 60f);
    static readonly Falloff Block = new(Near: 12f, Far: 160f);
    static readonly Falloff District = new(Near: 22f, Far: 320f);

    public static readonly SoundDatabase Database = new(
    [
        Group("Interface", MixerNames.Sound, null, SignalSounds.Interface),
        Group("Warnings", MixerNames.Effect, null, SignalSounds.Warnings),
        Group("Ambience", MixerNames.Effect, null, AmbientSounds.All),
        Group("Footsteps", MixerNames.Effect, Close, ImpactSounds.Footstep),
        Group("Handling", MixerNames.Effect, Street, [.. WeaponSounds.Handling, VehicleSounds.Door]),
        Group("Hits", MixerNames.Effect, Street, ImpactSounds.Hits),
        Group("Shots", MixerNames.Effect, Block, WeaponSounds.Shots),
        Group("Explosions", MixerNames.Effect, District, WeaponSounds.Explosion),
        Group("Driving", MixerNames.Effect, Block, [.. EngineSounds.Driven, VehicleSounds.Tyres]),
        Group("Traffic", MixerNames.Effect, Street, [.. EngineSounds.Traffic, SignalSounds.Swimming]),
        Group("SirensAndRotors", MixerNames.Effect, District, VehicleSounds.FarCarrying),
        Group("Voices", MixerNames.Voices, Street, VoiceSounds.All),
        new SoundGroup
        {
            Name = "Music",
            SourceTemplate = Source("Music", MixerNames.Music, null, loops: true),
            SoundList = [new SoundInfo { Type = SoundType.MenuMusic, Clip = MenuTheme.Song.ToClip() }],
        },
    ]);

    static readonly Template<SoundSource> RadioSource = Source("Radio", MixerNames.Radio, null, loops: false);

    /// <summary>The sound service, for the global context.</summary>
    public static SoundManager Service() => new()
    {
        SoundBase = Database,
        Mixer = NewMixer(),
        RadioSourceTemplate = RadioSource,
        Stations = RadioStations.Database,
    };

    // The pause leaves the music and the interface alone: clicks, and the knell of the player's death, are heard under it.
    static Mixer NewMixer() => new(
        [MixerNames.Music, MixerNames.Sound, MixerNames.Effect, MixerNames.Voices, MixerNames.Radio],
        [
            new MixSnapshot(MixerNames.MainSnapshot, new Dictionary<string, float>()),
            new MixSnapshot(MixerNames.PauseSnapshot, new Dictionary<string, float>
            {
                [MixerNames.Effect] = PausedWorldLevel,
                [MixerNames.Voices] = PausedWorldLevel,
                [MixerNames.Radio] = PausedWorldLevel,
            }),
        ])
    {
        Headroom = Headroom,
    };

    static SoundGroup Group(string name, string mixGroup, Falloff? falloff, params IEnumerable<SoundDesign> designs)
    {
        var looping = Source($"{name}Loop", mixGroup, falloff, loops: true);
        return new SoundGroup
        {
            Name = name,
            SourceTemplate = Source(name, mixGroup, falloff, loops: false),
            SoundList =
            [
                .. from design in designs
                   from clip in design.Clips()
                   select new SoundInfo { Type = design.Id, Clip = clip, OverrideSourceTemplate = design.Loops ? looping : null },
            ],
        };
    }

    static Template<SoundSource> Source(string name, string mixGroup, Falloff? falloff, bool loops) =>
        new($"{name}Source", root => root.Add(new SoundSource { Group = mixGroup, Falloff = falloff, Loops = loops }));
}
