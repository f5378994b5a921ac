namespace Updraft.Engine.Mathematics;

/// <summary>Shapes for progress that runs from 0 to 1.</summary>
public static class Ease
{
    const float BackOvershoot = 1.70158f;

    public static float Smooth(float t) => t * t * (3f - 2f * t);

    /// <summary>Speeds up evenly over the first half and slows down evenly over the second.</summary>
    public static float InOutQuad(float t) => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);

    /// <summary>Runs a little past the end and settles back.</summary>
    public static float OutBack(float t)
    {
        var left = t - 1f;
        return 1f + left * left * ((BackOvershoot + 1f) * left + BackOvershoot);
    }
}
