using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Preview;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Menus.Avatars;
using Updraft.Game.Menus.Currency;
using Updraft.Game.Menus.DailyRewards;

namespace Updraft.Game.Menus.MainMenu;

/// <summary>The strip above every menu screen. The menu's music plays, and its backdrop shows, exactly while it is open.</summary>
[PostResolveDependency(typeof(ISoundManager))]
public sealed class MenuToolbarView : BaseView, IMenuToolbarView
{
    [Inject] readonly ICanvasManager canvasManager = null!;
    [Inject] readonly IMainUIView menuUIView = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly IModelPreviewManager modelPreviewManager = null!;
    [Inject] readonly IMyInAppUIController currencyPanel = null!;
    [Inject] readonly IAvatarView avatarView = null!;
    [Inject] readonly IDailyRewardView dailyRewardView = null!;

    int musicID = ISoundManager.NoPlayback;

    /// <summary>What lies behind all menu screens.</summary>
    public required SceneObject Backdrop { get; init; }

    public required SceneObject CurrencyButtons { get; init; }

    public required Image MoneyIAPImage { get; init; }

    public required Image GemsIAPImage { get; init; }

    public required Sprite OpenedIAPViewSprite { get; init; }

    public required Sprite ClosedIAPViewSprite { get; init; }

    public required SceneObject GoToMenuButton { get; init; }

    /// <summary>Shown with the back button: the main menu has a larger one of its own.</summary>
    public required SceneObject PlayButton { get; init; }

    public required SceneObject ModesPanel { get; init; }

    public bool IsGamePlayShop { get; set; }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.Toolbar;

    public override void PostResolved()
    {
        base.PostResolved();
        canvasManager.AddListener<PauseDeactivateEvent>(_ => OnReturnToGame(), EventContextType.Global);
    }

    public override void Open()
    {
        base.Open();
        Backdrop.SetActive(true);
        musicID = soundManager.Play(SoundType.MenuMusic, 1);
    }

    public override void Close()
    {
        base.Close();
        Backdrop.SetActive(false);
        ShowModesPanel(false);
        soundManager.Stop(musicID);
        musicID = ISoundManager.NoPlayback;
    }

    public void HideCurrencyButtons() => CurrencyButtons.SetActive(false);

    public void SetGoToMenuButtonStatus(bool status)
    {
        GoToMenuButton.SetActive(status);
        PlayButton.SetActive(status && !ModesPanel.IsActiveSelf);
    }

    public void ChangeOpenMoneyIAPButton(bool isOpened) => MoneyIAPImage.Sprite = IAPSprite(isOpened);

    public void ChangeOpenGemsIAPButton(bool isOpened) => GemsIAPImage.Sprite = IAPSprite(isOpened);

    public void ShowModesPanel(bool shown)
    {
        ModesPanel.SetActive(shown);
        modelPreviewManager.SetVisible(!shown);
    }

    public void PlayButtonClick() => canvasManager.OpenSceneView();

    public void GoToMenuButtonClick()
    {
        CurrencyButtons.SetActive(true);

        // The choice of mode closes before the main menu opens, so that the menu, which has nothing to go back to, hides the
        // back button last: shown again after it, the button and a second play button would stand on the top-level menu.
        ShowModesPanel(false);
        if (IsGamePlayShop)
        {
            PlayButtonClick();
            IsGamePlayShop = false;
        }
        else
        {
            menuUIView.Open();
        }
    }

    public static void SettingCross() => AdManager.Instance?.ShowInterstitialAdAlter(nameof(PanelsName.Interstitial_SettingCross));

    public void AddMoneyButtonClick() => currencyPanel.OpenTab(IMyInAppUIController.CreditsTab);

    public void AddGemsButtonClick() => currencyPanel.OpenTab(IMyInAppUIController.GemsTab);

    public void WatchAdsButtonClick() => AddMoneyButtonClick();

    public void AvatarButtonClick() => avatarView.Open();

    public void DailyRewardButtonClick() => dailyRewardView.Open();

    Sprite IAPSprite(bool isOpened) => isOpened ? OpenedIAPViewSprite : ClosedIAPViewSprite;

    void OnReturnToGame()
    {
        IsGamePlayShop = false;
        CurrencyButtons.SetActive(true);
    }
}
