/*
 * Matches playing sources with a fixed bank of voices that the device's thread mixes. Direct picks
 * the sources worth hearing, releases the voices of the rest, then starts or steers a voice for
 * each one picked. Assignments last between calls, so a source keeps its voice while it stays
 * chosen with the same cue. Choosing happens before the bank's gate is taken, which shortens the
 * device's wait.
 */
namespace Updraft.Engine.Audio.Mixing;

/// <summary>Once a frame, gives the voices to the sources that matter most and tells each how loud and how fast to play.</summary>
sealed class VoiceDirector
{
    const int MostHeardAtOnce = 32;

    // Voices that are fading out need room beside the ones that replace them.
    const int SpareVoices = 16;
    const float Inaudible = 0.001f;

    readonly VoiceBank bank = new(MostHeardAtOnce + SpareVoices);
    readonly List<Candidate> chosen = [];
    readonly Dictionary<SoundSource, Assignment> assignments = [];

    public VoiceDirector(IAudioOutput output) => output.Play(bank);

    public void Direct(List<SoundSource> playing)
    {
        Choose(playing);
        lock (bank.Gate)
        {
            ReleaseUnchosen();
            foreach (var candidate in chosen)
                Steer(candidate);
        }
    }

    public void ReleaseAll()
    {
        chosen.Clear();
        lock (bank.Gate)
            ReleaseUnchosen();
    }

    void Choose(List<SoundSource> playing)
    {
        chosen.Clear();
        foreach (var source in playing)
        {
            var candidate = new Candidate(source, Soundscape.GainsOf(source));
            if (candidate.Loudness > Inaudible)
                chosen.Add(candidate);
        }

        // When all fit, their order does not matter and the sort is skipped.
        if (chosen.Count <= MostHeardAtOnce)
            return;

        chosen.Sort(static (a, b) => b.Priority.CompareTo(a.Priority));
        chosen.RemoveRange(MostHeardAtOnce, chosen.Count - MostHeardAtOnce);
    }

    /// <summary>
    /// Call with the gate held, and before Steer, which makes a new assignment only for a source
    /// that has none.
    /// </summary>
    void ReleaseUnchosen()
    {
        foreach (var (source, assignment) in assignments)
        {
            // A changed cue counts as a new sound, even from the same source.
            if (assignment.Cue == source.Cue && IsChosen(source))
                continue;

            // The voice becomes free only after the device's thread has faded it out, so it may
            // not be available to this call's new sources.
            assignment.Voice?.Release();
            assignments.Remove(source);
        }
    }

    bool IsChosen(SoundSource source)
    {
        foreach (var candidate in chosen)
        {
            if (candidate.Source == source)
                return true;
        }

        return false;
    }

    void Steer(Candidate candidate)
    {
        var source = candidate.Source;
        if (!assignments.TryGetValue(source, out var assignment))
            assignments[source] = assignment = new Assignment(source.Cue, source.Time, source.Clip!.Load(source.Time), Voice: null);

        // While the samples are loading or no voice is free, the assignment waits and the next
        // call tries again. Result is read only after success, so it cannot block while the gate
        // is held.
        if (assignment.Voice is not null)
        {
            assignment.Voice.Steer(candidate.Gains, source.Pitch);
        }
        else if (assignment.Samples.IsCompletedSuccessfully && bank.FindFree() is { } voice)
        {
            // A clip that had to be rendered first comes in a little late, but whole.
            voice.Start(source, assignment.Samples.Result, assignment.StartTime, candidate.Gains);
            assignments[source] = assignment with { Voice = voice };
        }
        else if (assignment.Samples.Exception is { } failure)
        {
            Log.Error(failure);
        }
    }

    readonly record struct Candidate(SoundSource Source, Vector2 Gains)
    {
        public float Loudness => Gains.X + Gains.Y;

        /// <summary>Music and the interface outrank everything in the world.</summary>
        public float Priority => Source.Falloff is null ? float.MaxValue : Loudness;
    }

    readonly record struct Assignment(int Cue, float StartTime, Task<short[]> Samples, Voice? Voice);
}
