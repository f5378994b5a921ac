using Updraft.Content.Sounds.Synthesis;
using Updraft.Engine.Audio;

namespace Updraft.Content.Sounds.Music;

/// <summary>
/// Records a song, a block at a time and from any place in it. Each distinct note is synthesised once, when it is first needed, so
/// that a station can be heard the moment it is tuned.
/// </summary>
sealed class Mixdown(Song song)
{
    const int BlockFrames = 8192;
    const int EchoSteps = 3;
    const float EchoPan = 0.7f;
    const float HallSeconds = 1.7f;
    const float StrengthSpread = 0.16f;

    /// <summary>What is mixed before playing may begin.</summary>
    const int HeadStartFrames = SoundClip.SampleRate / 2;

    readonly Dictionary<(Instrument, int Key, int Length), short[]> sounds = [];
    readonly Vector2[] dry = new Vector2[BlockFrames];
    readonly float[] send = new float[BlockFrames];
    readonly Tapes tapes = new();
    readonly Random touch = new(1);
    readonly int frames = SoundClip.FramesIn(song.Seconds);

    public short[] Render(int firstFrame = 0, Action<short[]>? canPlay = null)
    {
        var cues = Cues();
        var samples = new short[frames * 2];
        var hall = WarmHall(cues, firstFrame);
        var headStart = Math.Min(frames, firstFrame + HeadStartFrames);
        Record(cues, hall, firstFrame, headStart, samples);
        canPlay?.Invoke(samples);
        Record(cues, hall, headStart, frames, samples);
        Record(cues, WarmHall(cues, 0), 0, Math.Min(frames, firstFrame), samples);
        return samples;
    }

    /// <summary>A hall in which the notes before that frame are still ringing.</summary>
    Room WarmHall(Cue[] cues, int frame)
    {
        var hall = new Room(HallSeconds);
        Record(cues, hall, frame - SoundClip.FramesIn(HallSeconds), frame, samples: null);
        return hall;
    }

    void Record(Cue[] cues, Room hall, int from, int to, short[]? samples)
    {
        var gain = Decibels.ToGain(song.MasterGain) / short.MaxValue;
        for (var start = from; start < to; start += BlockFrames)
        {
            MixBlock(cues, start);
            for (var i = 0; i < Math.Min(BlockFrames, to - start); i++)
            {
                var frame = (dry[i] + hall.Reflect(send[i])) * gain;
                samples?[(start + i) * 2] = Pcm.FromSample(frame.X);
                samples?[(start + i) * 2 + 1] = Pcm.FromSample(frame.Y);
            }
        }
    }

    /// <summary>A looping song has also been played once before, and rings out over its own beginning.</summary>
    Cue[] Cues()
    {
        Cue[] cues = [.. song.Notes().SelectMany(CuesOf)];
        return song.Loops ? [.. cues, .. cues.Select(cue => cue with { Frame = cue.Frame - frames })] : cues;
    }

    IEnumerable<Cue> CuesOf(Note note)
    {
        var instrument = note.Instrument;
        var strength = note.Strength * (1f - StrengthSpread * touch.NextSingle());
        var duration = SoundClip.FramesIn(note.Length * song.StepSeconds + instrument.Release);

        Cue At(int step, float gain, float pan) => new(
            note, SoundClip.FramesIn(song.TimeOf(step)), duration, gain * Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan)),
            gain * instrument.Reverb);

        yield return At(note.Start, strength, instrument.Pan);
        if (instrument.Echo > 0f)
        {
            yield return At(note.Start + EchoSteps, strength * instrument.Echo, -EchoPan);
            yield return At(note.Start + 2 * EchoSteps, strength * instrument.Echo * instrument.Echo, EchoPan);
        }
    }

    short[] SoundOf(Note note)
    {
        var length = note.Instrument.IsDrum ? 0 : note.Length;
        var name = (note.Instrument, note.Key, length);
        if (!sounds.TryGetValue(name, out var sound))
            sounds[name] = sound = note.Instrument.Sound(note.Key, length * song.StepSeconds, tapes);
        return sound;
    }

    void MixBlock(Cue[] cues, int start)
    {
        Array.Clear(dry);
        Array.Clear(send);
        foreach (var cue in cues)
        {
            var offset = cue.Frame - start;
            if (offset >= BlockFrames || offset + cue.MostFrames <= 0)
                continue;

            var sound = SoundOf(cue.Note);
            var end = Math.Min(BlockFrames, offset + sound.Length);
            for (var i = Math.Max(0, offset); i < end; i++)
            {
                dry[i] += cue.Gains * sound[i - offset];
                send[i] += cue.Send * sound[i - offset];
            }
        }
    }

    /// <param name="MostFrames">The longest that the note can ring, which is known without synthesising it.</param>
    readonly record struct Cue(Note Note, int Frame, int MostFrames, Vector2 Gains, float Send);
}
