/*
 * Links the main menu's buttons to the other screens and starts or resumes the game. Gaining the
 * focus puts up the mannequin and has the controller dress it, which comes back through
 * DressPreviewModel; losing the focus puts it away. ModePanel shows the play modes, and
 * ContinueGameButtonClick stores the chosen one, offers quests if needed and enters the game. The
 * mode and the tutorial flag are kept in DataController, while IsGamePlayNow, which this class
 * only reads, decides how the game is entered.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Hosting;
using Updraft.Game.App.Analytics;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Cheats;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Startup;
using Updraft.Game.Core.Items;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Menus.Info;
using Updraft.Game.Menus.Options;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Menus.Showcase;
using Updraft.Game.Menus.Skills;
using Updraft.Game.Menus.WorldMap;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests;

namespace Updraft.Game.Menus.MainMenu;

/// <summary>The main menu: the way into the game and to the other screens, with the player's double beside it.</summary>
public sealed class MainUIView : BaseView, IMainUIView
{
    public const int FreeRoamMode = 1;
    public const int QuestMode = 2;

    [Inject] readonly IMenuToolbarView menuToolbarView = null!;
    [Inject] readonly IMapView mapView = null!;
    [Inject] readonly IInfoView infoView = null!;
    [Inject] readonly IShopView shopView = null!;
    [Inject] readonly ISkillView skillView = null!;
    [Inject] readonly IOptionsUIView optionsUIView = null!;
    [Inject] readonly ICheatView cheatView = null!;
    [Inject] readonly IMainUIController controller = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;
    [Inject] readonly IMapManager mapManager = null!;

    /// <summary>The badge on the shop's button.</summary>
    public required SceneObject SaleImage { get; init; }

    public required SceneObject MapButton { get; init; }

    public required SceneObject CheatsButton { get; init; }

    public required MannequinStand Stand { get; init; }

    public required ReturnBar LoadingPanel { get; init; }

    /// <summary>Hints that show until the player first enters the game.</summary>
    public required IReadOnlyList<SceneObject> TutorialsPanel { get; init; }

    public bool IsGamePlayNow { get; set; }

    public override IUIController GetCurrentController() => controller;

    public override ViewType GetViewType() => ViewType.Content;

    public override void Open()
    {
        base.Open();
        // Asked again on each Open, so the button follows whether there is a map at that moment.
        MapButton.SetActive(mapManager.IsHaveMap());
        CheatsButton.SetActive(Application.IsDevelopmentBuild);
        ShowHintsToNewcomer();
    }

    public override void OnFocus()
    {
        base.OnFocus();
        // The stand must come first: the controller dresses the model at once, and without a
        // mannequin DressPreviewModel does nothing.
        Stand.Show();
        controller.OnModelShow();
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        Stand.PutAway();
    }

    public void ActivateSaleImage(bool state) => SaleImage.SetActive(state);

    public void DressPreviewModel(IReadOnlyList<ClothesInfo> clothes) => Stand.Mannequin?.SetClothes(clothes);

    public void AnimatePreviewModel(AnimationClip? clip, ShopPreviewAnimationType type) => Stand.Mannequin?.Animate(clip, type);

    public void ModePanel()
    {
        menuToolbarView.ShowModesPanel(true);
        // The controller switched this button off when the menu opened. It is needed again here,
        // so that the player can back out of the choice.
        menuToolbarView.SetGoToMenuButtonStatus(true);
    }

    public void ContinueGameButtonClick(int mode)
    {
        menuToolbarView.ShowModesPanel(false);
        // Stored before the game is entered, because a quest service that starts with a new game
        // reads it then.
        DataController.SelectedMode = mode;
        if (mode == QuestMode)
            OfferQuests();

        EnterGame();
        // Any value but 0 hides the hints. The call below applies that to this menu at once,
        // without waiting for the next Open.
        DataController.Tutorial = 1;
        ShowHintsToNewcomer();
        DesignAnalyticsManager.Instance?.CustomAnalyticsEvent($"Mode_{mode}_Selected");
    }

    public void ShopButtonClick() => shopView.Open();

    public void SkillsButtonClick() => skillView.Open();

    public void SettingsButtonClick() => optionsUIView.Open();

    public void InfoButtonClick() => infoView.Open();

    public void MapButtonClick() => mapView.Open();

    public void CheatsButtonClick() => cheatView.Open();

    public void ExitButtonClick() => controller.Exit();

    /// <summary>With no game running there is nothing to do: the quest service reads the mode when it starts.</summary>
    static void OfferQuests()
    {
        // Matches only when a scene has a quest manager and no quest is running, so a quest under
        // way is left undisturbed.
        if (SceneContext.Current?.GetBean<IQuestManager>() is { IsQuestRunning: false } quests)
            quests.ActivateQuestsStartPoints();
    }

    void EnterGame()
    {
        // A world that already waits is resumed through the loading panel, which is given the
        // switch to the scene view as a callback. This way in asks for no interstitial.
        if (IsGamePlayNow)
        {
            LoadingPanel.Run(canvasManager.OpenSceneView);
            return;
        }

        // The view opens before the ad is requested, so the game is entered even when there is no
        // ad manager.
        canvasManager.OpenSceneView();
        AdManager.Instance?.ShowInterstitialAd(nameof(PanelsName.Interstitial_ContinueBtn));
    }

    void ShowHintsToNewcomer()
    {
        foreach (var hint in TutorialsPanel)
            hint.SetActive(DataController.Tutorial == 0);
    }
}
