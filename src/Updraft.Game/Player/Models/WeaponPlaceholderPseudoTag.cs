namespace Updraft.Game.Player.Models;

/// <summary>Marks the object of a model under which a held weapon is placed.</summary>
public sealed class WeaponPlaceholderPseudoTag : Component;
