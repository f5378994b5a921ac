using System.Runtime.InteropServices;
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Engine.UI;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Menus.MainMenu;
using Updraft.Game.Menus.Skills;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Missions.Hud.Widgets;
using Updraft.Game.Missions.Pointers;

namespace Updraft.Game.Missions.Hud;

/// <summary>The HUD: what stays on screen whatever the player is doing, and the buttons that lead to the menu's screens.</summary>
public sealed class CommonGameView : BaseView, ICommonGameView
{
    public const string ShopButtonAnimationState = "NeedAtention";

    /// <summary>Seconds. The panel does not stop the game, so it must not wait for a hand that is busy.</summary>
    const float QuestFailedPanelTime = 6;

    [Inject] readonly ICommonGameUIController controller = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;
    [Inject] readonly IMenuToolbarView menuToolbarView = null!;
    [Inject] readonly ISkillView skillShopView = null!;

    readonly List<Rect> shownCovers = [];
    UiRect[]? covers;
    IReadOnlyList<BaseTip>? tips;

    public required MessageFeed Messages { get; init; }
    public required WeaponStrip WeaponStrip { get; init; }
    public required ConsumableButtons Consumables { get; init; }

    public required RewardFlights RewardFlights { get; init; }
    public required BloodEmitter BloodEmitter { get; init; }
    public required EnergyProgressSlider EnergyProgressSlider { get; init; }
    public required Countdown QuestTimer { get; init; }
    public required Countdown QuestZoneWarning { get; init; }
    public required SceneObject QuestFailedPanel { get; init; }
    public required SceneObject LevelUpButton { get; init; }
    public required SceneObject FreeGemsButton { get; init; }
    public required SceneObject BribeButton { get; init; }
    public required Animator ShopButtonAnimator { get; init; }

    /// <summary>The default pointer, whose distance is written with its unit.</summary>
    public required TargetMarkObject MarkPointer { get; init; }

    public SceneObject MarkObject => MarkPointer.Object;

    /// <summary>
    /// The HUD's panels at the edges of the screen. A pointer that one of them, or a <see cref="PointerCover"/> elsewhere on the
    /// canvas, would hide while shown moves in.
    /// </summary>
    public IReadOnlyList<UiRect> PointerCovers { get; init; } = [];

    /// <summary>The parent of all other pointers.</summary>
    public required Transform TargetMarkPlace { get; init; }

    public override IUIController GetCurrentController() => controller;

    public override ViewType GetViewType() => ViewType.Toolbar;

    public override void Close()
    {
        base.Close();
        BloodEmitter.Stop();
    }

    public void CreateInGameMessage(string msg, MessageType messageType, Sprite? icon = null) =>
        Messages.Post(msg, messageType, icon);

    public void EmitUIBlood() => BloodEmitter.Emit();

    public void RewardVisualize(Sprite? image, UiRect fromTransform, bool isWeaponReward) =>
        RewardFlights.Launch(image, fromTransform, isWeaponReward);

    public IReadOnlyList<BaseTip> GetTips() => tips ??= Object.FindAllInChildren<BaseTip>(includeInactive: true);

    public void ActivateTip(string type) => FindTip(type)?.ActivateAnimationElement();

    public void EndTip(string type, float afterSeconds) => FindTip(type)?.EndAfter(afterSeconds);

    BaseTip? FindTip(string type) => GetTips().FirstOrDefault(tip => tip.TipName == type);

    public int GetSelectorItemsCount() => WeaponStrip.SelectorImages.Count;

    public void SetSelectorSprites(IReadOnlyList<Sprite?> sprites) => WeaponStrip.SetSprites(sprites);

    public void SetDefaultMarkPosition(Vector3 screenPos)
    {
        MarkObject.SetActive(true);
        Place(MarkPointer, screenPos);
    }

    public void PlaceTargetMark(TargetMarkObject markObject, Vector3 screenPos) => Place(markObject, screenPos);

    public void SetDefaultMarkDistanceText(string text) => MarkPointer.DistanceText?.Text = text;

    public void ClearDefaultMark() => MarkObject.SetActive(false);

    public void SetTargetMark(TargetMarkObject markObject)
    {
        markObject.Transform.SetParent(TargetMarkPlace, keepWorldPose: false);
        markObject.Transform.LocalScale = Vector3.One;
    }

    public void ShowLevelUpButton(bool show) => LevelUpButton.SetActive(show);

    public void ToggleFreeGemsButton(bool status) => FreeGemsButton.SetActive(status);

