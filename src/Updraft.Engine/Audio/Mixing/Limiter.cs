namespace Updraft.Engine.Audio.Mixing;

/// <summary>
/// Catches the peaks that would clip. It turns the mix down the moment one comes, and lets it back up within a few hundredths of a
/// second, so that a shot is rounded off without the music around it pumping. The mix is meant to leave it little to do.
/// </summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float ReleaseSeconds = 0.04f;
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
