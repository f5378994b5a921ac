/*
 * Sets everything up in PostResolved: the sound table, the radio and the five user volumes. Until
 * that has finished, OnStart and OnFrame do nothing. The Play methods and CrossfadeTo start a
 * playback through Begin, which registers it in the shared playbacks and numbers it; callers hold
 * only that number, and later calls look the playback up by it. OnFrame then moves playbacks,
 * radio and crossfades forward, and the unloading of a mission ends the playbacks and switches the
 * radio off.
 */
using Updraft.Engine.Audio;
using Updraft.Engine.UI;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Sound.Radio;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;

namespace Updraft.Game.App.Sound;

/// <summary>The game's one sound service. It plays sounds on pooled sources, keeps the user's volumes and owns the radio.</summary>
[Singleton]
[PostResolveDependency(typeof(IPreferenceManager), typeof(IPoolManager), typeof(ILoadSceneManager))]
public sealed class SoundManager : Component, ISoundManager, IRadioManager
{
    const float SnapshotTransitionTime = 0.1f;

    [Inject] readonly VessorContext context = null!;
    [Inject] readonly IPreferenceManager preferences = null!;
    [Inject] readonly IPoolManager pools = null!;
    [Inject] readonly ILoadSceneManager sceneLoader = null!;

    readonly Playbacks playbacks = new();
    SoundTable sounds = null!;
    RadioController radio = null!;
    UserVolume music = null!, sound = null!, effect = null!, voices = null!, radioVolume = null!;
    /// <summary>
    /// Raised before use, so the first playback gets 1 and each later one a higher number. An old
    /// id therefore does not come to mean a newer sound, short of integer overflow.
    /// </summary>
    int lastPlaybackId;
    /// <summary>
    /// Set as the last step of PostResolved, so it stays false if setup throws halfway, and the
    /// frame methods then leave the unset fields alone.
    /// </summary>
    bool isResolved;

    public required SoundDatabase SoundBase { get; init; }

    /// <summary>Has the groups and snapshots of <see cref="MixerNames"/>.</summary>
    public required Mixer Mixer { get; init; }

    public required Template<SoundSource> RadioSourceTemplate { get; init; }

    public required Database<RadioStationInfo> Stations { get; init; }

    /// <summary>
    /// The table comes first, because a missing sound type throws here outside tests, before a
    /// listener is registered or the radio is built. In a test such a type goes unnoticed until it
    /// is played, when the table's lookup throws.
    /// </summary>
    public void PostResolved()
    {
        sounds = new SoundTable(SoundBase);
        if (!context.IsTest())
            sounds.RequireEveryType();
        sounds.Preload();

        sceneLoader.AddListener<UnloadSceneEvent>(OnSceneUnloaded, EventContextType.Global);
        Soundscape.Mixer = Mixer;
        radio = new RadioController(pools, context, RadioSourceTemplate, Stations.GetEntities());

        // VolumeOf also loads the value, and loading assigns it. Each mixer group thus gets its
        // level here, and a key never saved before is written back with the default of 0.5.
        music = VolumeOf(OptionsKeysContainer.MusicVolumeKey, MixerNames.Music);
        sound = VolumeOf(OptionsKeysContainer.SoundVolumeKey, MixerNames.Sound);
        effect = VolumeOf(OptionsKeysContainer.EffectVolumeKey, MixerNames.Effect);
        voices = VolumeOf(OptionsKeysContainer.VoicesVolumeKey, MixerNames.Voices);
        radioVolume = VolumeOf(OptionsKeysContainer.RadioVolumeKey, MixerNames.Radio);
        isResolved = true;
    }

    public int Play(string type, float volumeScale = 1f) => Play(type, Vector3.Zero, volumeScale);

    /// <summary>
    /// The silent type returns before the table is asked. Any other type must have an entry there,
    /// or the lookup throws.
    /// </summary>
    public int Play(string type, Vector3 position, float volumeScale = 1f) =>
        type == SoundType.None ? ISoundManager.NoPlayback : Begin(type, position, null, volumeScale).Id;

    public int Play(string type, Transform targetTransform, float volumeScale = 1f) =>
        type == SoundType.None ? ISoundManager.NoPlayback : Begin(type, targetTransform.Position, targetTransform, volumeScale).Id;

