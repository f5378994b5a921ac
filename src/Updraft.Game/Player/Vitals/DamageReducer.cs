using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Player.Vitals;

/// <summary>A defence: the stat's value is the share of these kinds of damage that is taken away.</summary>
public sealed record DamageReducer(string Stat, params DamageType[] DamageTypes);
