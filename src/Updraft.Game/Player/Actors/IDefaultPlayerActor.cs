namespace Updraft.Game.Player.Actors;

/// <summary>The player on foot, where every game starts.</summary>
public interface IDefaultPlayerActor : IPlayerActor
{
    /// <summary>Opens the locked vehicle that the player stands at, once its ad was watched.</summary>
    void SetUnlockVehicle();
}
