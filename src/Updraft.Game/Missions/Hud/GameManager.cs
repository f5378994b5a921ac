using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;
using Updraft.Game.App.Analytics;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.App.Widgets;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Menus.Rewards;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Hud;

/// <summary>
/// What belongs to a gameplay scene rather than to one view: the offer of a locked vehicle, the phone and the way home.
/// </summary>
public sealed class GameManager : Component, IBean, ITimeScaleChanger
{
    const string UnlockAdLocation = "Rewarded_VehiclePopUp";
    const string SkipAdLocation = "Interstitial_SkipPremiumVeh";
    const string WatchVehicleRewardedKey = "WatchVehicleRewarded";
    const string PhoneEvent = "Mobile_Click";

    static GameManager? instance;

    // An instance left from a game that has ended would keep that whole game in memory.
    static GameManager() => RunScope.OnEveryEnd(() => instance = null);

    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IDefaultPlayerActor defaultPlayerActor = null!;
    [Inject] readonly ICommonGameView commonGameView = null!;
    [Inject] readonly IGameRewardView gameRewardView = null!;
    [Inject] readonly IYouDiedView youDiedView = null!;
    [Inject] readonly IWeaponSelectorView weaponSelectorView = null!;
    [Inject] readonly IYesNoView yesNoView = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;

    /// <summary>That of the current gameplay scene, if there is one.</summary>
    public static GameManager? Instance => instance.IsAlive() ? instance : null;

    /// <summary>Offers to unlock the placed vehicle at whose door the player stands.</summary>
    public required SceneObject CarDoorAdBtn { get; init; }

    /// <summary>The button that gets into vehicles. It is pressed from here while it is hidden.</summary>
    public required InputButton InteractButtonEnter { get; init; }

    public required IView BuyVehiclePopUp { get; init; }
    public required IView MobilePanel { get; init; }
    public required QuestPanels QuestPanels { get; init; }
    public required Pose PlayerHomePos { get; init; }

    public SceneObject QuestDescriptionPanel => QuestPanels.QuestDescriptionPanel;

    public static void CallAnalytics(string name) => DesignAnalyticsManager.Instance?.CustomAnalyticsEvent(name);

    public void HidePopUps()
    {
        commonGameView.HideQuestFailedPanel();
        foreach (var view in (IView?[])[BuyVehiclePopUp, gameRewardView, youDiedView, yesNoView as IView, weaponSelectorView])
        {
            if (view?.IsActive() == true)
                view.Close();
        }
    }

    public void EnterVehilceAdPopUp()
    {
        BuyVehiclePopUp.Open();
        CarDoorAdBtn.SetActive(false);
    }

    public void WatchAdToUnlockGamplayVehicle() => AdManager.Instance?.ShowRewarded(UnlockGamePlayVehicle, UnlockAdLocation);

    public void SkipVehiclePopupBtn()
    {
        TimerForADs.ShowPaced(SkipAdLocation);
        BuyVehiclePopUp.Close();
    }

    public void UnlockGamePlayVehicle()
    {
        Preferences.SetString(WatchVehicleRewardedKey, "true");
        EnterInVehicle();
    }

    /// <summary>
    /// Time runs at full speed first, as the offer comes back from an ad that may have left it stopped; but a pause that is
    /// still on, such as the offer of revival to a player shot down during the ad's warning, goes on holding it.
    /// </summary>
    public void EnterInVehicle()
    {
        timeScaleManager.Resume(this);
        InteractButtonEnter.RaiseValue(true);
        BuyVehiclePopUp.Close();
        defaultPlayerActor.SetUnlockVehicle();
        InteractButtonEnter.RaiseValue(false);
    }

    public void OpenMobile(bool state)
    {
        if (state)
            MobilePanel.Open();
        else
            MobilePanel.Close();

        CallAnalytics(PhoneEvent);
    }

    public void Teleport(Pose teleportPos)
    {
        playerManager.TeleportPlayer(teleportPos.Position, teleportPos.Rotation);
        OpenMobile(false);
    }

    protected override void OnWake() => instance = this;
}
