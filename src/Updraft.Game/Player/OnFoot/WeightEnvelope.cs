namespace Updraft.Game.Player.OnFoot;

/// <summary>A weight over time that eases up to 1, stays there until <paramref name="FallStart"/> and eases back to 0.</summary>
readonly record struct WeightEnvelope(float FallStart, float End)
{
    public const float UpTime = 0.15f;
    const float DownTime = 0.2f;

    public static WeightEnvelope Holding(float seconds) => new(UpTime + seconds, UpTime + seconds + DownTime);

    public float Evaluate(float time) => time < End
        ? MathF.Min(Scalar.SmoothStep(0, 1, time / UpTime), Scalar.SmoothStep(1, 0, Scalar.InverseLerp(FallStart, End, time)))
        : 0;
}
