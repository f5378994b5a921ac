using Updraft.Engine.Input;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Shooting;

namespace Updraft.Dev.Driving;

/// <summary>Choosing and firing weapons.</summary>
public static class Shooting
{
    const int LongestBelt = 10;

    extension(GameDriver game)
    {
        public IInventoryManager Inventory => game.Bean<IInventoryManager>();

        /// <summary>Gives the player a weapon, as the shop or a quest would, and puts it in the hand.</summary>
        public void Draw(string weaponId)
        {
            var weapon = game.Bean<IDatabaseManager>().GetInfo<WeaponInfo>(weaponId);
            game.Inventory.UnequipQuestWeapon();
            if (weapon.ShopCategory == ShopCategory.QuestWeapon)
                game.Inventory.EquipQuestWeapon(weaponId);
            else if (weapon is not FistWeaponInfo)
                game.Equip(weaponId);

            for (var turn = 0; turn < LongestBelt && !game.IsHolding(weaponId); turn++)
                game.Inventory.SwitchWeapon(toRight: true);
            game.Wait(0.2f);
            game.Expect(game.IsHolding(weaponId), $"{weaponId} to be in the hand");
        }

        /// <summary>
        /// Turns the mouse wheel through the belt until a weapon that the player carries is in the hand. False when it is not
        /// on the belt, or a quest's weapon takes the hand.
        /// </summary>
        public bool TryTakeUp(string weaponId)
        {
            for (var turn = 0; turn < LongestBelt && !game.IsHolding(weaponId) && game.Inventory.CanChangeWeapon(); turn++)
                game.TurnWheel(1);
            return game.IsHolding(weaponId);
        }

        /// <summary>Takes up a weapon from the belt, or, when it is not there, gets it as <see cref="Draw"/> does.</summary>
        public void Ready(string weaponId)
        {
            if (!game.TryTakeUp(weaponId))
                game.Draw(weaponId);
        }

        public bool IsHolding(string weaponId) => game.Inventory.GetCurrentWeaponInfo().WeaponName == weaponId;

        /// <summary>Holds the fire button until a shot has left.</summary>
        public void PullTrigger()
        {
            var shooting = game.Bean<IPlayerShootManager>();
            var hasFired = false;
            Action<PlayerShootEventParametrs> onShot = _ => hasFired = true;
            shooting.AddListener<PlayerShootEvent>(onShot);
            game.WhileHolding([Key.MouseLeft], () => game.WaitUntil(() => hasFired, 5, "a shot to leave"));
            shooting.RemoveListener<PlayerShootEvent>(onShot);
        }
    }
}
