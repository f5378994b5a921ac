namespace Updraft.Game.Core.Utilities;

/// <summary>Authored limits that a value is held within, or drawn from.</summary>
public readonly record struct MinMaxPair(float Min, float Max)
{
    public float RandomValue => Dice.Range(Min, Max);

    public float Clamp(float value) => Scalar.Clamp(value, Min, Max);
}
