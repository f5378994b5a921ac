namespace Updraft.Game.Core.Utilities;

/// <summary>An authored range of values, both ends included.</summary>
public readonly record struct RangedFloat(float Min, float Max)
{
    public float GetRandomValue() => Dice.Range(Min, Max);

    public bool IsInRange(float value) => value >= Min && value <= Max;
}
