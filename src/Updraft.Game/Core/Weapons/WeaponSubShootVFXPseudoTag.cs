namespace Updraft.Game.Core.Weapons;

/// <summary>
/// Marks the point of a weapon model that its second effect comes from, such as the port that throws out shells.
/// </summary>
public sealed class WeaponSubShootVFXPseudoTag : Component;
