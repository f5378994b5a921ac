namespace Updraft.Game.App.Canvases;

/// <summary>The menu screens that can be opened over the game.</summary>
public enum GlobalView
{
    Menu = 0,
    Shop = 1,
    Map = 2,
    IAPCredits = 3,
}

/// <summary>Switches between the game and the menu over it. Each opening holds one pause, so the two must alternate.</summary>
public interface ICanvasManager : IBean, IEventController<PauseEvent, PauseEventParametrs>
{
    /// <summary>Whether the menu lies over the game, which must then open none of its own views: they would displace the menu's.</summary>
    bool IsMenuOverGame { get; }

    void SetSceneCanvas(ISceneCanvas sceneCanvas);

    /// <summary>Leaves the menu for the game, and starts one if none runs yet.</summary>
    void OpenSceneView();

    /// <summary>Freezes the game and shows a menu screen over it.</summary>
    void OpenGlobalView(GlobalView type);
}
