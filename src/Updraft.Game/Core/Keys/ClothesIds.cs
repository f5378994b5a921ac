/*
 * Supplies the ids that ClothesInfo.ClothesName may hold, as slash-separated paths under one
 * Clothes/ prefix. SelectiveStringTagsContainer.Clothes reads the constants by reflection in
 * declaration order, so a new one joins the valid keys without being registered elsewhere.
 * DatabaseManager looks records up by the whole string, so the value here and the id that a record
 * returns have to match exactly, letter case included.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>Clothes and accessories, led by the bare body parts that show where nothing is worn.</summary>
public static class ClothesIds
{
    /// <summary>
    /// These twelve are ordinary clothing keys: they come first in the gathered list, and code that
    /// walks all clothes meets them too.
    /// </summary>
    public const string BareArmsFull = "Clothes/Default/ArmsFull";
    public const string BareBody = "Clothes/Default/Body";
    public const string BareFace = "Clothes/Default/Face";
    public const string BareFoots = "Clothes/Default/Foots";
    public const string BareForearmsFull = "Clothes/Default/ForearmsFull";
    public const string BareHandlessArm = "Clothes/Default/HandlessArm";
    public const string BareHandlessForearms = "Clothes/Default/HandlessForearms";
    public const string BareHands = "Clothes/Default/Hands";
    public const string BareHead = "Clothes/Default/Head";
    public const string BareHeadFull = "Clothes/Default/HeadFull";
    public const string BareShins = "Clothes/Default/Shins";
    public const string BareThight = "Clothes/Default/Thight";

    /// <summary>
    /// The path is only part of the id. How a piece is worn is set by ClothesType and OccupiedSlots
    /// on its ClothesInfo record, so moving an id to another branch would not change its slots.
    /// </summary>
    public const string Bracelet1 = "Clothes/Accessory/Bracelet1";
    public const string Bracelet2 = "Clothes/Accessory/Bracelet2";
    public const string Bracelet3 = "Clothes/Accessory/Bracelet3";
    public const string Chain = "Clothes/Accessory/Chain";

    public const string Cape = "Clothes/Head/Hat/Cape";
    public const string MotoHelm = "Clothes/Head/Hat/MotoHelm";
    public const string Cape2 = "Clothes/Head/Hat/Cape2";
    public const string SkullCap = "Clothes/Head/Hat/SkullCap";
    public const string WinterHat = "Clothes/Head/Hat/WinterHat";
    public const string WolfHat = "Clothes/Head/Hat/WolfHat";
    public const string CarnavalMask = "Clothes/Head/Face/CarnavalMask";
    public const string WhiteMask = "Clothes/Head/Face/WhiteMask";
    public const string Sunglasses = "Clothes/Head/Face/Sunglasses";
    public const string Bage = "Clothes/Head/Face/Bage";

    public const string RiderJacket = "Clothes/Body/RiderJacket";
    public const string DefaultTShirt = "Clothes/Body/DefaultTShirt";
    public const string BrownTShirt = "Clothes/Body/BrownTShirt";
    public const string Coat = "Clothes/Body/Coat";
    public const string Hoodie = "Clothes/Body/Hoodie";
    public const string Vest = "Clothes/Body/Vest";

    public const string Gloves = "Clothes/Hands/Gloves";

    public const string Shorts = "Clothes/Legs/Shorts";
    public const string Pans = "Clothes/Legs/Pans";
    public const string Jeans = "Clothes/Legs/Jeans";
    public const string SportPants = "Clothes/Legs/SportPants";

    public const string Slippers = "Clothes/Foot/Slippers";
    public const string Sneakers = "Clothes/Foot/Sneakers";
    public const string Boots = "Clothes/Foot/Boots";
}
