namespace Updraft.Game.Core.Utilities;

/// <summary>An authored range of values, both ends included.</summary>
public readonly record struct RangedFloat(float MinValue, float MaxValue)
{
    public float Random() => Dice.Range(MinValue, MaxValue);

    /// <summary>Draws from a service's own seeded generator.</summary>
    public float Random(Random rnd) => rnd.Range(MinValue, MaxValue);

    public bool InRange(float value) => value >= MinValue && value <= MaxValue;
}
