using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics.Drivetrain;

/// <summary>A gear, with the window of wheel speeds that an automatic box uses it for.</summary>
/// <param name="Ratio">Above 0 for forward, below 0 for reverse, and 0 for neutral.</param>
public readonly record struct Gear(float Ratio, float MinRpm = 0, float MaxRpm = 0)
{
    /// <summary>The share of the engine's top speed that the windows cover.</summary>
    const float WindowScale = 0.55f;

    /// <summary>Gears of these ratios, from reverse upwards, each with a window that overlaps its neighbour's.</summary>
    public static Gear[] CalculateRpmRanges(float engineMaxRpm, params float[] ratios)
    {
        return [.. ratios.Select((ratio, i) => ratio switch
        {
            > 0 => new Gear(ratio, Overlap(ratio, ratios[Math.Max(i - 1, 0)]), Limit(ratio)),
            < 0 => new Gear(ratio, Limit(ratio), Overlap(ratio, ratios[Math.Min(i + 1, ratios.Length - 1)])),
            _ => new Gear(0),
        })];

        float Limit(float ratio) => engineMaxRpm / ratio * WindowScale;
        float Overlap(float ratio, float slower) => slower == 0 ? 0 : Limit(slower) - (Limit(ratio) - Limit(slower)) / 2;
    }
}
