/*
 * Adds a cooldown and a kick sound to the melee data, inheriting the Melee type and the required
 * moves.
 */
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Core.Weapons;

/// <summary>The player's bare fists.</summary>
public sealed record FistWeaponInfo : MeleeWeaponInfo
{
    /// <summary>In seconds.</summary>
    public float Cooldown { get; init; }

    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public string KickSound { get; init; } = SoundType.None;
}
