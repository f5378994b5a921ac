using Updraft.Game.Core.Events;

namespace Updraft.Game.Player.Actors;

/// <summary>Another actor became current.</summary>
public sealed class PlayerActorChangeEvent : BaseEvent;

/// <summary>Empty: listeners ask <see cref="ICurrentActorProcessor"/> for what they need.</summary>
public readonly record struct PlayerActorEventParametrs;
