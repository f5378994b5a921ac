namespace Updraft.Game.Core.Weapons;

/// <summary>Marks the point of a weapon model that shots leave from.</summary>
public sealed class WeaponMuzzlePseudoTag : Component;
