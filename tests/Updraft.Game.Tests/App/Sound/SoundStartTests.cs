using Updraft.Game.App.Sound;
using Updraft.Game.Core.Saving;

namespace Updraft.Game.Tests.App.Sound;

/// <summary>The sound service's first frame, after every bean of the context has started.</summary>
public sealed class SoundStartTests : SoundRig
{
    [Fact]
    public void AVolumeSavedAfterTheServiceStartedIsTakenUpOnItsFirstFrame()
    {
        Start(null, new QuietenMusic());
        Game.Frames(1);
        Assert.Equal(0.2f, Sounds.GetMusicVolume());
        Assert.Equal(-13.98f, Sounds.Mixer.Group("musicVol").Level, 0.01f);
    }

    /// <summary>Saves a music volume of its own as it starts, which is after the sound service.</summary>
    sealed class QuietenMusic : Component, IPostResolved
    {
        [Inject] readonly IPreferenceManager preferences = null!;
        [Inject] readonly ISoundManager sounds = null!;

        public void PostResolved()
        {
            Assert.Equal(0.5f, sounds.GetMusicVolume());
            preferences.SaveValue("MusicVolume", 0.2f);
        }
    }
}
