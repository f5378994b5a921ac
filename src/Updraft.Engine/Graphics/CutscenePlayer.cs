namespace Updraft.Engine.Graphics;

/// <summary>Carries its own camera through a list of shots. It runs in unscaled time, so it also plays over a paused game.</summary>
public sealed class CutscenePlayer : Component
{
    float? startTime;
    int cuesDone;

    public required Camera Camera { get; init; }

    public required IReadOnlyList<CameraShot> Shots { get; init; }

    /// <summary>Things switched on or off as the cut-scene passes their moments, in order of time. Stopping undoes them.</summary>
    public IReadOnlyList<CutsceneCue> Cues { get; init; } = [];

    /// <summary>In seconds.</summary>
    public float Duration => Shots.Sum(shot => shot.Seconds);

    public void Play()
    {
        startTime = Clock.UnscaledNow;
        Frame(0);
    }

    public void Stop()
    {
        startTime = null;
        for (; cuesDone > 0; cuesDone--)
            Cues[cuesDone - 1].Target.SetActive(!Cues[cuesDone - 1].Active);
    }

    protected internal override void OnLateFrame()
    {
        if (startTime is { } start)
            Frame(Clock.UnscaledNow - start);
    }

    void Frame(float time)
    {
        for (; cuesDone < Cues.Count && time >= Cues[cuesDone].At; cuesDone++)
            Cues[cuesDone].Target.SetActive(Cues[cuesDone].Active);

        if (Shots.Count == 0)
            return;

        int index = 0;
        while (index < Shots.Count - 1 && time >= Shots[index].Seconds)
            time -= Shots[index++].Seconds;

        var (from, to, subject, seconds) = Shots[index];
        Camera.Transform.Position = Vectors.Lerp(from, to, Ease.Smooth(Scalar.InverseLerp(0, seconds, time)));
        Camera.Transform.LookAt(subject);
    }
}
