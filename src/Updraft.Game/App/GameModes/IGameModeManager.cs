namespace Updraft.Game.App.GameModes;

/// <summary>Starts game modes. A mode is a mission scene with a location beside it.</summary>
public interface IGameModeManager : IBean
{
    /// <summary>Starts the tutorial on a fresh installation and the open world otherwise; nothing once a mode runs.</summary>
    void ContinueGame();

    void RunGameMode(string modeType);

    string CurrentGameMode();
}
