using Updraft.Engine.Graphics;

namespace Updraft.Game.Menus.WorldMap;

/// <summary>A property that brings so much money in every period.</summary>
public interface IPropertyMapInfo : IBaseMapInfo
{
    int Income { get; }
    float Period { get; }
}

/// <summary>A property that is for sale.</summary>
public sealed record PropertyBuyMapInfo(string Name, Sprite? IconSprite, string Description, int Income, float Period, int Price)
    : IPropertyMapInfo;

/// <summary>A property that the player owns.</summary>
public sealed record PropertyCollectMapInfo(
    string Name, Sprite? IconSprite, string Description, int Income, float Period, bool IsAvailableToCollect) : IPropertyMapInfo;
