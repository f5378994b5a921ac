/*
 * Supplies the pose keys that ShopItemInfo.ShopPreviewAnim may hold, written without a category
 * prefix.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The poses of the mannequin in the shop and the main menu.</summary>
public static class PreviewAnimationIds
{
    /// <summary>
    /// The default of ShopPreviewAnim. It is gathered with the rest, so an item that sets no pose
    /// still holds a valid key.
    /// </summary>
    public const string None = "None";
    public const string General = "General";
    public const string Hats = "Hats";
    public const string Jacket = "Jacket";
    public const string Pants = "Pants";
    public const string Melee = "Melee";
    public const string Pistols = "Pistols";
    public const string Rifle = "Rifle";
    public const string RPG = "RPG";
    public const string WeaponBoost = "WeaponBoost";
    public const string Defence = "Defence";
    public const string Stamina = "Stamina";
}
