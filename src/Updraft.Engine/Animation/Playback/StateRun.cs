namespace Updraft.Engine.Animation.Playback;

/// <summary>One visit to a state, from its entry until it has faded out.</summary>
struct StateRun(AnimatorState state, float weight)
{
    float seconds;

    public AnimatorState State { get; } = state;

    public float Weight { get; set; } = weight;

    /// <summary>Lengths played since the entry; it goes on past 1, also when the motion does not loop.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Moves on, and adds the state's clips to the mix.</summary>
    public void Advance(float deltaTime, ClipMix mix)
    {
        var first = mix.Clips.Length;
        State.Motion?.Gather(mix, 1);
        var clips = mix.Clips[first..];

        var speed = State.Speed * (State.SpeedParameter is { } factor ? mix.Parameters.Get(factor) : 1);
        var cyclesPerSecond = speed * Frequency(clips);
        seconds += deltaTime * speed;
        NormalizedTime += deltaTime * cyclesPerSecond;

        var isMirrored = State.MirrorParameter is { } mirror && mix.Parameters.Get(mirror) > 0;
        foreach (ref var playing in clips)
        {
            var clip = playing.Clip;
            var time = clip.KeepsOwnTime ? seconds / clip.Length : NormalizedTime;
            playing.Progress = clip.Loops ? time - MathF.Floor(time) : Scalar.Clamp(time, 0, 1);
            playing.Speed = clip.Loops || time <= 1 ? cyclesPerSecond * clip.Length : 0;
            playing.Weight *= Weight;
            playing.IsMirrored = isMirrored;
        }
    }

    /// <summary>The pace is set by the clips that share a phase, so that a long idle does not slow the first steps.</summary>
    static float Frequency(ReadOnlySpan<PlayingClip> clips)
    {
        var (shared, own) = (Vector2.Zero, Vector2.Zero);
        foreach (var playing in clips)
        {
            var weightAndLength = new Vector2(playing.Weight, playing.Weight * playing.Clip.Length);
            if (playing.Clip.KeepsOwnTime)
                own += weightAndLength;
            else
                shared += weightAndLength;
        }

        var sums = shared.X > 0 ? shared : own;
        return sums.X > 0 ? sums.X / sums.Y : 1;
    }
}
