/*
 * Gives the player one rider jacket, equips it unless it is already worn, and then sets a
 * preference that makes later runs return early.
 */
using Updraft.Engine.Storage;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Storage;

namespace Updraft.Game.Menus.Currency;

/// <summary>Dresses a new player in the rider jacket, once.</summary>
[PostResolveDependency(typeof(IStorageManager), typeof(ISlotsManager))]
public sealed class FirstJacket : Component, IBean, IPostResolved
{
    const string Key = "FirstJacket";

    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly ISlotsManager slotsManager = null!;

    public void PostResolved()
    {
        if (Preferences.HasKey(Key))
            return;

        storageManager.SetItemCount(ClothesIds.RiderJacket, 1);
        if (!slotsManager.IsItemEquipped(ClothesIds.RiderJacket))
            slotsManager.EquipItem(ClothesIds.RiderJacket);

        // Written last, so that a run which breaks off earlier tries the gift again.
        Preferences.SetInt(Key, 1);
    }
}
