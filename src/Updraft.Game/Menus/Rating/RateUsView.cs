using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.Rating;

/// <summary>Asks for a rating. It waits out of sight while another pop-up lies over it.</summary>
public sealed class RateUsView : BaseView, IRateUsView
{
    [Inject] readonly IRateUsUIController controller = null!;

    public required SceneObject Panel { get; init; }

    public override IUIController GetCurrentController() => controller;

    public override ViewType GetViewType() => ViewType.PopUp;

    public override void OnFocus()
    {
        base.OnFocus();
        Panel.SetActive(true);
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        Panel.SetActive(false);
    }
}
