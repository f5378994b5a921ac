using Updraft.Content.Items;
using Updraft.Content.Weapons.Models;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;

namespace Updraft.Content.Weapons;

/// <summary>The kinds of ammunition. The price buys one clip for the gun that it is bought with.</summary>
public static class Ammunition
{
    public static readonly AmmoInfo[] All =
    [
        Kind(AmmoIds.Calibre9mm, AmmoModels.PistolRounds, clip: 24, price: 15),
        Kind(AmmoIds.Calibre556mm, AmmoModels.RifleRounds, clip: 30, price: 40),
        Kind(AmmoIds.Calibre12, AmmoModels.Shells, clip: 8, price: 30),
        Kind(AmmoIds.LauncherGrenade, AmmoModels.Grenades, clip: 6, price: 240),
        Kind(AmmoIds.Rocket, AmmoModels.Rockets, clip: 1, price: 60),
        Kind(AmmoIds.Aerostats, AmmoModels.Balloons, clip: 10, price: 10),
    ];

    static AmmoInfo Kind(string id, WeaponModel model, int clip, int price) => new()
    {
        AmmoName = id,
        ShopCategory = ShopCategory.Ammo,
        TitleKey = ItemTexts.Title(id),
        DescriptionKey = ItemTexts.Description(id),
        Icon = model.Icon(),
        ClipSize = clip,
        CurrencyPrice = price,
    };
}
