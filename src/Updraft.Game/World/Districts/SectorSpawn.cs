using Updraft.Game.World.Traffic;

namespace Updraft.Game.World.Districts;

/// <summary>The people and the cars of one sector. Neither list is empty, and the chances of each add up to 1.</summary>
public sealed record SectorSpawn(IReadOnlyList<NPCWithChance> NPCDistribution, IReadOnlyList<CarWithChance> CarDistribution);

/// <summary>A kind of person, and their share of a sector's pedestrians.</summary>
public sealed record NPCWithChance(string NpcId, float Chance);

/// <summary>A kind of car, and its share of a sector's traffic.</summary>
public sealed record CarWithChance(CarForSpawn CarForSpawn, float Chance);
