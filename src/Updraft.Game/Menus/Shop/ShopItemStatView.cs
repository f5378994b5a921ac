using Updraft.Engine.UI;

namespace Updraft.Game.Menus.Shop;

/// <summary>The row of one kind of bar.</summary>
public sealed record ShopItemStatView(ShopItemStatType StatType, SceneObject Row, Slider ValueSlider, Label ValueText)
{
    /// <summary>Shows its own among an item's bars, and hides when the item has no such bar.</summary>
    public void Init(IReadOnlyList<ShopItemStat> stats)
    {
        Row.SetActive(false);
        foreach (var stat in stats.Where(stat => stat.Type == StatType))
        {
            Row.SetActive(true);
            ValueSlider.Max = stat.MaxValue;
            ValueSlider.Value = stat.Value;
            ValueText.Text = $"{stat.Value:0.#}";
        }
    }
}
