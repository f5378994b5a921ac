using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Npcs;

/// <summary>A weapon that a kind of person carries, and how it lies in their hand.</summary>
public sealed record NPCWeaponSettings
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.NPCWeapon))]
    public required string WeaponName { get; init; }

    public Vector3 PositionOffset { get; init; }
    public Quaternion RotationOffset { get; init; } = Quaternion.Identity;
}
