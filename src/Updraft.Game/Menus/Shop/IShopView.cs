using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.Shop;

/// <summary>The shop screen.</summary>
public interface IShopView : IView, IBean;
