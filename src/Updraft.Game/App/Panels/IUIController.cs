namespace Updraft.Game.App.Panels;

/// <summary>The logic behind a view, told when the view opens, closes and changes focus.</summary>
public interface IUIController
{
    void OnOpen();

    void OnClose();

    void OnFocus();

    void OnFocusLost();
}
