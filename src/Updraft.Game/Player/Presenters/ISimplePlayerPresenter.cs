namespace Updraft.Game.Player.Presenters;

/// <summary>The presenter with no body of its own, in which the player sits in a vehicle.</summary>
public interface ISimplePlayerPresenter : IPlayerPresenter;
