using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Pickups;

/// <summary>A kind of thing that can be picked up.</summary>
public abstract record PickupInfo : IInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.PickupName))]
    public required string PickupName { get; init; }

    public required Template ModelTemplate { get; init; }

    /// <summary>Played when it is taken.</summary>
    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public required string SoundType { get; init; }

    public string GetName() => PickupName;
}
