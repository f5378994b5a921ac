using Updraft.Content.Characters;
using Updraft.Content.Characters.Looks;
using Updraft.Content.Items;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;
using static Updraft.Game.Core.Keys.StatTypes;

namespace Updraft.Content.Player;

/// <summary>
/// What the player can wear, in the order of the shop's tabs, with what it costs and what it is good for. A point of a stat is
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

    public static readonly ClothesInfo[] All =
    [
        .. BareBody.Select(id => Piece(id, ShopCategory.DefaultCloth)),

        .. Tab(ShopCategory.Body, PreviewAnimationIds.Jacket,
            new(ClothesIds.DefaultTShirt, Level: 1, Price: 100),
            new(ClothesIds.BrownTShirt, Level: 1, Price: 300, [new(StaminaRegen, 1)]),
            new(ClothesIds.Hoodie, Level: 2, Price: 900, [new(MaxStamina, 1), new(MeleeDefence, 1)]),
            new(ClothesIds.RiderJacket, Level: 4, Price: 2500, [new(ImpactDefence, 2), new(FireDefence, 2), new(MaxHP, 1)]),
            new(ClothesIds.Coat, Level: 8, Price: 6000, [new(MaxHP, 2), new(MaxMedKits, 1), new(FireDefence, 3)]),
            new(ClothesIds.Vest, Level: 10, Price: 45, [new(BulletsDefence, 3), new(ArmorPower, 2)], CurrencyIds.Gems)),

        .. Tab(ShopCategory.Head, PreviewAnimationIds.Hats,
            new(ClothesIds.Cape, Level: 1, Price: 250, [new(StaminaRegen, 1)]),
            new(ClothesIds.Sunglasses, Level: 1, Price: 400, [new(PistolDamage, 1)]),
            new(ClothesIds.Cape2, Level: 2, Price: 600, [new(SMGDamage, 1)]),
            new(ClothesIds.Bage, Level: 3, Price: 800, [new(ShotgunDamage, 1), new(FireDefence, 1)]),
            new(ClothesIds.SkullCap, Level: 3, Price: 900, [new(MeleeDefence, 2)]),
            new(ClothesIds.WinterHat, Level: 5, Price: 1500, [new(HPRegen, 2)]),
            new(ClothesIds.WhiteMask, Level: 7, Price: 3500, [new(SteelDamage, 3)]),
            new(ClothesIds.MotoHelm, Level: 9, Price: 5500, [new(ImpactDefence, 3), new(FallDefence, 2), new(BulletsDefence, 1)]),
            new(ClothesIds.CarnavalMask, Level: 6, Price: 20, [new(ExplosionDefence, 3), new(UniqueDamage, 1)], CurrencyIds.Gems),
            new(ClothesIds.WolfHat, Level: 12, Price: 35, [new(MeleeDamage, 3), new(MaxHP, 1)], CurrencyIds.Gems)),

        .. Tab(ShopCategory.Legs, PreviewAnimationIds.Pants,
            new(ClothesIds.Jeans, Level: 1, Price: 150),
            new(ClothesIds.Shorts, Level: 1, Price: 350, [new(SwimmingSpeed, 3)]),
            new(ClothesIds.SportPants, Level: 3, Price: 1200, [new(MaxStamina, 2)]),
            new(ClothesIds.Pans, Level: 6, Price: 3000, [new(MaxMedKits, 1), new(MaxArmorKits, 1), new(RifleMaxAmmo, 2)])),

        .. Tab(ShopCategory.Shoes, PreviewAnimationIds.Pants,
            new(ClothesIds.Sneakers, Level: 1, Price: 150),
            new(ClothesIds.Slippers, Level: 1, Price: 200, [new(SwimmingSpeed, 1), new(HPRegen, 1)]),
            new(ClothesIds.Boots, Level: 5, Price: 2200, [new(FallDefence, 3), new(ExplosionDefence, 1)])),

        .. Tab(ShopCategory.Accessory, PreviewAnimationIds.General,
            new(ClothesIds.Bracelet2, Level: 1, Price: 300, [new(MaxStamina, 1)]),
            new(ClothesIds.Gloves, Level: 2, Price: 700, [new(MeleeDamage, 2)]),
            new(ClothesIds.Bracelet1, Level: 4, Price: 1800, [new(PistolReloadSpeed, 2), new(RifleReloadSpeed, 2)]),
            new(ClothesIds.Chain, Level: 8, Price: 7500, [new(CarHealth, 3), new(MaxHP, 1)]),
            new(ClothesIds.Bracelet3, Level: 10, Price: 30, [new(HPRegen, 3), new(StaminaRegen, 2)], CurrencyIds.Gems)),
    ];

    static IEnumerable<ClothesInfo> Tab(ShopCategory category, string pose, params Offer[] offers) =>
        offers.Select(offer => Piece(offer.Id, category) with
        {
            TitleKey = ItemTexts.Title(offer.Id),
            DescriptionKey = ItemTexts.Description(offer.Id),
            ShopModel = Wardrobe.ById[offer.Id].Model,
            ShopPreviewAnim = pose,
            LvlRequier = offer.Level,
            CurrencyName = offer.Currency,
            CurrencyPrice = offer.Price,
            StatsUpgrade = offer.Stats ?? [],
        });

    static ClothesInfo Piece(string id, ShopCategory category) => new()
    {
        ClothesName = id,
        ShopCategory = category,
        ClothesType = Wardrobe.ById[id].Type,
        RiggedModelTemplate = Wardrobe.ById[id].Model,
        OccupiedSlots = Wardrobe.ById[id].Slots,
    };

    sealed record Offer(string Id, int Level, int Price, StatsUpgrade[]? Stats = null, string Currency = CurrencyIds.Money);
}
