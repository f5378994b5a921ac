using Updraft.Content.Sounds;
using Updraft.Content.Sounds.Synthesis;
using Updraft.Dev.Driving;
using Updraft.Engine.Audio;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Checks;

/// <summary>Renders every sound and song: each id has one, of the length it claims and a sane level, with no click at its end or seam.</summary>
public sealed class SoundCheck : IContentCheck
{
    const float QuietestLevel = -38f;
    const float LoudestLevel = -8f;
    const float ClippingPeak = 0.97f;
    const float LargestOffset = 0.01f;
    const float LargestLastSample = 0.003f;

    // The step across a loop's seam is measured against the steps in this many samples on either side of it.
    const int SeamNeighbours = 200;
    const float SeamTolerance = 1.5f;

    static readonly string[] PlayedUntilStopped = ["Ambient/", "Car/Engine/", SoundType.CarBrake, SoundType.CarCopSiren,
        SoundType.HelicopterBlades, SoundType.PlayerSwim, SoundType.PlayerHealthLow, SoundType.PlayerStaminaLow, SoundType.MenuMusic];

    public IEnumerable<string> FindFaults(GameDriver game)
    {
        var sounds = (
            from soundGroup in SoundLibrary.Database.Groups
            from sound in soundGroup.SoundList
            select (sound.Type, sound.Clip, (sound.OverrideSourceTemplate ?? soundGroup.SourceTemplate).Component.Loops)).ToList();
        var tracks = RadioStations.Database.GetEntities().SelectMany(station => station.AudioClips);
        var clips = sounds.Select(sound => (sound.Clip, sound.Loops)).Concat(tracks.Select(track => (Clip: track, Loops: false)));

        return
        [
            .. SelectiveStringTagsContainer.SoundTypes.Append(SoundType.VocalizeFromCarMan)
                .Except([SoundType.None, .. sounds.Select(sound => sound.Type)]).Select(type => $"{type} has no clip"),
            .. sounds.Where(sound => sound.Loops != PlayedUntilStopped.Any(sound.Type.StartsWith))
                .Select(sound => $"{sound.Type} {(sound.Loops ? "would never end" : "must loop")}"),
            .. CityAmbience.Database.GetEntities()
                .SelectMany(place => place.BoundSoundList.Select(zone => zone.SoundString)
                    .Concat(place.PointSoundList.Select(point => point.SoundString)))
                .Except(sounds.Where(sound => sound.Loops).Select(sound => sound.Type))
                .Select(type => $"{type} is used as ambience but is not a loop"),
            .. clips.AsParallel().AsOrdered()
                .SelectMany(sound => FaultsOf(sound.Clip, sound.Loops).Select(fault => $"{sound.Clip.Name} {fault}")),
        ];
    }

    static IEnumerable<string> FaultsOf(SoundClip clip, bool loops)
    {
        var samples = clip.Render();
        if (samples.Length != SoundClip.FramesIn(clip.Length) * clip.Channels)
            yield return $"is not {clip.Length} s long";

        float[] wave = [.. samples.Where((_, index) => index % clip.Channels == 0).Select(sample => (float)sample / short.MaxValue)];
        if (Meter.Loudness(wave) is var level and not (> QuietestLevel and < LoudestLevel))
            yield return $"is at {level:0} dB";
        if (Meter.Peak(wave) > ClippingPeak)
            yield return "clips";
        if (MathF.Abs(wave.Average()) > LargestOffset)
            yield return "is off centre";
        if (loops && MathF.Abs(wave[0] - wave[^1]) > SeamTolerance * SteepestAroundSeam(wave))
            yield return "clicks at its seam";
        if (!loops && MathF.Abs(wave[^1]) > LargestLastSample)
            yield return "clicks at its end";
    }

    static float SteepestAroundSeam(float[] wave) => Enumerable.Range(1, SeamNeighbours)
        .Max(i => MathF.Max(MathF.Abs(wave[i] - wave[i - 1]), MathF.Abs(wave[^i] - wave[^(i + 1)])));
}
