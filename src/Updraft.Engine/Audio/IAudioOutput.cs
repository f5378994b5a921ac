namespace Updraft.Engine.Audio;

/// <summary>A device that plays the game's mix.</summary>
public interface IAudioOutput
{
    /// <summary>From now on pulls samples from the feed at the device's own pace.</summary>
    void Play(IAudioFeed feed);
}
