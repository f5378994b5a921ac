using Updraft.Game.Core.Events;
using Updraft.Game.Player.Experience;

namespace Updraft.Game.Player.Events;

/// <summary>The family of events about the player. Each fills only its own part of <see cref="PlayerEventParametrs"/>.</summary>
public abstract class PlayerEvent : BaseEvent;

/// <summary>Health or its maximum changed.</summary>
public sealed class PlayerHPChangeEvent : PlayerEvent;

/// <summary>Stamina or its maximum changed.</summary>
public sealed class PlayerStaminaChangeEvent : PlayerEvent;

/// <summary>Armour was gained or worn down.</summary>
public sealed class PlayerArmorChangeEvent : PlayerEvent;

/// <summary>Another presenter carries the model now.</summary>
public sealed class PlayerPresenterChangeEvent : PlayerEvent;

/// <summary>Another weapon model is in the hand.</summary>
public sealed class PlayerChangeWeaponModelEvent : PlayerEvent;

/// <summary>The player died, or was reset while in a vehicle.</summary>
public sealed class PlayerDieEvent : PlayerEvent;

/// <summary>The player is back after a <see cref="PlayerDieEvent"/>.</summary>
public sealed class PlayerRessurectEvent : PlayerEvent;

/// <summary>Experience was gained. Heard through <see cref="IExpManager"/>.</summary>
public sealed class PlayerAddExpEvent : PlayerEvent;

/// <summary>One or more levels were gained. Heard through <see cref="IExpManager"/>.</summary>
public sealed class PlayerLevelUpEvent : PlayerEvent;
