namespace Updraft.Engine.Audio;

/// <summary>The game's mix, as a device pulls it from a thread of its own.</summary>
public interface IAudioFeed
{
    /// <summary>Writes the next samples, left and right in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    void Fill(Span<float> stereoSamples);
}
