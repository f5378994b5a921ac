namespace Updraft.Game.App.Panels;

/// <summary>The base of screens, HUD panels and pop-ups: it keeps the panel manager and the view's controller informed.</summary>
[PostResolveDependency]
public abstract class BaseView : Component, IView, IPostResolved
{
    [Inject] protected readonly IPanelManager PanelManager = null!;

    IReadOnlyList<IFocusHandler> focusHandlers = [];

    public bool IsOpened { get; protected set; }

    public virtual void PostResolved() => focusHandlers = Object.FindAllInChildren<IFocusHandler>(includeInactive: true);

    public abstract IUIController? GetCurrentController();

    public abstract ViewType GetViewType();

    public virtual bool IsOverlapFocus() => true;

    public SceneObject GetSceneObject() => Object;

    public bool IsActive() => IsOpened;

    public virtual void Open()
    {
        IsOpened = true;
        PanelManager.OpenPanel(this);

        // Opening the current content or toolbar again closes it on the way.
        IsOpened = true;
        GetCurrentController()?.OnOpen();
    }

    public virtual void Close()
    {
        IsOpened = false;
        GetCurrentController()?.OnClose();
        PanelManager.ClosePanel(this);
    }

    public virtual void OnFocus()
    {
        GetCurrentController()?.OnFocus();
        foreach (var handler in focusHandlers)
            handler.OnFocus();
    }

    public virtual void OnFocusLost()
    {
        GetCurrentController()?.OnFocusLost();
        foreach (var handler in focusHandlers)
            handler.OnFocusLost();
    }
}
