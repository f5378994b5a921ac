using Updraft.Game.App.Panels;

namespace Updraft.Game.App.SceneLoading;

/// <summary>The screen that covers the game while scenes load.</summary>
public interface ILoadingView : IView, IBean;
