using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Pedestrians;

/// <summary>The kinds of people that walk a kind of district, or patrol at one wanted level.</summary>
public sealed record PedestrianSpawnSet : IInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.PedestrianSpawnSet))]
    public required string PedestrianSpawnSetName { get; init; }

    [SelectiveString(nameof(SelectiveStringTagsContainer.NPC))]
    public required string[] SpawnNPC { get; init; }

    public string GetName() => PedestrianSpawnSetName;
}
