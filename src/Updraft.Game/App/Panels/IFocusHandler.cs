namespace Updraft.Game.App.Panels;

/// <summary>A component inside a view that hears the view's focus changes.</summary>
public interface IFocusHandler
{
    void OnFocus();

    void OnFocusLost();
}
