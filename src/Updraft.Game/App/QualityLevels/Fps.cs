namespace Updraft.Game.App.QualityLevels;

/// <summary>The frame rate over a short run of frames.</summary>
/// <param name="LogTime">Seconds since the test began.</param>
public readonly record struct Fps(float LogTime, int Min, int Avg, int Max, float AvrMs, float SlowMs)
{
    const float MsInSecond = 1000;

    public static Fps Of(float[] frameSeconds, float logTime)
    {
        int[] rates = [.. frameSeconds.Select(seconds => seconds > 0 ? (int)(1.0 / seconds) : 0)];
        return new Fps(logTime, rates.Min(), rates.Sum() / rates.Length, rates.Max(),
            frameSeconds.Average() * MsInSecond, frameSeconds.Max() * MsInSecond);
    }

    public override string ToString() => $"TimeLog: {LogTime}; FPS[ MIN: {Min} ({SlowMs:F1}ms) AVG: {Avg} ({AvrMs:F1}ms) MAX: {Max} ]";
}
