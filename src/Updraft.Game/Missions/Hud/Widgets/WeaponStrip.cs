using Updraft.Engine.Graphics;
using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Hud.Widgets;

/// <summary>The HUD's weapon card. A tap on it opens the selector, and a sideways drag slides the belt through it.</summary>
public sealed class WeaponStrip : UiComponent, IBean, IPressHandler
{
    /// <summary>Pixels.</summary>
    const float MinDistanceToDrag = 10;

    [Inject] readonly ICommonGameUIController controller = null!;
    [Inject] readonly IWeaponSelectorView weaponSelectorView = null!;

    Pointer? downEventData;
    bool wasDrag;
    int switchCount;

    /// <summary>The row of slots, at rest on the middle of the card and hidden.</summary>
    public required RowLayout ScrollableSelector { get; init; }

    /// <summary>An odd number of equal slots, with the current weapon in the middle one.</summary>
    public required IReadOnlyList<Image> SelectorImages { get; init; }

    /// <summary>What the card shows while the strip does not.</summary>
    public required SceneObject CurrentWeapon { get; init; }

    /// <summary>Makes every press a tap.</summary>
    public bool BlockScrollableWeaponSelector { get; init; }

    float SlotPitch => SelectorImages[0].Rect.Size.X + ScrollableSelector.Spacing;

    public void SetSprites(IReadOnlyList<Sprite?> sprites)
    {
        for (int i = 0; i < sprites.Count; i++)
            SelectorImages[i].Sprite = sprites[i];
    }

    public void OnPress(Pointer pointer)
    {
        if (downEventData is null && controller.CanOpenWeaponSelectors())
            downEventData = pointer;
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer != downEventData)
            return;

        // A press is also let go when the HUD is hidden under it, which is no tap.
        bool isTap = !wasDrag && Object.IsActive;
        Reset();
        if (isTap)
            weaponSelectorView.Open();
    }

    protected override void OnFrame()
    {
        if (downEventData is not { } pointer || BlockScrollableWeaponSelector)
            return;

        if (!wasDrag && Vector2.Distance(pointer.Position, pointer.PressPosition) > MinDistanceToDrag)
        {
            ShowStrip(true);
            controller.RepaintScrollableSelector();
        }

        if (wasDrag)
            Scroll(Rect.ScreenToLocal(pointer.Position).X - Rect.ScreenToLocal(pointer.PressPosition).X);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Reset();
    }

    void Scroll(float dragged)
    {
        float scroll = dragged - SlotPitch * switchCount;
        if (MathF.Abs(scroll) > SlotPitch / 2)
        {
            switchCount += Scalar.SignOrZero(scroll);
            controller.ScrollableSelectorSwitch(scroll > 0);
            scroll = dragged - SlotPitch * switchCount;
        }

        ScrollableSelector.Rect.Offset = new Vector2(scroll, 0);
        for (int i = 0; i < SelectorImages.Count; i++)
            SelectorImages[i].Color = SelectorImages[i].Color.WithAlpha(SlotAlpha(i, SelectorImages.Count, scroll / SlotPitch));
    }

    /// <summary>
    /// A slot's opacity: whole in the middle at rest and nothing at the ends, each slot between a step of 1 / (count / 2) less.
    /// While the strip moves by a share of a slot, the slots on the side that it moves towards gain that share of a step and the
    /// rest lose it, so an end slot on the losing side goes below nothing, which is drawn as nothing.
    /// </summary>
    /// <param name="shift">The strip's offset in slots, positive to the right.</param>
    internal static float SlotAlpha(int slot, int count, float shift)
    {
        int centre = count / 2;
        float step = 1f / centre;
        bool gains = (shift > 0 && slot < centre) || (shift < 0 && slot > centre);
        return 1 - step * Math.Abs(centre - slot) + step * (gains ? 1 : -1) * MathF.Abs(shift);
    }

    void Reset()
    {
        downEventData = null;
        switchCount = 0;
        ShowStrip(false);
    }

    void ShowStrip(bool isShown)
    {
        wasDrag = isShown;
        ScrollableSelector.Object.SetActive(isShown);
        CurrentWeapon.SetActive(!isShown);
    }
}
