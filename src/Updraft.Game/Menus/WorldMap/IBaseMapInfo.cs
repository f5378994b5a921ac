using Updraft.Engine.Graphics;

namespace Updraft.Game.Menus.WorldMap;

/// <summary>What the world map tells about a mark that was clicked.</summary>
public interface IBaseMapInfo
{
    string Name { get; }
    Sprite? IconSprite { get; }
    string Description { get; }
}
