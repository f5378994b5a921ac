using Updraft.Game.App.Sound;

namespace Updraft.Game.Player.Vitals;

/// <summary>A looping alarm that plays at most once at a time.</summary>
sealed class WarningSound(ISoundManager soundManager, string sound)
{
    int playbackID = ISoundManager.NoPlayback;

    public void Start()
    {
        if (playbackID == ISoundManager.NoPlayback)
            playbackID = soundManager.Play(sound);
    }

    public void Stop()
    {
        if (playbackID != ISoundManager.NoPlayback)
            soundManager.Stop(playbackID);

        playbackID = ISoundManager.NoPlayback;
    }
}
