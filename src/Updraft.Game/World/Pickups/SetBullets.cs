using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Pickups;

/// <summary>A firearm, and the rounds that are in it when a new player first draws it.</summary>
public readonly record struct SetBullets(
    [property: SelectiveString(nameof(SelectiveStringTagsContainer.Weapon))] string WeaponName, int AmmoCount);
