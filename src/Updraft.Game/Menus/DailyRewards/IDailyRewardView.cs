using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.DailyRewards;

/// <summary>The calendar of daily rewards.</summary>
public interface IDailyRewardView : IView, IBean;
