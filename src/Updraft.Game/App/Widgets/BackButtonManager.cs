using Updraft.Engine.UI;
using Updraft.Game.App.Panels;

namespace Updraft.Game.App.Widgets;

/// <summary>Opens the back panel, once, when the back key goes down while no pop-up is open.</summary>
[Singleton]
public sealed class BackButtonManager : Component, IBackButtonManager
{
    [Inject] readonly IPanelManager panelManager = null!;

    IView? backPanel;

    public required Shortcut BackKey { get; init; }

    public void SetBackPanel(IView? view) => backPanel = view;

    public void BackButtonClicked()
    {
        if (panelManager.IsHaveOpenedPopup())
            return;

        backPanel?.Open();
        backPanel = null;
    }

    protected override void OnFrame()
    {
        if (BackKey.WasPressed)
            BackButtonClicked();
    }
}
