using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.MainMenu;

/// <summary>The bar that leads from one menu screen to another.</summary>
public interface IMenuToolbarView : IView, IBean
{
    /// <summary>Set on opening the shop or the map from the game, so that Back returns there. It lasts until that return.</summary>
    bool IsGamePlayShop { get; set; }

    /// <summary>Hides the money and the gems until the player goes back or returns to the game.</summary>
    void HideCurrencyButtons();

    void SetGoToMenuButtonStatus(bool status);

    /// <summary>Shows on the add-money button whether its tab of the currency panel is open.</summary>
    void ChangeOpenMoneyIAPButton(bool isOpened);

    void ChangeOpenGemsIAPButton(bool isOpened);

    /// <summary>Goes back: to the main menu, or to the game if that is where the player came from.</summary>
    void GoToMenuButtonClick();

    /// <summary>Lays the choice of play modes over the main menu and its mannequin, or takes it away.</summary>
    void ShowModesPanel(bool shown);
}
