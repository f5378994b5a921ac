namespace Updraft.Game.App.Canvases;

/// <summary>The game's canvas, with the HUD and the control panels. It lives as long as its mission scene.</summary>
public interface ISceneCanvas : IBean
{
    void OpenSceneView();

    void CloseSceneView();
}
