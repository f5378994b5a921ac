using Updraft.Engine.Storage;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Time;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Missions.Dialogs;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Revive;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Hud;

/// <summary>Takes the player home behind a loading screen, lets the world settle there, and then shows the main menu.</summary>
public sealed class HomeTrip : Component, IBean, ITimeScaleChanger
{
    /// <summary>Seconds of game time, enough to leave a vehicle and to load the streets round home.</summary>
    const float SettleTime = 3.5f;
    const float LoadingTime = 2;
    const float Refreshment = 100;

    /// <summary>Present once the player has gone home for the first time, which is spared its ad.</summary>
    const string DisableAdLaunchKey = "DisableAdLaunch";

    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IQuestManager questManager = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly IDialogView dialogView = null!;
    [Inject] readonly IDontDieManager revival = null!;

    public required GameManager GameManager { get; init; }
    public required SceneObject FakeLoading { get; init; }

    /// <summary>
    /// A talk under way ends first, unheard: it could not be answered behind the loading screen, where it would hold time for
    /// good, and the job that it belongs to is given up on the way. Its camera goes back before the player is moved.
    /// </summary>
    public void Begin()
    {
        FakeLoading.SetActive(true);
        dialogView.DropAll();
        playerManager.TeleportPlayer(GameManager.PlayerHomePos.Position, GameManager.PlayerHomePos.Rotation);
        playerManager.ChangeHP(Refreshment);
        playerManager.ChangeStamina(Refreshment);
        GameManager.HidePopUps();
        playerManager.ResetPlayer();
        StartRoutine(Arrive());
    }

    /// <summary>
    /// Nothing may stop time behind the loading screen, where the player could not answer it. The pop-ups that hold time are
    /// closed on the way, and a release by one who holds nothing puts the clock back to what the remaining holders ask, which
    /// is normal time when there are none. Writing the clock past the time service would leave it to disagree with them.
    /// Nor may a blow there offer him a revival, nor a key open a pop-up, nor his job start a talk, that would stop time behind
    /// the cover for good.
    /// </summary>
    protected override void OnFrame()
    {
        if (!FakeLoading.IsActive)
            return;

        revival.Shelter();
        if (Clock.Scale == 1)
            return;

        GameManager.HidePopUps();
        dialogView.DropAll();
        timeScaleManager.Resume(this);
    }

    IEnumerable<Wait> Arrive()
    {
        yield return Wait.Seconds(SettleTime);
        TimerForADs.Instance?.IsTimeRunning = false;
        ShowAds();
        // A job in hand is given up, and its offer comes back with the others, for the menu's map to show.
        questManager.FailCurrentQuest();

        yield return Wait.RealSeconds(LoadingTime);
        FakeLoading.SetActive(false);
        canvasManager.OpenGlobalView(GlobalView.Menu);
    }

    static void ShowAds()
    {
        if (Preferences.HasKey(DisableAdLaunchKey))
            TimerForADs.ShowPaced(nameof(PanelsName.Interstitial_Pause));
        else
            Preferences.SetString(DisableAdLaunchKey, "Display");

        AdManager.Instance?.ShowBanner();
    }
}
