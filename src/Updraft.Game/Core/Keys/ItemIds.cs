/*
 * Supplies the keys that ItemInfo.ItemName may hold, collected in declaration order through
 * SelectiveStringTagsContainer.Item.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The consumables.</summary>
public static class ItemIds
{
    public const string SmallMedkit = "Item/SmallMedkit";
    public const string Armor = "Item/Armor";
    public const string RepairKit = "Item/RepairKit";
    public const string EnergyDrink = "Item/EnergyDrink";
}
