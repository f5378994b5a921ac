namespace Updraft.Game.App.Panels;

/// <summary>Knows which views are open, shows and hides them, and moves the focus between them.</summary>
public interface IPanelManager : IBean
{
    /// <summary>For views to call from their own <see cref="IView.Open"/>.</summary>
    void OpenPanel(IView view);

    /// <summary>For views to call from their own <see cref="IView.Close"/>.</summary>
    void ClosePanel(IView view);

    IView? GetCurrentOpenedContentView();

    bool IsHaveOpenedPopup();

    /// <summary>Hides every open view without closing it, until each hider has unhidden.</summary>
    void HideUI(IUIHider hider);

    void UnhideUI(IUIHider hider);

    /// <summary>Closes the pop-ups from the top down, then the content, then the toolbar.</summary>
    void CloseAllPanels();
}
