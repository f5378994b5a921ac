/*
 * Tracks which views are open and decides which of them are shown and focused. A view's own Open
 * and Close call OpenPanel and ClosePanel here; when this class closes a view itself, that call
 * comes back in through ClosePanel. Content and toolbar have one slot each, pop-ups a list with
 * the uppermost last. Hiding only switches objects off and on and leaves the slots and the list as
 * they are.
 */
namespace Updraft.Game.App.Panels;

/// <summary>
/// Keeps one content view, one toolbar and a stack of pop-ups. The focus belongs to the uppermost pop-up, or with none open to
/// the content and the toolbar together.
/// </summary>
[Singleton]
public sealed class PanelManager : Component, IPanelManager
{
    readonly List<IView> openedPopUps = [];
    readonly List<IUIHider> hiders = [];
    IView? currentContent;
    IView? currentToolbar;

    bool IsUIHided => hiders.Count > 0;

    public IView? GetCurrentOpenedContentView() => currentContent;

    public bool IsHaveOpenedPopup() => openedPopUps.Count > 0;

    public void OpenPanel(IView view)
    {
        if (view.GetViewType() == ViewType.PopUp)
            OpenPopUp(view);
        else
            Replace(ref SlotOf(view), view);

        // While the UI is hidden the view is only registered; UnhideUI shows it with the rest once
        // the last hider has gone.
        if (!IsUIHided)
            view.GetSceneObject().SetActive(true);
    }

    public void ClosePanel(IView view)
    {
        if (view.GetViewType() == ViewType.PopUp)
        {
            ClosePopUp(view);
        }
        else if (SlotOf(view) == view)
        {
            view.OnFocusLost();
            SlotOf(view) = null;
        }

        view.GetSceneObject().SetActive(false);
    }

    public void HideUI(IUIHider hider)
    {
        hiders.Add(hider);
        ShowOpenViews(false);
    }

    public void UnhideUI(IUIHider hider)
    {
        // Takes out one entry, so a hider that was added twice must unhide twice.
        hiders.Remove(hider);
        if (!IsUIHided)
            ShowOpenViews(true);
    }

    public void CloseAllPanels()
    {
        // Closing one pop-up may close or open others, so the index is brought back into the list after each.
        for (var i = openedPopUps.Count - 1; i >= 0; i = Math.Min(i, openedPopUps.Count) - 1)
            openedPopUps[i].Close();

        currentContent?.Close();
        currentToolbar?.Close();
    }

    /// <summary>
    /// Returns the field itself, so that callers can assign to it. Pop-ups have no slot and must be
    /// sorted out before, or this throws.
    /// </summary>
    ref IView? SlotOf(IView view)
    {
        var type = view.GetViewType();
        if (type is not (ViewType.Content or ViewType.Toolbar))
            throw new ArgumentOutOfRangeException(nameof(view), type, "The view is of no known type.");

        return ref type == ViewType.Content ? ref currentContent : ref currentToolbar;
    }

    void Replace(ref IView? slot, IView view)
    {
        slot?.OnFocusLost();
        slot?.Close();
        // Close has come back through ClosePanel and emptied this same slot, so the new view is
        // stored only now.
        slot = view;
        if (!IsHaveOpenedPopup())
            view.OnFocus();
    }

    void OpenPopUp(IView view)
    {
        // Comes before the view joins the list, or the view itself would be the uppermost layer.
        if (view.IsOverlapFocus())
            TellUppermostLayer(static below => below.OnFocusLost());

        // A pop-up that is opened again moves to the top instead of being listed twice.
        openedPopUps.Remove(view);
        openedPopUps.Add(view);
        view.OnFocus();
        view.GetSceneObject().Transform.SiblingIndex = int.MaxValue;
    }

    void ClosePopUp(IView view)
    {
        view.OnFocusLost();
        // Removed first, so that the focus goes to what remains.
        openedPopUps.Remove(view);
        if (view.IsOverlapFocus())
            TellUppermostLayer(static below => below.OnFocus());
    }

    void TellUppermostLayer(Action<IView> tell)
    {
        if (IsHaveOpenedPopup())
        {
            tell(openedPopUps[^1]);
            return;
        }

        if (currentContent is not null)
            tell(currentContent);

        if (currentToolbar is not null)
            tell(currentToolbar);
    }

    void ShowOpenViews(bool shown)
    {
        currentContent?.GetSceneObject().SetActive(shown);
        currentToolbar?.GetSceneObject().SetActive(shown);
        foreach (var popUp in openedPopUps.ToArray())
            popUp.GetSceneObject().SetActive(shown);
    }
}
