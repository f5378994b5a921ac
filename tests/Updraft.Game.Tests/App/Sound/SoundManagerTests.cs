/*
 * Checks the sound service's ids, volumes, pooling, stopping, crossfades, mixer groups and
 * start-up check on the rig's three sounds. The constructor starts the service, and a test then
 * plays sounds, lets game time pass and inspects the sources still playing. Stops, expiry and
 * fades take effect as frames run, so the number of frames or seconds between a call and its
 * assert is part of what is tested.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;

namespace Updraft.Game.Tests.App.Sound;

public sealed class SoundManagerTests : SoundRig
{
    readonly GlobalContext context;

    /// <summary>
    /// The test framework builds a new instance for each test case, so ids begin at one and volumes
    /// at their defaults every time.
    /// </summary>
    public SoundManagerTests() => context = Start();

    [Fact]
    public void IdsCountFromOneAndNoneUsesUpNone()
    {
        // The elements are evaluated in order, so the last 2 shows that the two None calls in
        // between used up no id.
        int[] ids = [Sounds.Play(Shot), Sounds.Play("None"), Sounds.Play("None", Sounds.Transform), Sounds.Play(Shot)];
        Assert.Equal([1, -1, -1, 2], ids);
        Assert.Throws<KeyNotFoundException>(() => Sounds.Play("Unknown"));
    }

    [Theory]
    [InlineData(0.5f, TemplateVolume / 2)]
    [InlineData(2f, TemplateVolume)]
    [InlineData(-1f, 0f)]
    public void TheVolumeScaleIsClampedAndScalesTheTemplates(float scale, float expected)
    {
        // The template's 0.8 is multiplied by the scale held between 0 and 1: 0.5 gives 0.4, 2
        // still gives 0.8, and -1 gives 0.
        Sounds.Play(Shot, scale);
        Assert.Equal(expected, Playing.Single().Volume);
    }

    [Fact]
    public void EveryVariantGetsItsTurn()
    {
        // No frame runs inside the loop, so all twenty sources are still playing when their clips
        // are compared.
        for (var i = 0; i < 20; i++)
            Sounds.Play(Shot);
        Assert.Equal(["Far", "Near"], Playing.Select(source => source.Clip!.Name).Distinct().Order());
    }

    [Fact]
    public void ASoundExpiresInRealTimeWhateverItsPitchAndItsSourceComesBackAsNew()
    {
        var id = Sounds.Play(Shot, new Vector3(1, 2, 3));
        var source = Playing.Single();
        Sounds.Play(Rain);
        // At a quarter of the pitch the one-second clip would take four seconds to play out, yet
        // the source must be released after one.
        Sounds.SetPitch(id, 0.25f);
        Sounds.SetVolume(id, 1f);
        // Stops game time, so the expiry seen below can only come from real time.
        Clock.Scale = 0f;
        Game.Wait(0.9f);
        Assert.Equal((true, 1f, new Vector3(1, 2, 3)), (source.IsPlaying, source.Volume, source.Transform.Position));

        // Makes 1.1 s in all, just past the clip's length; only the looping rain is left.
        Game.Wait(0.2f);
        Assert.Equal(Rain, Playing.Single().Clip!.Name);

        // Takes the released source from the pool again. The calls below use the expired id, and
        // must not change or stop the sound that now owns that source.
        Sounds.Play(Shot);
        Sounds.SetPitch(id, 3f);
        Sounds.Stop(id);
        Game.Frames(1);
        Assert.Equal((true, 1f, TemplateVolume), (source.IsPlaying, source.Pitch, source.Volume));
    }

    [Fact]
    public void ASoundFollowsItsTargetAndOutlastsIt()
    {
        var car = new SceneObject("Car");
        Sounds.Play(Rain, car.Transform);
        car.Transform.Position = Vector3.One;
        // Lets the source copy the new position before the car is destroyed; the sound must then
        // stay there.
        Game.Frames(1);
        car.Destroy();
        Game.Frames(2);
        Assert.Equal(Vector3.One, Playing.Single().Transform.Position);
    }

    [Fact]
    public void AStopWaitsItsTurnAmongTwentyAFrame()
    {
        // Stops the last of 45 sounds. At twenty sounds a frame, two frames reach 40 and the third
        // reaches the 45th, hence the counts below.
        Sounds.Stop(Enumerable.Range(0, 45).Select(_ => Sounds.Play(Rain)).ToList()[^1]);
        Game.Frames(2);
        Assert.Equal(45, Playing.Count);
        Game.Frames(1);
        Assert.Equal(44, Playing.Count);
    }

    [Fact]
    public void ACrossfadeSetsAbsoluteVolumesAndEndsTheOldSound()
    {
        var rain = Sounds.Play(Rain);
        Sounds.CrossfadeTo(rain, Surf, 2f);
        // A quarter of the two-second fade: the old sound is at 0.75 and the new one at 0.25,
        // without the template's 0.8.
        Game.Wait(0.5f);
        Assert.Equal(0.75f, Playing.Single(source => source.Clip!.Name == Rain).Volume, 0.01f);
        Assert.Equal(0.25f, Playing.Single(source => source.Clip!.Name == Surf).Volume, 0.01f);

        Game.Wait(1.6f);
        // After 2.1 s the fade is over and the old id is dead, so a fade from it starts nothing
        // and returns -1.
        Assert.Equal(-1, Sounds.CrossfadeTo(rain, Rain, 2f));
        Assert.Equal((Surf, 1f), (Playing.Single().Clip!.Name, Playing.Single().Volume));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void ACrossfadeOfNoTimeEndsInItsFirstFrame(float time)
    {
        Sounds.CrossfadeTo(Sounds.Play(Rain), Surf, time);
        Game.Frames(1);
        Assert.Equal((Surf, 1f), (Playing.Single().Clip!.Name, Playing.Single().Volume));
    }

    [Fact]
    public void ACrossfadeLeavesAloneASourceThatHasGoneToAnotherSound()
    {
        var rain = Sounds.Play(Rain);
        Sounds.CrossfadeTo(rain, Surf, 1f);
        Sounds.Stop(rain);
        Game.Frames(1);
        // Reuses the source that the stopped rain gave back while the fade is still running. The
        // fade must not pull its volume down.
        Sounds.Play(Rain);
        Game.Wait(1.1f);
        Assert.Equal(TemplateVolume, Playing.Single(source => source.Clip!.Name == Rain).Volume);
    }

    [Fact]
    public void OnlyAMissionsUnloadSilencesEverything()
    {
        Sounds.CrossfadeTo(Sounds.Play(Rain), Surf, 2f);
        Sounds.SetActiveRadio(true);
        Game.Loader.Raise<UnloadSceneEvent>(SceneType.Location);
        // The three are both sides of the crossfade and the radio.
        Assert.Equal(3, Playing.Count);

        Game.Loader.Raise<UnloadSceneEvent>(SceneType.Mission);
        Game.Frames(2);
        Assert.Empty(Playing);
        // Ids run on after everything is silenced: the crossfade used 1 and 2, and the radio took
        // none.
        Assert.Equal(3, Sounds.Play(Shot));
    }

    [Fact]
    public void EachVolumeStartsAtAHalfAndDrivesItsOwnGroupAndPreference()
    {
        (string Key, string Group, Func<float> Get, Action<float> Set)[] volumes =
        [
            ("MusicVolume", "musicVol", Sounds.GetMusicVolume, Sounds.SetMusicVolume),
            ("SoundVolume", "soundVol", Sounds.GetSoundVolume, Sounds.SetSoundVolume),
            ("EffectVolume", "effectVol", Sounds.GetEffectVolume, Sounds.SetEffectVolume),
            ("VoicesVolume", "voicesVol", Sounds.GetVoicesVolume, Sounds.SetVoicesVolume),
            ("RadioVolume", "radioVol", Sounds.GetRadioVolume, Sounds.SetRadioVolume),
        ];
        foreach (var (key, group, get, set) in volumes)
        {
            Assert.Equal(0.5f, get());
            // Half volume in decibels is 20 · log10(0.5), or -6.02.
            Assert.Equal(-6.02f, Sounds.Mixer.Group(group).Level, 0.01f);
            set(0f);
            Assert.Equal((0f, -80f), (get(), Sounds.Mixer.Group(group).Level));
            // The fallback passed here is 1, so reading 0 proves that the value was stored.
            Assert.Equal(0f, context.GetBean<IPreferenceManager>().LoadValue(key, 1f));
        }
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.00005f, -86.02f)]
    [InlineData(1e-44f, -80f)]
    [InlineData(-0.5f, -80f)]
    public void AVolumeWithinRoundingOfZeroOrBelowItIsSilenceAndAnyOtherIsUnclamped(float volume, float decibels)
    {
        // Silence is set at -80 dB, but it is not a floor: 0.00005 gives 20 · log10(0.00005) =
        // -86.02. Only values that count as zero, such as 1e-44, and negative ones become -80.
        Sounds.SetRadioVolume(volume);
        Assert.Equal(decibels, Sounds.Mixer.Group("radioVol").Level, 0.01f);
    }

    [Fact]
    public void AnIncompleteDatabaseNamesEachMissingSoundAndIsRefused()
    {
        var errorsBefore = Log.ErrorCount;
        // The rig's database holds only its own three sounds, so every listed type except None is
        // missing.
        Assert.Throws<InvalidOperationException>(new SoundTable(Sounds.SoundBase).RequireEveryType);

        // The log writes a repeated error once, and counts every repeat: an id listed twice is reported twice.
        var listed = SelectiveStringTagsContainer.SoundTypes.Where(type => type != SoundType.None).ToList();
        Assert.Equal(listed.Count, Log.ErrorCount - errorsBefore);
        Assert.Equal(listed.Distinct().Select(type => $"No sound of type {type} found in SoundDatabase"), Game.Errors);
    }
}
