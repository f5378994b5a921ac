using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.DailyRewards;

/// <summary>Reserved for a screen of daily tasks.</summary>
public interface IDailyTaskView : IView, IBean;
