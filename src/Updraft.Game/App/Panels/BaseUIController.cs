namespace Updraft.Game.App.Panels;

/// <summary>The base of the controllers that drive views.</summary>
public abstract class BaseUIController : Component, IUIController
{
    public bool IsOpened { get; protected set; }

    public virtual void OnOpen() => IsOpened = true;

    public virtual void OnClose() => IsOpened = false;

    public virtual void OnFocus()
    {
    }

    public virtual void OnFocusLost()
    {
    }
}
