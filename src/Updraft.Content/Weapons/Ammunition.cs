/*
 * Lists the ammunition that the guns in Firearms name by id, each with its shop entry, icon and
 * clip size. Kind builds an entry and Economy.Priced has the last word on it.
 */
using Updraft.Content.Items;
using Updraft.Content.Weapons.Models;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;

namespace Updraft.Content.Weapons;

/// <summary>The kinds of ammunition.</summary>
public static class Ammunition
{
    public static readonly AmmoInfo[] All =
    [
        Kind(AmmoIds.Calibre9mm, AmmoModels.PistolRounds, clip: 24),
        Kind(AmmoIds.Calibre556mm, AmmoModels.RifleRounds, clip: 30),
        Kind(AmmoIds.Calibre12, AmmoModels.Shells, clip: 8),
        Kind(AmmoIds.LauncherGrenade, AmmoModels.Grenades, clip: 6),
        Kind(AmmoIds.Rocket, AmmoModels.Rockets, clip: 1),
        Kind(AmmoIds.Aerostats, AmmoModels.Balloons, clip: 10),
    ];

    /// <summary>
    /// The id serves as the name and as the key to both texts, so a new kind needs a title and a
    /// description under that id.
    /// </summary>
    static AmmoInfo Kind(string id, WeaponModel model, int clip) => Economy.Priced(new AmmoInfo
    {
        AmmoName = id,
        ShopCategory = ShopCategory.Ammo,
        TitleKey = ItemTexts.Title(id),
        DescriptionKey = ItemTexts.Description(id),
        Icon = model.Icon(),
        ClipSize = clip,
    });
}
