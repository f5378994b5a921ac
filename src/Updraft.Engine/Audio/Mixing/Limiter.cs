namespace Updraft.Engine.Audio.Mixing;

/// <summary>Turns the whole mix down the moment it would clip, and lets it back up slowly enough not to distort.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float ReleaseSeconds = 0.2f;
    const float RecoveryPerFrame = 1f / (ReleaseSeconds * SoundClip.SampleRate);

    float gain = 1f;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            gain += (1f - gain) * RecoveryPerFrame;
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            frame *= gain;
        }
    }
}
