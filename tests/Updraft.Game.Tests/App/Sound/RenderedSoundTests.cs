/*
 * Renders the real sound library and radio songs and measures the samples, then plays some of them
 * through a whole test game into a recording speaker. The sample tests need no playback: FaultsOf
 * turns each clip into a list of readable faults, and the song test compares a stream joined half
 * way with a full render. The speaker tests start the sound service with its save and pool beans,
 * and measure loudness after the mixer.
 */
using Updraft.Content.Sounds;
using Updraft.Content.Sounds.Synthesis;
using Updraft.Engine.Audio;
using Updraft.Engine.Hosting;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Sound;

/// <summary>The game's own sounds and songs, judged by their samples.</summary>
public sealed class RenderedSoundTests
{
    const float QuietestLevel = -38f;
    const float LoudestLevel = -8f;
    const float ClippingPeak = 0.97f;
    const float LargestOffset = 0.01f;
    const float LargestLastSample = 0.003f;
    const float SongLevel = -25f;
    /// <summary>
    /// In steps of a 16-bit sample, so 30 is about a thousandth of full scale.
    /// </summary>
    const int Inaudible = 30;

    // The step across a loop's seam is measured against the steps in this many samples on either side of it.
    const int SeamNeighbours = 200;
    const float SeamTolerance = 1.5f;

    [Fact]
    public void EveryClipHasItsLengthASaneLevelAndNoClickAtItsEndOrSeam()
    {
        using var game = new TestGame();
        // Whether a clip loops is decided by the template its sound resolves to, while radio
        // tracks are taken as not looping. That flag chooses between the seam check and the end
        // check.
        List<(SoundClip Clip, bool Loops)> clips =
        [
            .. from soundGroup in SoundLibrary.Database.Groups
               from sound in soundGroup.SoundList
               select (sound.Clip, soundGroup.TemplateOf(sound).Component.Loops),
            .. RadioStations.Database.GetEntities().SelectMany(station => station.AudioClips).Select(track => (track, false)),
        ];
        // Gathers the faults of all clips before asserting, so one failure message can name
        // several clips.
        Assert.Empty(clips.AsParallel()
            .SelectMany(sound => FaultsOf(sound.Clip, sound.Loops).Select(fault => $"{sound.Clip.Name} {fault}")));
    }

    [Fact]
    public void ASongJoinedHalfWayIsPlayableEarlyAndEndsUpTheSameAtTheCommonLevel() => Parallel.ForEach(
        RadioStations.Database.GetEntities().SelectMany(station => station.AudioClips), track =>
        {
            // Counted in frames; the buffer holds left and right in turn, so indexes into it are
            // doubled.
            var middle = SoundClip.FramesIn(track.Length / 2);
            short[] streamed = [];
            track.Stream!(middle, samples =>
            {
                // Looks at 1000 samples just before the middle, at the middle and one second after
                // it. Only the window at the middle may hold sound, which shows that the callback
                // comes while the rest is still unrendered.
                Assert.Equal([false, true, false], new[] { -1000, 0, SoundClip.SampleRate }
                    .Select(offset => samples.AsSpan((middle + offset) * 2, 1000).ContainsAnyExcept((short)0)));
                // Keeps the array itself and not a copy, so the comparison below sees what the
                // stream writes into it after this callback.
                streamed = samples;
            });

            Assert.InRange(track.Render().Zip(streamed, (a, b) => Math.Abs(a - b)).Max(), 0, Inaudible);
            Assert.Equal(SongLevel, Meter.Loudness([.. streamed.Select(sample => (float)sample / short.MaxValue)], 2), 0.5f);
        });

    [Theory]
    [InlineData(SoundType.AttackExplosionFire, -30f)]
    [InlineData(SoundType.PlayerDeath, 0f)]
    [InlineData(SoundType.ButtonClick, 0f)]
    public void ThePauseDucksTheWorldAndSparesTheInterface(string type, float expectedChange)
    {
        var speaker = new Speaker();
        using var game = new TestGame(new Host { Audio = speaker });
        var sounds = SoundLibrary.Service();
        game.Start([.. TestGame.SaveService(), new PoolManager(), sounds]);

        float Listen()
        {
            sounds.Play(type);
            return speaker.NextSound(game);
        }

        // Only the difference between the two loudness readings is judged, so the sound's own
        // level does not matter.
        var before = Listen();
        sounds.SetPause(true);
        game.Wait(0.12f);
        Assert.Equal(expectedChange, Listen() - before, 2f);
    }

    [Fact]
    public void ATunedStationReachesTheSpeaker()
    {
        var speaker = new Speaker();
        using var game = new TestGame(new Host { Audio = speaker });
        var sounds = SoundLibrary.Service();
        game.Start([.. TestGame.SaveService(), new PoolManager(), sounds]);
        sounds.SetActiveRadio(true);

        Assert.InRange(speaker.NextSound(game), QuietestLevel, LoudestLevel);
    }

    static IEnumerable<string> FaultsOf(SoundClip clip, bool loops)
    {
        var samples = clip.Render();
        if (samples.Length != SoundClip.FramesIn(clip.Length) * clip.Channels)
            yield return $"is not {clip.Length} s long";

        float[] all = [.. samples.Select(sample => (float)sample / short.MaxValue)];
        // Takes the first channel alone. The peak, centre, seam and end checks see only this
        // channel, while the loudness above covers all of them.
        float[] wave = [.. all.Where((_, index) => index % clip.Channels == 0)];
        // The negated range also catches a level that is not a number, since such a value fails
        // both comparisons.
        if (Meter.Loudness(all, clip.Channels) is var level and not (> QuietestLevel and < LoudestLevel))
            yield return $"is at {level:0} dB";
        if (Meter.Peak(wave) > ClippingPeak)
            yield return "clips";
        if (MathF.Abs(wave.Average()) > LargestOffset)
            yield return "is off centre";
        // A loop plays its last sample and then its first, so that step may be at most 1.5 times
        // the steepest one nearby.
        if (loops && MathF.Abs(wave[0] - wave[^1]) > SeamTolerance * SteepestAroundSeam(wave))
            yield return "clicks at its seam";
        if (!loops && MathF.Abs(wave[^1]) > LargestLastSample)
            yield return "clicks at its end";
    }

    /// <summary>
    /// For i = 1 this compares the first two samples and the last two, then moves inward from both
    /// ends. It needs at least 201 samples, or the indexes run out of range.
    /// </summary>
    static float SteepestAroundSeam(float[] wave) => Enumerable.Range(1, SeamNeighbours)
        .Max(i => MathF.Max(MathF.Abs(wave[i] - wave[i - 1]), MathF.Abs(wave[^i] - wave[^(i + 1)])));
}
