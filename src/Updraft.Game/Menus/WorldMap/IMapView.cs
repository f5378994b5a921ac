/*
 * Lets the map's controller open or close the panel about a mark.
 */
using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.WorldMap;

/// <summary>The world-map screen.</summary>
public interface IMapView : IView, IBean
{
    void ShowInfoPanel(IBaseMapInfo info);

    void CloseInfoPanel();
}
