using Updraft.Game.Menus.Ads;

namespace Updraft.Game.App.Panels;

/// <summary>The base of screens, HUD panels and pop-ups: it keeps the panel manager and the view's controller informed.</summary>
[PostResolveDependency]
public abstract class BaseView : Component, IView, IPostResolved
{
    /// <summary>The views, by the names of their objects, whose closing may bring an advertisement.</summary>
    static readonly Dictionary<string, PanelsName> adLocations = new()
    {
        ["IAPContentPanel"] = PanelsName.Interstitial_IAPContentPanel,
        ["GameRewardPanel"] = PanelsName.Interstitial_MissionCompletePanel,
    };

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
        if (TimerForADs.Instance is not null && adLocations.TryGetValue(Object.Name, out var location))
            TimerForADs.ShowPaced(location.ToString());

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
