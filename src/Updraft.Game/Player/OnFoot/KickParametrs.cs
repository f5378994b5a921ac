using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Player.OnFoot;

/// <summary>What a kick does to one kind of target.</summary>
public readonly record struct KickParametrs(KickTargetType TargetType, float Damage, float Force);
