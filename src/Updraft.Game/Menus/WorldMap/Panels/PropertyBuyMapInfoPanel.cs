/*
 * Adds the price to the income and period that the base class writes, which is why RepaintPanel
 * calls it first.
 */
using Updraft.Engine.UI;

namespace Updraft.Game.Menus.WorldMap.Panels;

/// <summary>A property with its price.</summary>
public sealed class PropertyBuyMapInfoPanel : BasePropertyMapInfoPanel<PropertyBuyMapInfo>
{
    public required Label PriceText { get; init; }

    protected override void RepaintPanel(PropertyBuyMapInfo info)
    {
        base.RepaintPanel(info);
        PriceText.Text = $"{info.Price}";
    }
}
