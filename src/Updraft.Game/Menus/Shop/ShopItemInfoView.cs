using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Menus.Showcase;

namespace Updraft.Game.Menus.Shop;

/// <summary>An item as the shop shows it during one visit: its record, its translated texts, and what the player has of it.</summary>
public sealed class ShopItemInfoView : IShowcaseEntry
{
    public required ShopItemInfo Info { get; init; }
    public required string Caption { get; init; }
    public required string Descr { get; init; }

    /// <summary>The level that opens it, in words, such as "Level 2".</summary>
    public required string Requirement { get; init; }
    public required Sprite? CurrencyIcon { get; init; }
    public required IReadOnlyList<ShopItemStat> Stats { get; init; }

    /// <summary>The improvements that have no bar, in words.</summary>
    public required string Perks { get; init; }

    /// <summary>None unless it is a firearm.</summary>
    public required AmmoOffer? Ammo { get; init; }

    /// <summary>None unless it is a consumable.</summary>
    public required int? MaxCount { get; init; }

    public string Name => Info.GetName();
    public Sprite? Icon => Info.Icon;
    public bool HasCount => MaxCount is not null;

    /// <summary>Whether there is no more of it to buy.</summary>
    public bool IsPurchased => Count >= (MaxCount ?? 1);

    public bool IsLocked => LevelCurrent < Info.LvlRequier;

    public int LevelCurrent { get; set; }
    public int Count { get; set; }
    public int AmmoCount { get; set; }

    /// <summary>A consumable always counts as equipped.</summary>
    public bool IsEquiped { get; set; }
}

/// <summary>The ammunition that is sold with a firearm.</summary>
/// <param name="ClipSize">The rounds that one purchase adds.</param>
public sealed record AmmoOffer(AmmoInfo Info, int ClipSize, int MaxAmmo);
