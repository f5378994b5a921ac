using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Inventory;

namespace Updraft.Game.Missions.Hud;

/// <summary>
/// Makes the shop button beg: for a while when the player comes into money, and without end when a gun has no rounds.
/// </summary>
[PostResolveDependency(typeof(IStorageManager))]
public sealed class ShopAttention : Component, IPostResolved
{
    [Inject] readonly ICommonGameView view = null!;
    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;

    float timeFromStartAnimation;
    bool isEnoughCurrency;
    bool isRangeWeapon;

    [SelectiveString(nameof(SelectiveStringTagsContainer.Currency))]
    public required string Type { get; init; }

    /// <summary>How much of the currency makes the shop worth a visit.</summary>
    public int Amount { get; init; } = 5000;

    /// <summary>Seconds.</summary>
    public float AnimationTime { get; init; } = 10;

    bool IsOutOfAmmo => isRangeWeapon && inventoryManager.GetTotalAmmo() == 0 && inventoryManager.GetLoadedAmmo() == 0;

    public void PostResolved()
    {
        isEnoughCurrency = storageManager.GetItemCount(Type) >= Amount;
        storageManager.AddListener<StorageChangeCountEvent>(OnAmountChange);
        inventoryManager.AddListener<ChangeCurrentWeaponEvent>(
            change => isRangeWeapon = change.WeaponParametrs.NewCurrentWeapon?.WeaponType > WeaponType.Melee);
    }

    protected override void OnFrame()
    {
        timeFromStartAnimation += Clock.Delta;
        view.SetShopButtonAnimationState((isEnoughCurrency && timeFromStartAnimation < AnimationTime) || IsOutOfAmmo);
    }

    void OnAmountChange(StorageEventParametrs change)
    {
        if (change.ItemId != Type)
            return;

        if (!isEnoughCurrency)
            timeFromStartAnimation = 0;

        isEnoughCurrency = change.NewValue >= Amount;
    }
}
