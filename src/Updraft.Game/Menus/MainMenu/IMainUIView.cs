using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.MainMenu;

/// <summary>The main menu.</summary>
public interface IMainUIView : IView, IBean;
