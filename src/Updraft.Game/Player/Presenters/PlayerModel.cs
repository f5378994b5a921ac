namespace Updraft.Game.Player.Presenters;

/// <summary>The template of one kind of the player's model. Its root carries a <see cref="PlayerModelHelper"/>.</summary>
public sealed record PlayerModel(PlayerModelType Type, Template Template);
