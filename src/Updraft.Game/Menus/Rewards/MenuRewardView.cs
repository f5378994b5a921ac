using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.Rewards;

/// <summary>Lists what was gained in the menu, such as the contents of a pack.</summary>
public sealed class MenuRewardView : BaseRewardView, IMenuRewardView
{
    public override IUIController? GetCurrentController() => null;
}
