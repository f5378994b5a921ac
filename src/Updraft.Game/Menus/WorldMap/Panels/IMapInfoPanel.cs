namespace Updraft.Game.Menus.WorldMap.Panels;

/// <summary>The world map's panel for one kind of info.</summary>
public interface IMapInfoPanel
{
    /// <summary>Opens with that info, if it is of the panel's kind.</summary>
    bool TryShow(IBaseMapInfo info);

    void ClosePanel();
}
