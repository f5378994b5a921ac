namespace Updraft.Game.Player.Actors;

/// <summary>The player in deep water.</summary>
public interface ISwimmingPlayerActor : IPlayerActor;
