namespace Updraft.Engine.Audio.Mixing;

/// <summary>
/// One clip on its way to the device. It keeps its own place in the samples, so it plays on evenly however late the next frame is.
/// </summary>
sealed class Voice
{
    const float FullScale = 32768f;

    // Every change of gain or pitch is eased with this time constant; a jump would click.
    const float EaseSeconds = 0.005f;
    const float EasePerFrame = 1f / (EaseSeconds * SoundClip.SampleRate);
    const float FadedOut = 1e-4f;

    // A clip slowed to a standstill is a constant offset, not a sound, so it fades away below this pitch.
    const float SlowestAudiblePitch = 0.05f;

    short[] samples = [];
    int channels;
    bool loops;
    bool isReleased = true;
    double cursor;
    float pitch;
    float targetPitch;
    Vector2 gains;
    Vector2 targetGains;

    public bool IsSounding => samples.Length > 0;

    public bool IsFree => isReleased && !IsSounding;

    public void Start(SoundSource source, short[] clipSamples, float time, Vector2 startGains)
    {
        samples = clipSamples;
        channels = source.Clip!.Channels;
        loops = source.Loops;
        isReleased = false;
        cursor = (double)time * SoundClip.SampleRate;
        pitch = source.Pitch;
        Steer(startGains, pitch);

        // A shot keeps its attack; anything joined in mid-wave fades in.
        gains = time == 0f && !loops ? targetGains : Vector2.Zero;
    }

    public void Steer(Vector2 newGains, float newPitch)
    {
        targetGains = newGains * MathF.Min(1f, newPitch / SlowestAudiblePitch);
        targetPitch = newPitch;
    }

    /// <summary>Fades out and then becomes free.</summary>
    public void Release()
    {
        isReleased = true;
        targetGains = Vector2.Zero;
    }

    public void AddTo(Span<Vector2> output)
    {
        var frameCount = samples.Length / channels;
        foreach (ref var frame in output)
        {
            if (cursor >= frameCount)
            {
                if (!loops)
                    break;
                cursor %= frameCount;
            }

            var index = (int)cursor;
            var next = index + 1 < frameCount ? index + 1 : loops ? 0 : index;
            gains += (targetGains - gains) * EasePerFrame;
            pitch += (targetPitch - pitch) * EasePerFrame;
            frame += Vector2.Lerp(FrameAt(index), FrameAt(next), (float)(cursor - index)) * gains / FullScale;
            cursor += pitch;
        }

        if ((isReleased && gains.X + gains.Y < FadedOut) || (!loops && cursor >= frameCount))
            samples = [];
    }

    Vector2 FrameAt(int index) => new(samples[index * channels], samples[index * channels + channels - 1]);
}
