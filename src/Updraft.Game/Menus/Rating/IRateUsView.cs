using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.Rating;

/// <summary>The pop-up that asks for a rating.</summary>
public interface IRateUsView : IView, IBean;
