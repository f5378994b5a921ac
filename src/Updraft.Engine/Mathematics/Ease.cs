namespace Updraft.Engine.Mathematics;

/// <summary>Shapes for progress that runs from 0 to 1.</summary>
public static class Ease
{
    const float BackOvershoot = 1.70158f;

    public static float Smooth(float t) => t * t * (3f - 2f * t);

    /// <summary>Runs a little past the end and settles back.</summary>
    public static float OutBack(float t)
    {
        var left = t - 1f;
        return 1f + left * left * ((BackOvershoot + 1f) * left + BackOvershoot);
    }
}
