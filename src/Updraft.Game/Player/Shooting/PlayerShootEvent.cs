using Updraft.Game.Core.Events;

namespace Updraft.Game.Player.Shooting;

/// <summary>The player fired; raised once for each muzzle.</summary>
public sealed class PlayerShootEvent : BaseEvent;

/// <summary>Where the shot ended.</summary>
public readonly record struct PlayerShootEventParametrs(Vector3 HitPosition);
