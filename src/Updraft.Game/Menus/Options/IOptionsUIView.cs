using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.Options;

/// <summary>The options screen.</summary>
public interface IOptionsUIView : IView, IBean;
