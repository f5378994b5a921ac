/*
 * Shares one pooled source among the stations, so leaving a station means noting where it stood,
 * and returning means working out where it would be by now. TuneTo selects the station, and
 * PlayTrack is the only method that starts a track. UpdateRadio must be called regularly, since it
 * follows a finished track with another. The state decides which calls take effect.
 */
using Updraft.Engine.Audio;
using Updraft.Game.App.Canvases;
using Updraft.Game.Core.Pooling;

namespace Updraft.Game.App.Sound.Radio;

/// <summary>Plays the stations on one source, each as if it had gone on broadcasting while the player listened to another.</summary>
sealed class RadioController
{
    readonly VessorContext context;
    readonly SoundSource source;
    readonly IReadOnlyList<RadioStationInfo> stations;
    /// <summary>
    /// Indexed like the stations. An unvisited station's entry is all zeros, as if its first track
    /// had begun at game time zero.
    /// </summary>
    readonly TrackTimer[] storage;
    RadioState state;
    int stationIndex;
    int trackIndex;
    bool isFirstActivation = true;

    public RadioController(
        IPoolManager pools, VessorContext context, Template<SoundSource> sourceTemplate, IReadOnlyList<RadioStationInfo> stations)
    {
        this.context = context;
        this.stations = stations;
        storage = new TrackTimer[stations.Count];
        source = pools.GetFromPool<SoundSource>(sourceTemplate);
        Stage.Keep(source.Object);
    }

    enum RadioState
    {
        Disabled,
        Stop,
        Play,
        Pause,
    }

    public RadioStationInfo Station => stations[stationIndex];

    IReadOnlyList<SoundClip> Tracks => Station.AudioClips;

    public void SetActiveRadio(bool status)
    {
        if (isFirstActivation)
            ListenForPauses();

        if (!status)
            Silence(RadioState.Disabled);
        else if (TuneTo(Dice.Range(0, stations.Count)))
            PlayFromRandomPlace();
    }

    public void SwitchStation(bool nextStation)
    {
        if (state == RadioState.Disabled)
            return;

        // Must come before TuneTo, which changes stationIndex.
        storage[stationIndex] = new TrackTimer(trackIndex, source.Time, Clock.Now);
        if (!TuneTo(stationIndex + (nextStation ? 1 : -1)))
            return;

        var left = storage[stationIndex];
        // A track left at 30 seconds and returned to 50 seconds later goes on at 80, if it is
        // longer than that.
        var position = left.TrackProgress + (Clock.Now - left.LastListeningTime);
        if (position < Tracks[left.LastTrackNumber].Length)
            PlayTrack(left.LastTrackNumber, position);
        else
            PlayFromRandomPlace();
    }

    public void UpdateRadio()
    {
        // In the other states the source is silent on purpose; only in Play does silence mean that
        // the track is over.
        if (state == RadioState.Play && !source.IsPlaying)
            PlayTrack(DrawAnotherTrack(), 0f);
    }

    // The canvas service starts after the sound service, so it cannot be asked for any sooner.
    void ListenForPauses()
    {
        var canvases = context.GetBean<ICanvasManager>();
        canvases.AddListener<PauseActivateEvent>(_ => Pause(), EventContextType.Global);
        canvases.AddListener<PauseDeactivateEvent>(_ => Resume(), EventContextType.Global);
        isFirstActivation = false;
    }

    void Pause()
    {
        if (state != RadioState.Play)
            return;

        source.Pause();
        state = RadioState.Pause;
    }

    void Resume()
    {
        // A radio switched off during a pause stays off when the pause ends.
        if (state != RadioState.Pause)
            return;

        source.Resume();
        state = RadioState.Play;
    }

    /// <summary>Wraps round both ends of the dial. At a station without tracks it falls silent and returns false.</summary>
    bool TuneTo(int index)
    {
        // Adding the count keeps the remainder from going negative: with 5 stations, -1 becomes 4
        // and 5 becomes 0.
        stationIndex = (index + stations.Count) % stations.Count;
        if (Tracks.Count == 0)
            Silence(RadioState.Stop);
        return Tracks.Count > 0;
    }

    int DrawAnotherTrack()
    {
        var index = Dice.Range(0, Tracks.Count);
        // Moves on by one if the draw repeats the last track number: of 3 tracks, a repeated 2
        // becomes 0. A lone track is simply played again.
        return index == trackIndex ? (index + 1) % Tracks.Count : index;
    }

    void PlayFromRandomPlace()
    {
        var index = DrawAnotherTrack();
        PlayTrack(index, Dice.Range(0f, Tracks[index].Length));
    }

    void PlayTrack(int index, float position)
    {
        trackIndex = index;
        source.Clip = Tracks[index];
        source.Time = position;
        source.Play();
        state = RadioState.Play;
    }

    void Silence(RadioState newState)
    {
        source.Stop();
        state = newState;
    }

    /// <summary>Where a station stood when the player left it, and the game time at which that was.</summary>
    readonly record struct TrackTimer(int LastTrackNumber, float TrackProgress, float LastListeningTime);
}
