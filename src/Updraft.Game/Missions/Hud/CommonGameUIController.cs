/*
 * Feeds the HUD in two ways: OnFrame and OnLateFrame poll the quest timer, the energy and the
 * target marks, while other services push messages, zone time and marks in through the public
 * methods. Between calls it keeps the pointer lent by the pool for each mark, the last distance
 * written, a reused sprite list and the energy switch, which is read once in PostResolved. A mark
 * must be removed with the same container it was added with, since that is the key to its pointer.
 */
using Updraft.Engine.Graphics;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.App.Tracking;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Storage;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Missions.Pointers;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Experience;
using Updraft.Game.Player.Inventory;
using Updraft.Game.World.Police;

namespace Updraft.Game.Missions.Hud;

/// <summary>Turns the state of the game into the state of the HUD, and takes what other services want shown on it.</summary>
[Singleton, PostResolveDependency(typeof(ICommonGameView), typeof(IStorageManager), typeof(IEnergyManager), typeof(IDatabaseManager))]
public sealed class CommonGameUIController : BaseUIController, ICommonGameUIController, IPostResolved
{
    const string BribeForAds = "BribeForAds";

    /// <summary>The zone timer's value while the player is inside the zone.</summary>
    const float InsideZone = -1;

    [Inject] readonly ICommonGameView view = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly IExpManager expManager = null!;
    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly IQuestManager questManager = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IPoliceManager policeManager = null!;
    [Inject] readonly IGameplayTrackingManager gameplayTrackingManager = null!;
    [Inject] readonly IYesNoView yesNoView = null!;
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly IEnergyManager energyManager = null!;

    readonly Dictionary<TargetMarkContainer, TargetMarkObject> targetMarkObjectsByID = [];
    readonly List<Sprite?> weaponSprites = [];
    bool energySystemEnabled;
    /// <summary>
    /// Null until the first distance arrives, so that one is written whatever it is. ClearMark
    /// leaves it alone, because hiding the mark does not change its text.
    /// </summary>
    int? shownMarkDistance;

    public void PostResolved()
    {
        ClearMark();
        expManager.AddListener<PlayerLevelUpEvent>(_ => view.ShowLevelUpButton(true));
        energySystemEnabled = energyManager.EnergySystemEnabled();
        if (energySystemEnabled)
            view.EnableEnergySlider();
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // Worked out afresh at each opening, so a button that a level-up showed goes away once no
        // skill points are left.
        view.ShowLevelUpButton(storageManager.SkillPoints > 0);
        // Without an AdManager instance the call yields null, which the comparison turns into a
        // hidden button.
        view.ToggleFreeGemsButton(AdManager.Instance?.CanShowRewarded() == true);
    }

    public void CreateInGameMessage(string msg, MessageType messageType, Sprite? icon = null) =>
        view.CreateInGameMessage(msg, messageType, icon);

    public void EmitUIBlood() => view.EmitUIBlood();

    public void SetQuestZoneTimer(float time)
    {
        // A time of 12 shows the warning with 12 on it; -1 hides the warning and is not written to
        // the countdown.
        bool isOutside = !Scalar.NearlyEqual(time, InsideZone);
        view.ToggleQuestZoneWarning(isOutside);
        if (isOutside)
            view.SetQuestZoneTimer(time);
    }

    public void OpenBribeDialog()
    {
        // Pause and Resume must get the same object, so both callbacks capture this one.
        var pause = new TimeScaleChanger();
        timeScaleManager.Pause(pause);
        yesNoView.OpenWithStandardConfig(BribeForAds, Bribe, () => timeScaleManager.Resume(pause));

        void Bribe()
        {
            timeScaleManager.Resume(pause);
            gameplayTrackingManager.TrackEvent(TrackingId.AdsBribe);
            // The criminal points are reset by the callback handed to the ad, not by the click;
            // with no AdManager instance they stay as they are.
            AdManager.Instance?.ShowRewarded(policeManager.ResetCriminalPoints, nameof(PanelsName.Rewarded_Bribe));
        }
    }

    public void SetMarkPosition(Vector3 screenPoint, int distance)
    {
        view.SetDefaultMarkPosition(screenPoint);
        // The position moves on each call, but the text is built only when the whole number of
        // metres changes.
        if (distance == shownMarkDistance)
            return;

        shownMarkDistance = distance;
        view.SetDefaultMarkDistanceText($"{distance} M");
    }

    public void ClearMark() => view.ClearDefaultMark();

    public void AddTargetMark(TargetMarkContainer markContainer)
    {
        var template = databaseManager.GetInfo<TargetMarkInfo>(markContainer.MarkName).TargetMarkObjectTemplate;
        var pointer = poolManager.GetFromPool<TargetMarkObject>(template);
        // Add throws on a container that is already present, so a mark has to be removed before it
        // is added again.
        targetMarkObjectsByID.Add(markContainer, pointer);
        view.SetTargetMark(pointer);
    }

    public void RemoveTargetMark(TargetMarkContainer markContainer)
    {
        // An unknown container is ignored. Once out of the dictionary, the pointer is no longer
        // placed by OnLateFrame and can go back to the pool.
        if (targetMarkObjectsByID.Remove(markContainer, out var pointer))
            poolManager.ReturnToPool(pointer);
    }

    public bool CanOpenWeaponSelectors() => inventoryManager.CanChangeWeapon();

    /// <summary>Puts the current weapon in the middle of the strip, with its neighbours on the belt to either side.</summary>
    public void RepaintScrollableSelector()
    {
        weaponSprites.Clear();
        inventoryManager.GetAllEquippedWeaponsSprites(weaponSprites, out int currentWeaponIndex);
        int weapons = weaponSprites.Count;
        var selectorSprites = new Sprite?[view.GetSelectorItemsCount()];
        int first = currentWeaponIndex - selectorSprites.Length / 2;
        // The index can run below zero or past the end, and the double remainder wraps it both
        // ways. With 5 slots, 3 weapons and weapon 0 current, first is -2 and the slots get
        // weapons 1, 2, 0, 1, 2. With no weapons the loop is skipped, which avoids a remainder by
        // zero and leaves the slots null.
        for (int i = 0; i < selectorSprites.Length && weapons > 0; i++)
            selectorSprites[i] = weaponSprites[((first + i) % weapons + weapons) % weapons];

        view.SetSelectorSprites(selectorSprites);
    }

    /// <summary>Dragging the strip to the right brings the weapon on the left into the middle.</summary>
    public void ScrollableSelectorSwitch(bool toRight)
    {
        inventoryManager.SwitchWeapon(!toRight);
        // Must follow the switch, as it reads the current weapon index anew.
        RepaintScrollableSelector();
    }

    protected override void OnFrame()
    {
        bool isTimed = questManager.GetQuestTimer(out float seconds);
        // Written before the timer is shown, so it does not appear with an old number.
        if (isTimed)
            view.SetQuestTimer(seconds);

        view.ShowQuestTimer(isTimed);
        if (energySystemEnabled)
            view.SetEnergyParameters(energyManager.GetCurrentEnergy(), energyManager.GetCurrentEnergyLevel());
    }

    protected override void OnLateFrame()
    {
        foreach (var (container, pointer) in targetMarkObjectsByID)
        {
            view.PlaceTargetMark(pointer, container.ScreenPosition);
            pointer.SetDistanceText(container.DistanceToPlayer);
        }
    }
}
