/*
 * Holds one dictionary from item id to count, which the currency properties, the ownership checks
 * and the setters all share. Once the game runs, each change of a count passes through Store,
 * which updates the dictionary, saves it, raises StorageChangeCountEvent and then feeds the
 * gameplay counters. PostResolved either adopts the saved dictionary or grants the starting items,
 * which takes the same route and may call on the slots manager.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Core.Slots;

namespace Updraft.Game.Core.Storage;

/// <summary>Keeps the player's item counts as one saved map, and grants the starting items when there is none yet.</summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager), typeof(IPreferenceManager), typeof(ISlotsManager))]
public sealed class StorageManager : EventPublisher<StorageEvent, StorageEventParametrs>, IStorageManager, IPostResolved
{
    /// <summary>
    /// The counter to feed when an item's count rises and when it falls; null leaves that direction
    /// uncounted.
    /// </summary>
    static readonly Dictionary<string, (TrackingId? OnRise, TrackingId? OnFall)> ItemsTrackingIds = new()
    {
        [CurrencyIds.Money] = (TrackingId.MoneyEarned, TrackingId.MoneySpent),
        [CurrencyIds.Gems] = (TrackingId.GemsEarned, TrackingId.GemsSpent),
        [CurrencyIds.SkillPoints] = (null, TrackingId.SpSpent),
        [CurrencyIds.Level] = (TrackingId.LvlEarned, null),
        [ItemIds.SmallMedkit] = (null, TrackingId.HealUsed),
        [ItemIds.Armor] = (null, TrackingId.ArmorUsed),
        [ItemIds.RepairKit] = (null, TrackingId.RepairKitUsed),
        [ItemIds.EnergyDrink] = (null, TrackingId.EnergyUsed),
    };

    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly ISlotsManager slotsManager = null!;
    [Inject] readonly IGameplayTrackingManager trackingManager = null!;

    Dictionary<string, int> boughtItems = [];

    /// <summary>The storage, for code that is not a bean; none until it has woken.</summary>
    public static StorageManager? Instance { get; private set; }

    public IReadOnlyList<DefaultEquip> DefaultEquips { get; init; } = [];

    public int Money
    {
        get => GetItemCount(CurrencyIds.Money);
        set => SetItemCount(CurrencyIds.Money, value);
    }

    public int Gems
    {
        get => GetItemCount(CurrencyIds.Gems);
        set => SetItemCount(CurrencyIds.Gems, value);
    }

    public int Lvl
    {
        get => GetItemCount(CurrencyIds.Level);
        set => SetItemCount(CurrencyIds.Level, value);
    }

    public int SkillPoints
    {
        get => GetItemCount(CurrencyIds.SkillPoints);
        set => SetItemCount(CurrencyIds.SkillPoints, value);
    }

    public void PostResolved()
    {
        Events.SubscribeOnSceneUnload(loadSceneManager);
        // The null default tells a missing save from a saved empty map, so a player who has a map
        // is not granted the starting items again.
        if (preferenceManager.LoadValue<Dictionary<string, int>?>(StorageKeysContainer.BoughtItems, null) is { } saved)
            boughtItems = saved;
        else
            GrantStartingItems();
    }

    public bool IsItemBought(string itemID) => GetItemCount(itemID) > 0;

    /// <summary>
    /// An id without an entry reads as 0, so callers need not check for it first.
    /// </summary>
    public int GetItemCount(string itemID) => boughtItems.GetValueOrDefault(itemID);

    public void SetItemCount(string itemID, int newCount) => Store(itemID, newCount, newCount - GetItemCount(itemID));

    public void ChangeItemCount(string itemID, int amount)
    {
        // The sum is taken as a long so that it cannot wrap, then held between 0 and int.MaxValue.
        // A count of 3 changed by -5 gives -2 and is stored as 0, while the tracked amount stays
        // -5.
        if (amount != 0)
            Store(itemID, int.CreateSaturating(Math.Max(0, (long)GetItemCount(itemID) + amount)), amount);
    }

    /// <summary>
    /// Starts from the database records, so an owned id without a record is not listed.
    /// </summary>
    public void GetAllItems(List<IInfo> items) =>
        items.AddRange(databaseManager.GetAllInfoByType<IInfo>().Where(info => IsItemBought(info.GetName())));

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => Instance = null;

    void GrantStartingItems()
    {
        // The count is set before equipping, so listeners to the equipment event already find the
        // item owned. EquipItem throws for an item that is already on, hence the check.
        foreach (var (name, count, needEquip) in DefaultEquips)
        {
            SetItemCount(name, count);

            // When only the counts of a save were lost, the outfit is still on.
            if (needEquip && !slotsManager.IsItemEquipped(name))
                slotsManager.EquipItem(name);
        }
    }

    void Store(string itemID, int newCount, int trackedAmount)
    {
        // Read before the write, as both the comparison and the event need the earlier count.
        var oldCount = GetItemCount(itemID);
        boughtItems[itemID] = newCount;
        if (newCount == oldCount)
            return;

        // Saved before the event, so listeners run when the new count has already been handed to
        // the preferences.
        preferenceManager.SaveValue(StorageKeysContainer.BoughtItems, boughtItems);
        Events.RaiseEvent<StorageChangeCountEvent>(new StorageEventParametrs(itemID, oldCount, newCount));

        // An item missing from the table yields a pair of nulls and is not tracked.
        var (onRise, onFall) = ItemsTrackingIds.GetValueOrDefault(itemID);
        // An unchanged count has already returned, so the amount is not 0 here and anything not
        // positive is a fall. The counter receives its size without the sign: spending 50 money
        // adds 50 to MoneySpent.
        if ((trackedAmount > 0 ? onRise : onFall) is { } counter)
            trackingManager.TrackEvent(counter, Math.Abs(trackedAmount));
    }
}
