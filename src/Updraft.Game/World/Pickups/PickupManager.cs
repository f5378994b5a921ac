/*
 * Keeps one list of pick-ups, from spawner places and from callers of the Create methods, and
 * walks it each frame against the player's position. A pick-up that lies there is taken, shown,
 * hidden or removed by distance; a taken one stays in the list, hidden, until it respawns or is
 * removed. Taking one plays its sound, runs the caller's callback and then gives the contents by
 * kind of PickupInfo. Weapons pass through the shared WeaponPickupOffer first, so both removing
 * and taking a pick-up must redeem it there.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.Storage;
using Updraft.Game.App.Localization;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Storage;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.World.Pickups;

/// <summary>Shows the pick-ups near the player, gives them what they walk over, and brings back those that respawn.</summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager), typeof(IDatabaseManager), typeof(IStorageManager))]
public sealed class PickupManager : Component, IPickupManager, IPostResolved
{
    const string FirstTimeKey = "PickUpFirstTime";
    const float NoRespawn = -1;

    /// <summary>One more than this takes away the oldest, or a long fight would run their pools dry.</summary>
    const int MostDrops = 50;

    [Inject] readonly ISlotsManager slotsManager = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IRuntimeGeneratorID idGenerator = null!;
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly ICurrentActorProcessor actors = null!;
    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly ICommonGameUIController hud = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;
    [Inject] readonly IQuestManager questManager = null!;

    /// <summary>
    /// Oldest first, since new ones are appended; taken ones stay in it until they respawn or are
    /// removed.
    /// </summary>
    readonly List<PickupContainer> pickups = new(100);
    readonly WeaponPickupOffer offer = new();
    /// <summary>
    /// Stays true once the spawners are placed, so a later scene load does not place them twice.
    /// </summary>
    bool areSpawnersLoaded;

    /// <summary>What the player's first guns are loaded with, on the first launch only.</summary>
    public SetBullets[] AmmoOnStart { get; init; } = [];

    /// <summary>The metres within which a pick-up is taken.</summary>
    public float PickThreshold { get; init; } = 0.5f;

    /// <summary>The metres within which the player stands in a weapon's ring.</summary>
    public float OfferRadius { get; init; } = 1;

    /// <summary>
    /// In metres. From this distance on a drop is removed, while a pick-up from a spawner is only
    /// hidden.
    /// </summary>
    public float PickupVisibleRange { get; init; } = 100;

    public void PostResolved() => loadSceneManager.AddListener<LoadSceneEvent>(LoadSpawners, EventContextType.Global);

    public int CreatePickupNonConsumable(
        string pickupName, int amount, Vector3 pos, Quaternion rot, bool destroyIfOutVisibleRange,
        Action<PickupInfo>? pickupCallback = null) =>
        CreatePickupConsumable(pickupName, amount, pos, rot, NoRespawn, destroyIfOutVisibleRange, pickupCallback);

    public int CreatePickupConsumable(
        string pickupName, int amount, Vector3 pos, Quaternion rot, float respawnTime, bool destroyIfOutVisibleRange,
        Action<PickupInfo>? pickupCallback = null)
    {
        Log.Info("creatingPickup: " + pickupName);
        // Runs before the new one is added, so with 50 drops the oldest goes and the count ends at
        // 50 again. Only pick-ups made with the flag count, including one just taken and not yet
        // removed; those from spawners are exempt.
        if (destroyIfOutVisibleRange && pickups.Count(IsDrop) >= MostDrops)
            Remove(pickups.First(IsDrop));

        var info = databaseManager.GetInfo<PickupInfo>(pickupName);
        pickups.Add(new PickupContainer
        {
            Id = idGenerator.GetUniqueID(),
            Info = info,
            Amount = amount,
            Model = poolManager.GetFromPool<PickupObject>(info.ModelTemplate, pos, rot),
            RespawnTime = respawnTime,
            DestroyIfOutVisible = destroyIfOutVisibleRange,
            OnPickupCallback = pickupCallback,
        });
        return pickups[^1].Id;
    }

    public bool RemovePickup(int id)
    {
        if (pickups.Find(pickup => pickup.Id == id) is not { } found)
            return false;

        Remove(found);
        return true;
    }

    public bool IsContainsID(int id) => pickups.Exists(pickup => pickup.Id == id);

    protected override void OnStart()
    {
        if (Preferences.HasKey(FirstTimeKey))
            return;

        foreach (var (weapon, rounds) in AmmoOnStart)
            databaseManager.GetInfo<RangeWeaponInfo>(weapon).CartridgeAmmo = rounds;
        Preferences.SetInt(FirstTimeKey, 1);
    }

    protected override void OnFrame()
    {
        var player = playerManager.GetPlayerPosition();
        // Backwards, because AwaitRespawn and Present may remove the entry at i, which shifts only
        // entries already visited.
        for (var i = pickups.Count - 1; i >= 0; i--)
        {
            var pickup = pickups[i];
            var distance = Vector3.Distance(player, pickup.Model.Transform.Position);
            if (pickup.PickupTime is { } takenAt)
            {
                AwaitRespawn(pickup, takenAt);
            }
            else if (CanTake(pickup, distance))
            {
                // One a frame: taking it may add and remove others.
                Take(pickup);
                return;
            }
            else
            {
                Present(pickup, distance);
            }
        }
    }

    protected override void OnDestroy() => loadSceneManager.RemoveListener<LoadSceneEvent>(LoadSpawners, EventContextType.Global);

    static bool IsDrop(PickupContainer pickup) => pickup.DestroyIfOutVisible;

    void LoadSpawners(SceneEventParametrs _)
    {
        // Without a helper in the scene the flag stays false, so the next load event tries again.
        if (areSpawnersLoaded || Stage.Find<PickupSpawnerHelper>() is not { } helper)
            return;

        areSpawnersLoaded = true;
        foreach (var spawner in helper.PickupSpawners)
        {
            var (position, rotation) = spawner.Transform.Pose;
            CreatePickupConsumable(
                spawner.PickupName, spawner.Amount, position, rotation, spawner.RespawnTime, destroyIfOutVisibleRange: false);
        }
    }

    void AwaitRespawn(PickupContainer pickup, float takenAt)
    {
        // Taken at 100 with a respawn time of 30, it can be taken again once the clock is past
        // 130; Present shows the model on a later frame, unless the player stands on it and takes
        // it first. With -1 it is removed on the first pass after the taking.
        if (pickup.RespawnTime <= 0)
            Remove(pickup);
        else if (Clock.Now > takenAt + pickup.RespawnTime)
            pickup.PickupTime = null;
    }

    /// <summary>A weapon also waits for the reward of its ad.</summary>
    bool CanTake(PickupContainer pickup, float distance) =>
        distance < PickThreshold && (pickup.Info is not WeaponPickup || pickup == offer.Earned);

    void Present(PickupContainer pickup, float distance)
    {
        var isNear = distance < PickupVisibleRange;
        if (!isNear && pickup.DestroyIfOutVisible)
        {
            Remove(pickup);
            return;
        }

        pickup.Model.Object.SetActive(isNear);
        if (isNear)
            pickup.Model.Spin();

        // Stepping out of the ring or getting into a vehicle empties it, so the next stay starts
        // from zero, but a weapon already earned stays earned. Leave ignores a pick-up that is not
        // the one on offer, so ordinary ones may pass through it.
        if (pickup.Info is WeaponPickup weapon && distance < OfferRadius && !actors.IsCurrentActorHasVehicle())
            offer.Stay(pickup, isOwned: storageManager.IsItemBought(weapon.WeaponName));
        else
            offer.Leave(pickup);
    }

    void Remove(PickupContainer pickup)
    {
        // Must come before the model goes back to the pool: it hides the ring on that model, and
        // clears Earned if this was the earned weapon.
        offer.Redeem(pickup);
        poolManager.ReturnToPool(pickup.Model);
        pickups.Remove(pickup);
    }

    void Take(PickupContainer pickup)
    {
        // Spends the earned reward, so a weapon that respawns has to be earned again.
        offer.Redeem(pickup);
        pickup.Model.Object.SetActive(false);
        pickup.PickupTime = Clock.Now;
        // Reads the model before the callback, which may call RemovePickup and send it back to the
        // pool. Give then needs only the info and the amount.
        soundManager.Play(pickup.Info.SoundType, pickup.Model.Transform.Position);
        pickup.OnPickupCallback?.Invoke(pickup.Info);
        Give(pickup.Info, pickup.Amount);
    }

    void Give(PickupInfo info, int amount)
    {
        // A kind without a case here gives nothing, though it is still taken, sounds and runs its
        // callback.
        switch (info)
        {
            case AmmoPickup { AmmoName: var id }:
                var ammo = databaseManager.GetInfo<AmmoInfo>(id);
                storageManager.ChangeItemCount(id, amount);
                Announce(ammo.TitleKey, MessageType.Ammo, ammo.Icon);
                break;
            case CurrencyPickup { CurrencyName: var id }:
                storageManager.ChangeItemCount(id, amount);
                hud.CreateInGameMessage($"{amount}", MessageType.Money, databaseManager.GetInfo<CurrencyInfo>(id).Icon);
                break;
            case WeaponPickup { WeaponName: var id }:
                GiveWeapon(databaseManager.GetInfo<WeaponInfo>(id));
                break;
            case QuestPickup item:
                // The quest is told the pick-up's own name, since a quest item carries no separate
                // id; its count is not put in storage here.
                questManager.PickUpQuestItemAction(item.PickupName, amount);
                Announce(item.TitleKey, MessageType.QuestItem, item.Icon);
                break;
        }
    }

    void GiveWeapon(WeaponInfo weapon)
    {
        var id = weapon.WeaponName;
        if (!storageManager.IsItemBought(id))
        {
            storageManager.SetItemCount(id, 1);
            if (!slotsManager.IsItemEquipped(id))
                slotsManager.EquipItem(id);
        }
        storageManager.ChangeItemCount(id, 1);
        Announce(weapon.TitleKey, MessageType.Weapon, weapon.Icon);
        inventoryManager.PickUpWeapon(weapon);
    }

    void Announce(string titleKey, MessageType type, Sprite? icon) =>
        hud.CreateInGameMessage(localizationManager.Translate(titleKey), type, icon);
}