    public void TogglePoliceBribeButton(bool status) => BribeButton.SetActive(status);

    public void SetShopButtonAnimationState(bool state) => ShopButtonAnimator.SetBool(ShopButtonAnimationState, state);

    public void ShowQuestTimer(bool show) => QuestTimer.Object.SetActive(show);

    public void SetQuestTimer(float seconds) => QuestTimer.Show(seconds);

    public void ToggleQuestZoneWarning(bool status) => QuestZoneWarning.Object.SetActive(status);

    public void SetQuestZoneTimer(float time) => QuestZoneWarning.Show(time);

    public void ShowQuestFailedPanel()
    {
        QuestFailedPanel.SetActive(true);
        CancelDelayedCalls();
        CallLater(QuestFailedPanelTime, HideQuestFailedPanel);
    }

    public void HideQuestFailedPanel() => QuestFailedPanel.SetActive(false);

    public void EnableEnergySlider() => EnergyProgressSlider.Object.SetActive(true);

    public void SetEnergyParameters(float energy, int energyLevel) => EnergyProgressSlider.UpdateValues(energy, energyLevel);

    public void BlinkEnergySlider() => EnergyProgressSlider.DoBlink();

    public void MapClick()
    {
        menuToolbarView.HideCurrencyButtons();
        Visit(GlobalView.Map);
    }

    public void GoToShop() => Visit(GlobalView.Shop);

    public void OnLevelUp()
    {
        canvasManager.OpenGlobalView(GlobalView.Menu);
        skillShopView.Open();
    }

    public void BribeClick()
    {
        controller.OpenBribeDialog();
        AdManager.Instance?.ShowBanner();
    }

    /// <summary>
    /// Puts a pointer's tip on its point, or on the way in from there as far as it takes to be seen. A pointer on the edge, which
    /// the target mark service gives no depth, points the way to its target and also keeps within the screen.
    /// </summary>
    void Place(TargetMarkObject pointer, Vector3 screenPos)
    {
        var centre = Application.ScreenSize / 2;
        bool isOnEdge = screenPos.Z <= 0;
        pointer.ShowWay(isOnEdge ? screenPos.AsVector2() - centre : Vector2.Zero);
        pointer.Transform.Position = screenPos with { Z = 0 };
        if (pointer.Footprint is not { } footprint)
            return;

        GatherShownCovers();
        if (isOnEdge)
            AddOffScreen(shownCovers, Application.ScreenSize);

        var (tip, drawn) = (screenPos.AsVector2(), footprint.ScreenArea);
        var clear = ScreenEdge.ClearOf(tip, new Rect(drawn.Min - tip, drawn.Max - tip), centre, CollectionsMarshal.AsSpan(shownCovers));
        pointer.Transform.Position = new Vector3(clear, 0);
    }

    public bool IsUnderPanel(Rect screenArea)
    {
        GatherShownCovers();
        foreach (var cover in shownCovers)
        {
            if (cover.Overlaps(screenArea))
                return true;
        }

        return false;
    }

    /// <summary>The screen areas of the panels that a pointer keeps clear of, as they show now.</summary>
    void GatherShownCovers()
    {
        // Every screen is built before play begins, so the marked panels, the ads' among them, are gathered once.
        covers ??= [.. PointerCovers, .. Stage.FindAll<PointerCover>(includeInactive: true).Select(cover => cover.Rect)];
        shownCovers.Clear();
        foreach (var cover in covers)
        {
            if (cover.Object.IsActive)
                shownCovers.Add(cover.ScreenArea);
        }
    }

    /// <summary>The four bands beyond the screen's edges, which a pointer on the edge must not reach into.</summary>
    static void AddOffScreen(List<Rect> covers, Vector2 screen)
    {
        covers.Add(new Rect(new Vector2(-screen.X, -screen.Y), new Vector2(2 * screen.X, 0)));
        covers.Add(new Rect(new Vector2(-screen.X, screen.Y), new Vector2(2 * screen.X, 2 * screen.Y)));
        covers.Add(new Rect(new Vector2(-screen.X, -screen.Y), new Vector2(0, 2 * screen.Y)));
        covers.Add(new Rect(new Vector2(screen.X, -screen.Y), new Vector2(2 * screen.X, 2 * screen.Y)));
    }

    /// <summary>Opens a screen of the menu from which Back returns to the game.</summary>
    void Visit(GlobalView screen)
    {
        menuToolbarView.IsGamePlayShop = true;
        canvasManager.OpenGlobalView(screen);
        AdManager.Instance?.ShowBanner();
    }
}
