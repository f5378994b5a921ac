using Updraft.Game.App.Widgets;
using Updraft.Game.Menus.Showcase;

namespace Updraft.Game.Menus.Shop;

/// <summary>An item's card in the shop. It shows the price, or why there is none to pay.</summary>
public sealed class ItemViewButton : ShowcaseButton<ShopItemInfoView>
{
    public required IconLabel Price { get; init; }
    public required IconLabel Requirement { get; init; }
    public required SceneObject OwnedMark { get; init; }
    public required SceneObject EquippedMark { get; init; }

    protected override void ShowStatus()
    {
        var isWorn = Info.IsEquiped && !Info.HasCount;
        Price.Show(!Info.IsPurchased && !Info.IsLocked, $"{Info.Info.CurrencyPrice}");
        Price.Icon.Sprite = Info.CurrencyIcon;
        Requirement.Show(!Info.IsPurchased && Info.IsLocked, Info.Requirement);
        OwnedMark.SetActive(Info.IsPurchased && !isWorn);
        EquippedMark.SetActive(Info.IsPurchased && isWorn);
    }
}
