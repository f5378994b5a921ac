namespace Updraft.Game.Menus.Shop;

/// <summary>The bars that the shop can show for an item.</summary>
public enum ShopItemStatType
{
    Damage = 0,
    Speed = 10,
    ClipSize = 20,
    MaxHealth = 30,
    HealthRegen = 40,
    PistolDamage = 50,
}

/// <summary>One bar of an item, and where it ends.</summary>
public readonly record struct ShopItemStat(ShopItemStatType Type, float Value, float MaxValue);
