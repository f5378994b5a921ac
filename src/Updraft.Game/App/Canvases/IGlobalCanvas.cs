namespace Updraft.Game.App.Canvases;

/// <summary>The menu's canvas, which lives for the whole run.</summary>
public interface IGlobalCanvas : IBean
{
    void OpenGlobalView(GlobalView type);

    void CloseGlobalView();
}
