using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Traffic;

/// <summary>A kind of car, and the kinds of people who may ride in it.</summary>
public sealed record CarForSpawn
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Vehicle))]
    public required string VehicleName { get; init; }

    [SelectiveString(nameof(SelectiveStringTagsContainer.NPC))]
    public required string[] NPCName { get; init; }
}
