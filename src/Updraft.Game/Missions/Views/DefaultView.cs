/*
 * Shows and hides the on-foot buttons, the crosshair and the hit marker as its callers ask, and
 * sends taps on the look pad to the controller. PostResolved must run first: it hides the
 * right-hand panels, records where the crosshair's parts rest and hooks up the button clicks.
 * After that one panel at a time is current, and its entry also decides whether the sprint button
 * shows. Visibility (the Toggle methods) and being usable (the Set…Active methods) are separate
 * states of a button.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Panels;
using Updraft.Game.Missions.Hud;

namespace Updraft.Game.Missions.Views;

/// <summary>The controls on foot and in the water, with the crosshair and the hit marker.</summary>
public sealed class DefaultView : BaseView, IDefaultView
{
    /// <summary>Pixels. A finger that moves further is looking round, not tapping.</summary>
    const float MinDistanceToDrag = 10;

    [Inject] readonly IDefaultUIController controller = null!;
    [Inject] readonly ICommonGameView commonGameView = null!;

    /// <summary>
    /// Offsets at rest, index for index with CrosshairParts. Empty until PostResolved, so
    /// scattering before then moves nothing.
    /// </summary>
    Vector2[] crosshairPartsDefaultPostions = [];
    RightControll? currentRightControllPanel;
    /// <summary>
    /// The pointer that pressed first and is still down; null when the pad is free.
    /// </summary>
    Pointer? downEventData;

    public required Button InteractButton { get; init; }
    public required Button SprintButton { get; init; }
    public required Button KickButton { get; init; }
    public required SceneObject AerostatBindButton { get; init; }
    public required SceneObject AerostatUnbindButton { get; init; }

    /// <summary>Stands where the rope's offers do, while neither shows.</summary>
    public required SceneObject AerostatHint { get; init; }
    /// <summary>Hidden until it is asked for.</summary>
    public required SceneObject GrenadeButon { get; init; }

    public required SceneObject Crosshair { get; init; }
    public required UiGroup HitMark { get; init; }

    /// <summary>The parts of the crosshair that move apart as shots scatter.</summary>
    public required IReadOnlyList<UiRect> CrosshairParts { get; init; }

    /// <summary>All are hidden until a control state names one.</summary>
    public required IReadOnlyList<RightControll> RightControllPanels { get; init; }

    public Color NormalButtonColor { get; init; } = Color.White;
    public Color DiasbledButtonColor { get; init; } = Color.White.WithAlpha(0.35f);

    public override void PostResolved()
    {
        base.PostResolved();
        foreach (var panel in RightControllPanels)
            panel.Panel.SetActive(false);

        crosshairPartsDefaultPostions = [.. CrosshairParts.Select(part => part.Offset)];
        // Disabled buttons are handled too: the click handler looks at the state at the moment of
        // the click, not at hook-up.
        foreach (var button in (Button[])[InteractButton, SprintButton, KickButton])
            button.Clicked += () => BlinkIfInactive(button);
    }

    public override IUIController GetCurrentController() => controller;

    public override ViewType GetViewType() => ViewType.Content;

    public void ChangeRightContollPanel(RightControllPanelType type)
    {
        if (currentRightControllPanel?.Type == type)
            return;

        // The old panel is hidden before the search, so an unknown type throws with no panel
        // showing and none current, and the next call searches afresh.
        currentRightControllPanel?.Panel.SetActive(false);
        currentRightControllPanel = RightControllPanels.FirstOrDefault(panel => panel.Type == type);
        if (currentRightControllPanel is null)
            throw new InvalidOperationException($"Not found right controll panel for type '{type}'.");

        currentRightControllPanel.Panel.SetActive(true);
        SprintButton.Object.SetActive(currentRightControllPanel.SprintStatus);
    }

    public void ToggleInteractButton(bool status) => InteractButton.Object.SetActive(status);

    public void SetInteractButtonSprite(Sprite? sprite) => InteractButton.Icon?.Sprite = sprite;

    public void ToggleKickButton(bool status) => KickButton.Object.SetActive(status);

    public void ToggleAerostatBind(bool status) => AerostatBindButton.SetActive(status);

    public void ToggleAerostatUnbind(bool status) => AerostatUnbindButton.SetActive(status);

    public void ToggleAerostatHint(bool status) => AerostatHint.SetActive(status);

    public void SetGrenadeVisible(bool visible) => GrenadeButon.SetActive(visible);

    public void ToggleCrosshair(bool status) => Crosshair.SetActive(status);

    /// <summary>
    /// Scales from the resting offsets, not the present ones, so repeated calls don't add up: a
    /// part resting at (0, 10) goes to (0, 15) for 0.5 and back to (0, 10) for 0.
    /// </summary>
    public void SetCrosshairScatter(float value)
    {
        for (int i = 0; i < crosshairPartsDefaultPostions.Length; i++)
            CrosshairParts[i].Offset = crosshairPartsDefaultPostions[i] * (1 + value);
    }

    public void ControllHitMark(bool status, float alpha)
    {
        HitMark.Object.SetActive(status);
        HitMark.Opacity = alpha;
    }

    public void SetSprintActive(bool isActive) => SetActive(SprintButton, isActive);

    public void SetKickActive(bool isActive) => SetActive(KickButton, isActive);

    public void SetInteractActive(bool isActive) => SetActive(InteractButton, isActive);

    /// <summary>
    /// A second finger is ignored while the first is down, and its release is ignored too.
    /// </summary>
    public void TouchPadPointerDown(Pointer pointer) => downEventData ??= pointer;

    public void TouchPadPointerUp(Pointer pointer)
    {
        if (pointer != downEventData)
            return;

        downEventData = null;
        // A pointer that isn't dragging is a tap at whatever distance; a dragging one still counts
        // up to and including 10 pixels, so 10 taps and 11 looks round.
        if (!pointer.IsDragging || Vector2.Distance(pointer.Position, pointer.PressPosition) <= MinDistanceToDrag)
            controller.OnScreenClick(pointer.Position);
    }

    /// <summary>
    /// Changes the tint and the InputButton together, since BlinkIfInactive reads that same Enabled
    /// flag. The button needs an InputButton, whereas a missing icon is merely skipped.
    /// </summary>
    void SetActive(Button button, bool isActive)
    {
        button.Icon?.Color = isActive ? NormalButtonColor : DiasbledButtonColor;
        button.Object.Get<InputButton>().Enabled = isActive;
    }

    /// <summary>Tells the player that the action lacks energy.</summary>
    void BlinkIfInactive(Button button)
    {
        if (!button.Object.Get<InputButton>().Enabled)
            commonGameView.BlinkEnergySlider();
    }
}
