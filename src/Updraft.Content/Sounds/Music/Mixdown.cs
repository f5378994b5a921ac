using Updraft.Content.Sounds.Synthesis;
using Updraft.Engine.Audio;

namespace Updraft.Content.Sounds.Music;

/// <summary>
/// Records a song. Each distinct note is synthesised once, and the mix is made a block at a time straight into 16 bits, which keeps
/// it quick and small enough to do when the radio is tuned.
/// </summary>
sealed class Mixdown(Song song)
{
    const int BlockFrames = 8192;
    const int EchoSteps = 3;
    const float EchoPan = 0.7f;
    const float HallSeconds = 1.7f;
    const float StrengthSpread = 0.16f;

    // The mean level of every finished song, in decibels, and the room left above the rough mix until that is known.
    const float MasterLevel = -18f;
    const float Headroom = 2f;

    readonly Dictionary<(Instrument, int Key, int Length), short[]> sounds = [];
    readonly Vector2[] dry = new Vector2[BlockFrames];
    readonly float[] send = new float[BlockFrames];
    readonly Room hall = new(HallSeconds);
    readonly Tapes tapes = new();
    readonly Random touch = new(1);

    public short[] Render()
    {
        var cues = song.Notes().SelectMany(Cues).ToArray();
        var frames = SoundClip.FramesIn(song.Seconds);
        var end = frames + (song.Loops ? SoundClip.FramesIn(Song.RingOut) : 0);
        var samples = new short[frames * 2];
        for (var start = 0; start < end; start += BlockFrames)
        {
            MixBlock(cues, start);
            for (var i = 0; i < Math.Min(BlockFrames, end - start); i++)
            {
                var frame = (dry[i] + hall.Reflect(send[i])) / Headroom;
                var index = (start + i) % frames * 2;
                samples[index] += (short)frame.X;
                samples[index + 1] += (short)frame.Y;
            }
        }

        Master(samples);
        return samples;
    }

    static void Master(short[] samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;

        var gain = Decibels.ToGain(MasterLevel) / (float)Math.Sqrt(energy / samples.Length);
        foreach (ref var sample in samples.AsSpan())
            sample = Pcm.FromSample(sample * gain);
    }

    IEnumerable<Cue> Cues(Note note)
    {
        var instrument = note.Instrument;
        var sound = SoundOf(note);
        var strength = note.Strength * (1f - StrengthSpread * touch.NextSingle());

        Cue At(int step, float gain, float pan) => new(
            sound, SoundClip.FramesIn(song.TimeOf(step)), gain * Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan)),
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
            var end = Math.Min(BlockFrames, offset + cue.Sound.Length);
            for (var i = Math.Max(0, offset); i < end; i++)
            {
                dry[i] += cue.Gains * cue.Sound[i - offset];
                send[i] += cue.Send * cue.Sound[i - offset];
            }
        }
    }

    readonly record struct Cue(short[] Sound, int Frame, Vector2 Gains, float Send);
}
