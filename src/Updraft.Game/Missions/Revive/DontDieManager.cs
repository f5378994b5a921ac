using Updraft.Game.App.Time;
using Updraft.Game.App.Tracking;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Revive;

/// <summary>Stops time to offer an ad in place of death, and keeps the player from harm while it asks and just after.</summary>
[Singleton]
public sealed class DontDieManager : Component, IDontDieManager, ITimeScaleChanger
{
    const string WatchAdsStayAlive = "WatchAdsStayAlive";

    /// <summary>Seconds of protection.</summary>
    const float GodModeDefaultTime = 4;

    [Inject] readonly IYesNoView yesNoView = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly IGameplayTrackingManager gameplayTrackingManager = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly ICurrentActorProcessor currentActorProcessor = null!;

    /// <summary>
    /// The physics time at which the protection began, 0 for none. The physics clock starts at 0 with the game, so that its
    /// first seconds are protected as well.
    /// </summary>
    float godModeTime;

    /// <summary>Whether the offer holds time. It holds it once, however many blows land while it is up.</summary>
    bool isHoldingTime;

    public bool IsGodMode() => Clock.PhysicsTime - godModeTime < GodModeDefaultTime;

    public void Shelter() => godModeTime = Clock.PhysicsTime;

    public bool PlayerDontDie(Action noAction)
    {
        // A second hold would outlast the one answer that releases it, and leave the game stopped for good.
        if (!isHoldingTime)
            timeScaleManager.Pause(this);
        isHoldingTime = true;
        godModeTime = Clock.PhysicsTime;
        yesNoView.OpenWithStandardConfig(WatchAdsStayAlive, () => Accept(noAction), () => LetDie(noAction));
        return true;
    }

    void Accept(Action noAction)
    {
        ReleaseTime();
        gameplayTrackingManager.TrackEvent(TrackingId.AdsDontDie);
        AdManager.Instance?.ShowRewardedDie(Revive, () => LetDie(noAction), nameof(PanelsName.Rewarded_DontDie));
        Log.Info("Showing_DyingPanel");
    }

    /// <summary>
    /// The protection starts again with the reward: the ad break's warning runs in play, and would otherwise spend most of
    /// it before the player is back in the crossfire.
    /// </summary>
    void Revive()
    {
        godModeTime = Clock.PhysicsTime;
        inventoryManager.UseExtraUsable(ItemIds.SmallMedkit);
        playerManager.ApplyGodModeEffect();
        if (currentActorProcessor.IsCurrentActorHasVehicle())
            inventoryManager.UseExtraUsable(ItemIds.RepairKit);
    }

    void LetDie(Action dealDamage)
    {
        ReleaseTime();
        godModeTime = 0;
        dealDamage();
    }

    void ReleaseTime()
    {
        timeScaleManager.Resume(this);
        isHoldingTime = false;
    }
}
