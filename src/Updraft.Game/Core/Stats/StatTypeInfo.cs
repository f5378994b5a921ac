using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Core.Stats;

/// <summary>Defines one stat. Clothes and skills add up to an argument, and the stat's value is the curve read there.</summary>
public sealed record StatTypeInfo : IInfo
{
    public required string StatName { get; init; }

    /// <summary>The skills screen lists lighter stats first.</summary>
    public int SortWeight { get; init; }

    public string TitleKey { get; init; } = "";
    public Sprite? Icon { get; init; }

    /// <summary>From argument to value; it has at least one key.</summary>
    public required Curve ValueCurve { get; init; }

    public string GetName() => StatName;

    /// <summary>The argument of a stat that nothing improves.</summary>
    public float GetMinArg() => ValueCurve.Keys[0].Time;

    public float GetMaxArg() => ValueCurve.EndTime;

    public float GetMinValue() => ValueCurve.Keys[0].Value;

    public float GetMaxValue() => ValueCurve.Keys[^1].Value;
}
