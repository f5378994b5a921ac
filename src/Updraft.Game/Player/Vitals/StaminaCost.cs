using Updraft.Game.Core.Keys;

namespace Updraft.Game.Player.Vitals;

/// <summary>The stamina points that an action takes, and the stat whose value is added to them.</summary>
public sealed record StaminaCost(StaminaActionType ActionType, float Cost, string Stat = StatTypes.None);
