namespace Updraft.Engine.Audio;

/// <summary>The game's mix, as a device pulls it.</summary>
public interface IAudioFeed
{
    /// <summary>Writes the next samples, left and right in turn, at <see cref="SoundClip.SampleRate"/>. Any one thread may call.</summary>
    void Fill(Span<float> stereoSamples);
}
