using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.Info;

/// <summary>The screen that tells about the game.</summary>
public interface IInfoView : IView, IBean;
