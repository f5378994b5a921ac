/*
 * Builds the catalogue of clothes from short lists of ids and stat points. Piece makes the part
 * common to all entries from the Wardrobe, and Tab adds the price, texts, icon, pose and stats
 * that the shop needs. Bare body parts go through Piece alone, under the DefaultCloth category, so
 * they get none of those extras here.
 */
using Updraft.Content.Characters;
using Updraft.Content.Items;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;
using static Updraft.Game.Core.Keys.StatTypes;

namespace Updraft.Content.Player;

/// <summary>
/// What the player can wear, in the order of the shop's tabs, with what it is good for. A point of a stat is
/// worth one level of its skill.
/// </summary>
public static class Clothes
{
    /// <summary>What shows where nothing is worn.</summary>
    static readonly string[] BareBody =
    [
        ClothesIds.BareHead, ClothesIds.BareHeadFull, ClothesIds.BareFace, ClothesIds.BareBody,
        ClothesIds.BareArmsFull, ClothesIds.BareHandlessArm, ClothesIds.BareForearmsFull, ClothesIds.BareHandlessForearms,
        ClothesIds.BareHands, ClothesIds.BareThight, ClothesIds.BareShins, ClothesIds.BareFoots,
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so BareBody must stay above this one, or
    /// it would still be null when it is read. Body, Legs and Shoes each begin with a plain piece
    /// that gives no stats. A new piece needs an entry in Wardrobe.ById as well as a line here.
    /// </summary>
    public static readonly ClothesInfo[] All =
    [
        .. BareBody.Select(id => Piece(id, ShopCategory.DefaultCloth)),

        .. Tab(ShopCategory.Body, PreviewAnimationIds.Jacket,
            new(ClothesIds.DefaultTShirt),
            new(ClothesIds.BrownTShirt, [new(StaminaRegen, 1)]),
            new(ClothesIds.Hoodie, [new(MaxStamina, 1), new(MeleeDefence, 1)]),
            new(ClothesIds.RiderJacket, [new(ImpactDefence, 2), new(FireDefence, 2)]),
            new(ClothesIds.Coat, [new(MaxHP, 2), new(MaxMedKits, 1), new(FireDefence, 3)]),
            new(ClothesIds.Vest, [new(BulletsDefence, 3), new(ArmorPower, 2)])),

        .. Tab(ShopCategory.Head, PreviewAnimationIds.Hats,
            new(ClothesIds.Cape, [new(StaminaRegen, 1)]),
            new(ClothesIds.Sunglasses, [new(PistolDamage, 1)]),
            new(ClothesIds.Cape2, [new(SMGDamage, 1)]),
            new(ClothesIds.Bage, [new(ShotgunDamage, 1), new(FireDefence, 1)]),
            new(ClothesIds.SkullCap, [new(MeleeDefence, 2)]),
            new(ClothesIds.WinterHat, [new(HPRegen, 2)]),
            new(ClothesIds.WhiteMask, [new(SteelDamage, 3)]),
            new(ClothesIds.MotoHelm, [new(ImpactDefence, 3), new(FallDefence, 2), new(BulletsDefence, 1)]),
            new(ClothesIds.CarnavalMask, [new(ExplosionDefence, 3), new(UniqueDamage, 1)]),
            new(ClothesIds.WolfHat, [new(MeleeDamage, 3), new(MaxHP, 1)])),

        .. Tab(ShopCategory.Legs, PreviewAnimationIds.Pants,
            new(ClothesIds.Jeans),
            new(ClothesIds.Shorts, [new(SwimmingSpeed, 3)]),
            new(ClothesIds.SportPants, [new(MaxStamina, 2)]),
            new(ClothesIds.Pans, [new(MaxMedKits, 1), new(MaxArmorKits, 1), new(RifleMaxAmmo, 2)])),

        .. Tab(ShopCategory.Shoes, PreviewAnimationIds.Pants,
            new(ClothesIds.Sneakers),
            new(ClothesIds.Slippers, [new(SwimmingSpeed, 1), new(HPRegen, 1)]),
            new(ClothesIds.Boots, [new(FallDefence, 3), new(ExplosionDefence, 1)])),

        .. Tab(ShopCategory.Accessory, PreviewAnimationIds.General,
            new(ClothesIds.Bracelet2, [new(MaxStamina, 1)]),
            new(ClothesIds.Gloves, [new(MeleeDamage, 2)]),
            new(ClothesIds.Bracelet1, [new(PistolReloadSpeed, 2), new(RifleReloadSpeed, 2)]),
            new(ClothesIds.Chain, [new(CarHealth, 3), new(MaxHP, 1)]),
            new(ClothesIds.Bracelet3, [new(HPRegen, 3), new(StaminaRegen, 2)])),
    ];

    /// <summary>
    /// Priced receives the piece before the shop's details are set, so it can go by the id,
    /// category, type, model and slots, but not by the stats. The details are then written onto a
    /// copy of what it returns. The Coat, for example, ends up with MaxHP 2, MaxMedKits 1 and
    /// FireDefence 3. The pose belongs to the whole tab, not to a single offer.
    /// </summary>
    static IEnumerable<ClothesInfo> Tab(ShopCategory category, string pose, params Offer[] offers) =>
        offers.Select(offer => Economy.Priced(Piece(offer.Id, category)) with
        {
            TitleKey = ItemTexts.Title(offer.Id),
            DescriptionKey = ItemTexts.Description(offer.Id),
            ShopModel = Wardrobe.ById[offer.Id].Model,
            Icon = ClothesIcons.Of(offer.Id),
            ShopPreviewAnim = pose,
            StatsUpgrade = offer.Stats ?? [],
        });

    /// <summary>
    /// Type, model and slots come from the Wardrobe entry with the same id, so they are changed
    /// there and not here.
    /// </summary>
    static ClothesInfo Piece(string id, ShopCategory category) => new()
    {
        ClothesName = id,
        ShopCategory = category,
        ClothesType = Wardrobe.ById[id].Type,
        RiggedModelTemplate = Wardrobe.ById[id].Model,
        OccupiedSlots = Wardrobe.ById[id].Slots,
    };

    /// <summary>
    /// A default argument must be a constant, so an offer without stats carries null, which Tab
    /// turns into an empty array.
    /// </summary>
    sealed record Offer(string Id, StatsUpgrade[]? Stats = null);
}