    /// <summary>
    /// Starts the new sound only if the old id is still found, so a caller who gets NoPlayback has
    /// nothing new to stop. The new sound plays at the origin, wherever the old one was.
    /// </summary>
    public int CrossfadeTo(int playbackId, string type, float time)
    {
        if (type == SoundType.None || playbacks.Find(playbackId) is not { } from)
            return ISoundManager.NoPlayback;

        // Begins at volume 0, so that it is not heard at full strength before the crossfade raises
        // it.
        var to = Begin(type, Vector3.Zero, null, volumeScale: 0f);
        playbacks.AddCrossfade(from, to, time);
        return to.Id;
    }

    /// <summary>
    /// An id that is no longer found is ignored, so callers need not check whether the sound has
    /// already ended. SetPitch and SetVolume do the same.
    /// </summary>
    public void Stop(int id) => playbacks.Find(id)?.RequestStop();

    public void SetPitch(int playbackId, float pitch) => playbacks.Find(playbackId)?.SetPitch(pitch);

    public void SetVolume(int playbackId, float volume) => playbacks.Find(playbackId)?.SetVolume(volume);

    /// <summary>
    /// Changes the mix only: the playbacks are not paused here, and OnFrame goes on servicing them.
    /// </summary>
    public void SetPause(bool isPaused) =>
        Mixer.BlendTo(Mixer.Snapshot(isPaused ? MixerNames.PauseSnapshot : MixerNames.MainSnapshot), SnapshotTransitionTime);

    public float GetMusicVolume() => music.Value;

    public float GetSoundVolume() => sound.Value;

    public float GetRadioVolume() => radioVolume.Value;

    public float GetVoicesVolume() => voices.Value;

    public float GetEffectVolume() => effect.Value;

    public bool GetEnableSoundStatus() => true;

    /// <summary>
    /// Assigning Value sets the mixer group's level and saves the preference in one go, so no
    /// separate save is needed. Like the getters, it needs PostResolved to have run, since the
    /// volumes are null before.
    /// </summary>
    public void SetMusicVolume(float volume) => music.Value = volume;

    public void SetSoundVolume(float volume) => sound.Value = volume;

    public void SetRadioVolume(float volume) => radioVolume.Value = volume;

    public void SetVoicesVolume(float volume) => voices.Value = volume;

    public void SetEffectVolume(float volume) => effect.Value = volume;

    public void SetEnableSoundsStatus(bool status) { }

    public void SetActiveRadio(bool status) => radio.SetActiveRadio(status);

    public void SwitchStation(bool nextStation) => radio.SwitchStation(nextStation);

    /// <summary>
    /// Copies the current station's logo and name once. After SwitchStation the view must be filled
    /// again.
    /// </summary>
    public void FillContentForRadioView(Image radioIcon, Label radioName)
    {
        radioIcon.Sprite = radio.Station.LogoSprite;
        radioName.Text = radio.Station.StationName;
    }

    /// <summary>Takes up any volume that was saved between the service's start and its first frame.</summary>
    protected override void OnStart()
    {
        if (!isResolved)
            return;

        foreach (var volume in (UserVolume[])[music, sound, effect, voices, radioVolume])
            volume.Load();
    }

    protected override void OnFrame()
    {
        if (!isResolved)
            return;

        playbacks.ServicePlaybacks();
        radio.UpdateRadio();
        playbacks.ServiceCrossfades();
    }

    /// <summary>
    /// Picks one of the type's variants at random, so the same type can sound different from call
    /// to call. The playback must be added to playbacks, since that is where OnFrame services it
    /// and where its id is found.
    /// </summary>
    Playback Begin(string type, Vector3 position, Transform? target, float volumeScale)
    {
        var playback = new Playback(++lastPlaybackId, sounds.PickVariant(type), position, target, volumeScale, pools);
        playbacks.Add(playback);
        return playback;
    }

    UserVolume VolumeOf(string preferenceKey, string groupName)
    {
        var volume = new UserVolume(preferenceKey, Mixer.Group(groupName), preferences);
        volume.Load();
        return volume;
    }

    /// <summary>
    /// Sounds go on across the unloading of other kinds of scene; only a mission takes its sounds
    /// and the radio with it.
    /// </summary>
    void OnSceneUnloaded(SceneEventParametrs unloaded)
    {
        if (unloaded.SceneContainer.SceneType != SceneType.Mission)
            return;

        playbacks.EndAll();
        radio.SetActiveRadio(false);
    }
}
