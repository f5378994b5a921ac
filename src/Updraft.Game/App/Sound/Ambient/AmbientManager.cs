/*
 * Once a location has loaded, OnFrame hands the player's position to a worker every four seconds,
 * and the worker looks up the sound in the location's data. A sound that is found goes back to the
 * main thread, where ChangeTo starts it or crossfades to it. The playback id and sound name are
 * used only there, so they need no lock.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Threading;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.App.Sound.Ambient;

/// <summary>Plays the background loop of the place where the player is, and looks again every few seconds.</summary>
[Singleton]
public sealed class AmbientManager : Component, IAmbientManager, IPostResolved
{
    const float AmbientUpdateTime = 4f;
    const float CrossfadeTime = 2f;

    [Inject] readonly ILoadSceneManager sceneLoader = null!;
    [Inject] readonly IDatabaseManager database = null!;
    [Inject] readonly IPlayerManager player = null!;
    [Inject] readonly ISoundManager sounds = null!;
    [Inject] readonly IExternalThreadExecuter worker = null!;
    [Inject] readonly IMainThreadExecutor mainThread = null!;

    LocationAmbient? location;
    float updateTimer;
    int curAmbientID = ISoundManager.NoPlayback;
    string? curAmbientString;

    public void PostResolved() => sceneLoader.AddListener<LoadSceneEvent>(OnSceneLoaded);

    protected override void OnFrame()
    {
        if (location is null)
            return;

        // The timer starts at zero, so the first lookup comes in the first frame that has a
        // location.
        if (updateTimer > 0f)
        {
            updateTimer -= Clock.Delta;
            return;
        }

        updateTimer = AmbientUpdateTime;
        Classify(location, player.GetPlayerPosition());
    }

    void OnSceneLoaded(SceneEventParametrs loaded)
    {
        if (loaded.SceneContainer.SceneType == SceneType.Location)
            location = database.GetInfo<LocationAmbient>(sceneLoader.GetCurrentLocationName());
    }

    /// <summary>
    /// The location is passed in, so a lookup under way keeps its own even if the field changes.
    /// Where no sound is found, the current loop plays on.
    /// </summary>
    void Classify(LocationAmbient places, Vector3 position) => worker.Run(
        _ =>
        {
            if (places.SoundAt(position) is { } sound)
                mainThread.Run(() => ChangeTo(sound), EventContextType.Scene);
        },
        EventContextType.Scene);

    void ChangeTo(string sound)
    {
        if (sound == curAmbientString)
            return;

        curAmbientID = curAmbientID < 0 ? sounds.Play(sound) : sounds.CrossfadeTo(curAmbientID, sound, CrossfadeTime);
        curAmbientString = sound;
    }
}
