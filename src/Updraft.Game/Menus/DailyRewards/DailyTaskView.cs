using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.DailyRewards;

/// <summary>The game has no daily tasks, so this view stays closed, and no button leads to it.</summary>
public sealed class DailyTaskView : BaseView, IDailyTaskView
{
    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.Content;

    public override void Open() => Log.Warning("There are no daily tasks to show.");

    public override void Close()
    {
    }
}
