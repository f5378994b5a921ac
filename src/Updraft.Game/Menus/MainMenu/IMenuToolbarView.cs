using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.MainMenu;

/// <summary>The bar that leads from one menu screen to another.</summary>
public interface IMenuToolbarView : IView, IBean;
