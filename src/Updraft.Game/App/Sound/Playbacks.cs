/*
 * Works through two queues in rotation: a service call takes entries from the front and puts those
 * that go on at the back. Playbacks are also mapped by id, and Add and Delete keep map and queue
 * in step. A crossfade refers to its playbacks directly, so either may end while the fade is still
 * queued; hence the IsLive checks.
 */
namespace Updraft.Game.App.Sound;

/// <summary>The live playbacks and the crossfades between them. A frame's work is bounded: the rest wait their turn.</summary>
sealed class Playbacks
{
    const int MaxSoundHandlesPerUpdate = 20;
    const int MaxCrossfadeHandlesPerUpdate = 20;

    readonly Dictionary<int, Playback> activePlaybackMap = [];
    readonly List<Playback> playbackQueue = [];
    readonly Queue<Crossfade> crossfadeQueue = [];

    public Playback? Find(int id) => activePlaybackMap.GetValueOrDefault(id);

    public void Add(Playback playback)
    {
        activePlaybackMap.Add(playback.Id, playback);
        playbackQueue.Add(playback);
    }

    public void AddCrossfade(Playback from, Playback to, float time) => crossfadeQueue.Enqueue(new Crossfade(from, to, time));

    public void ServicePlaybacks()
    {
        // The number of turns is fixed beforehand, so no playback is served twice in one call.
        // With 50 playing, each gets its turn within three calls.
        for (var turns = Math.Min(playbackQueue.Count, MaxSoundHandlesPerUpdate); turns > 0; turns--)
        {
            var playback = playbackQueue[0];
            if (playback.IsDueToEnd)
            {
                Delete(playback);
                continue;
            }

            playback.Follow();
            playbackQueue.RemoveAt(0);
            playbackQueue.Add(playback);
        }
    }

    public void ServiceCrossfades()
    {
        for (var turns = Math.Min(crossfadeQueue.Count, MaxCrossfadeHandlesPerUpdate); turns > 0; turns--)
        {
            var fade = crossfadeQueue.Dequeue().Advanced(Clock.UnscaledDelta);
            if (fade.Progress >= 1f)
            {
                Finish(fade);
                continue;
            }

            Fade(fade.From, 1f - fade.Progress);
            Fade(fade.To, fade.Progress);
            crossfadeQueue.Enqueue(fade);
        }
    }

    public void EndAll()
    {
        while (playbackQueue.Count > 0)
            Delete(playbackQueue[0]);
        crossfadeQueue.Clear();
    }

    static void Fade(Playback playback, float volume)
    {
        if (playback is { IsLive: true, IsDueToEnd: false })
            playback.SetVolume(volume);
    }

    void Finish(Crossfade fade)
    {
        // The old sound ends here even if the new one has already gone.
        if (fade.From.IsLive)
            Delete(fade.From);
        if (fade.To.IsLive)
            fade.To.SetVolume(1f);
    }

    void Delete(Playback playback)
    {
        activePlaybackMap.Remove(playback.Id);
        playbackQueue.Remove(playback);
        playback.End();
    }

    readonly record struct Crossfade(Playback From, Playback To, float Time, float Progress = 0f)
    {
        /// <summary>
        /// A time of zero or less completes the fade on its first turn and avoids the division.
        /// With a time of 2, half a second adds 0.25.
        /// </summary>
        public Crossfade Advanced(float seconds) => this with { Progress = Time > 0f ? Progress + seconds / Time : 1f };
    }
}
