namespace Updraft.Game.Menus.Rewards;

/// <summary>The menu's own list of rewards.</summary>
public interface IMenuRewardView : IBaseRewardView;
