namespace Updraft.Game.Player.Actors;

/// <summary>The player falling from a great height.</summary>
public interface IFreeFallPlayerActor : IPlayerActor;
