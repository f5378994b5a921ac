namespace Updraft.Content.Sounds.Synthesis;

/// <summary>
/// The sample buffers of one rendering. A layer's buffer is used again once it has been mixed in, or a long sound would leave a
/// hundred megabytes of garbage behind in the middle of play.
/// </summary>
public sealed class Tapes
{
    readonly List<float[]> spare = [];

    public Wave Blank(int frames)
    {
        var samples = spare.Find(buffer => buffer.Length == frames);
        if (samples is null)
            return new Wave(new float[frames], this);

        spare.Remove(samples);
        Array.Clear(samples);
        return new Wave(samples, this);
    }

    public void Recycle(Wave wave) => spare.Add(wave.Samples);
}
