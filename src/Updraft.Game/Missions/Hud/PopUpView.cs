using Updraft.Game.App.Panels;

namespace Updraft.Game.Missions.Hud;

/// <summary>A pop-up of the HUD that needs no controller. The HUD stays in view behind it, and so keeps the focus.</summary>
public class PopUpView : BaseView, IBean
{
    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.PopUp;

    public override bool IsOverlapFocus() => false;
}
