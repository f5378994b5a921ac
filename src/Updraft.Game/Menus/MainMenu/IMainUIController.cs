using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.MainMenu;

/// <summary>Drives the main menu.</summary>
public interface IMainUIController : IUIController, IBean
{
    /// <summary>Asks whether to quit.</summary>
    void Exit();

    /// <summary>Dresses the freshly shown mannequin as the player is dressed.</summary>
    void OnModelShow();
}
