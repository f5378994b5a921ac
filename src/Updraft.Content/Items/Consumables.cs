/*
 * Defines the items that the player uses up, all built by Item with a price from Economy and an
 * icon read from the content files.
 */
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Content.Items;

/// <summary>What the player carries to use up.</summary>
public static class Consumables
{
    public static readonly ItemInfo[] All =
    [
        Item(ItemIds.SmallMedkit, "Medkit") with { MaxCountStat = StatTypes.MaxMedKits },
        Item(ItemIds.Armor, "Armour") with { MaxCountStat = StatTypes.MaxArmorKits },
        Item(ItemIds.RepairKit, "RepairKit"),
        Item(ItemIds.EnergyDrink, "EnergyDrink") with { MaxCount = 10 },
    ];

    /// <summary>
    /// Priced runs before All applies its changes, so it sees a MaxCount of 5 even for EnergyDrink,
    /// which ends with 10. A missing picture makes ReadText throw, which fails the whole class on
    /// first use.
    /// </summary>
    static ItemInfo Item(string id, string picture) => Economy.Priced(new ItemInfo
    {
        ItemName = id,
        ShopCategory = ShopCategory.Items,
        ShopPreviewAnim = PreviewAnimationIds.General,
        TitleKey = ItemTexts.Title(id),
        DescriptionKey = ItemTexts.Description(id),
        Icon = Sprite.FromSvg(ContentFiles.ReadText($"Items/Pictures/{picture}.svg")),
        MaxCount = 5,
    });
}
