using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Menus.WorldMap;

/// <summary>Drives the world-map screen.</summary>
public interface IMapUIController : IUIController, IBean;
