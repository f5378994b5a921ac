using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Pickups;

/// <summary>A weapon, which the player keeps and draws at once.</summary>
public sealed record WeaponPickup : PickupInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Weapon))]
    public required string WeaponName { get; init; }
}
