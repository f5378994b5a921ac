namespace Updraft.Dev.Soaking;

/// <summary>Makes the frame rate wander and jitter, with a stall now and then.</summary>
sealed class UnevenFrames(ManualTime time, Random random)
{
    /// <summary>The mean seconds between changes of rate, and between stalls.</summary>
    const float SpellLength = 8, StallPeriod = 20;

    const float Jitter = 0.3f;
    const float LongestStall = 1.5f;

    static readonly int[] Rates = [12, 20, 20, 30, 30, 30, 45, 60, 60, 144];

    int rate = 60;

    public void Next()
    {
        if (random.Chance(1 / (rate * SpellLength)))
            rate = random.Pick(Rates);

        time.FrameLength = random.Chance(1 / (rate * StallPeriod))
            ? random.Between(0.1f, LongestStall)
            : random.Between(1 - Jitter, 1 + Jitter) / rate;
    }
}
