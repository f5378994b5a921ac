namespace Updraft.Game.Core.Weapons;

/// <summary>Marks the part of a weapon model that flies off with the shot, such as a warhead.</summary>
public sealed class WeaponRoundPseudoTag : Component;
