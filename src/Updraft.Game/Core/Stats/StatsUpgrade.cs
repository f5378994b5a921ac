namespace Updraft.Game.Core.Stats;

/// <summary>What a piece of clothing adds to the argument of one stat.</summary>
public readonly record struct StatsUpgrade(string StatName, float Modifier);
