namespace Updraft.Game.App.Panels;

/// <summary>A screen, HUD panel or pop-up. Other code opens and closes it here, never through the panel manager.</summary>
public interface IView
{
    void Open();

    void Close();

    void OnFocus();

    void OnFocusLost();

    IUIController? GetCurrentController();

    /// <summary>The object that the panel manager shows and hides.</summary>
    SceneObject GetSceneObject();

    ViewType GetViewType();

    /// <summary>Whether opening this view as a pop-up takes the focus from what lies below it.</summary>
    bool IsOverlapFocus();

    /// <summary>Whether the view counts itself as open; it may still be hidden with the rest of the UI.</summary>
    bool IsActive();
}
