using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Content.Items;

/// <summary>What the player carries to use up.</summary>
public static class Consumables
{
    public static readonly ItemInfo[] All =
    [
        Item(ItemIds.SmallMedkit, "Medkit", price: 100) with { MaxCountStat = StatTypes.MaxMedKits },
        Item(ItemIds.Armor, "Armour", price: 150) with { MaxCountStat = StatTypes.MaxArmorKits },
        Item(ItemIds.RepairKit, "RepairKit", price: 200),
        Item(ItemIds.EnergyDrink, "EnergyDrink", price: 2) with { CurrencyName = CurrencyIds.Gems, MaxCount = 10 },
    ];

    static ItemInfo Item(string id, string picture, int price) => new()
    {
        ItemName = id,
        ShopCategory = ShopCategory.Items,
        ShopPreviewAnim = PreviewAnimationIds.General,
        TitleKey = ItemTexts.Title(id),
        DescriptionKey = ItemTexts.Description(id),
        Icon = Sprite.FromSvg(ContentFiles.ReadText($"Items/Pictures/{picture}.svg")),
        CurrencyPrice = price,
        MaxCount = 5,
    };
}
