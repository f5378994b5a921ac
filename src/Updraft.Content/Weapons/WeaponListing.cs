using Updraft.Content.Items;
using Updraft.Content.Weapons.Models;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Weapons;

namespace Updraft.Content.Weapons;

/// <summary>How a weapon's record looks, and how the player comes by it.</summary>
static class WeaponListing
{
    extension(WeaponInfo weapon)
    {
        public WeaponInfo ShownAs(WeaponModel model) => weapon with
        {
            TitleKey = ItemTexts.Title(weapon.WeaponName),
            DescriptionKey = ItemTexts.Description(weapon.WeaponName),
            Icon = model.Icon(),
            GameplayModelTemplate = model.Template(weapon.WeaponName),
            // The mannequin leaves what it has held on the preview layer, so it must not share the hand's pool.
            ShopModel = model.Template($"{weapon.WeaponName}/Shop"),
        };

        public WeaponInfo LentByQuests() => weapon with { ShopCategory = ShopCategory.QuestWeapon };

        public WeaponInfo Mounted() =>
            weapon with { ShopCategory = ShopCategory.VehicleWeapon, GameplayModelTemplate = null, ShopModel = null };
    }
}
