namespace Updraft.Game.App.Sound;

/// <summary>
/// Plays sounds by id and keeps the user's five volumes. Each play gives a playback id, or -1 for "None"; an id that is not live,
/// -1 included, is ignored wherever it is passed back.
/// </summary>
public interface ISoundManager : IPostResolved, IBean
{
    /// <summary>The playback id of no sound.</summary>
    const int NoPlayback = -1;

    /// <summary>Plays a sound without a position.</summary>
    int Play(string type, float volumeScale = 1f);

    int Play(string type, Vector3 position, float volumeScale = 1f);

    /// <summary>Plays a sound that follows a transform for as long as both last.</summary>
    int Play(string type, Transform targetTransform, float volumeScale = 1f);

    /// <summary>Fades a playback out and a new one in, over real seconds. Gives -1, and changes nothing, if it is not live.</summary>
    int CrossfadeTo(int playbackId, string type, float time);

    /// <summary>Ends a playback within the next few frames. A looping sound plays until it is stopped.</summary>
    void Stop(int id);

    void SetPitch(int playbackId, float pitch);

    void SetVolume(int playbackId, float volume);

    /// <summary>Ducks the world, as under a menu, or brings it back.</summary>
    void SetPause(bool isPaused);

    float GetMusicVolume();

    float GetSoundVolume();

    float GetRadioVolume();

    float GetVoicesVolume();

    float GetEffectVolume();

    /// <summary>Always true: there is no switch for all sound.</summary>
    bool GetEnableSoundStatus();

    void SetMusicVolume(float volume);

    void SetSoundVolume(float volume);

    void SetRadioVolume(float volume);

    void SetVoicesVolume(float volume);

    void SetEffectVolume(float volume);

    /// <summary>Changes nothing.</summary>
    void SetEnableSoundsStatus(bool status);
}
