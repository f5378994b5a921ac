namespace Updraft.Game.App.SceneLoading;

/// <summary>A scene's role. A game is played in a mission scene, which holds its services, and a location beside it.</summary>
public enum SceneType
{
    Menu = 0,
    Shop = 10,
    Mission = 20,
    Location = 30,
}
