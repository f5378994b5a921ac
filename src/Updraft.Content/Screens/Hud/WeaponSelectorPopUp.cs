using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Missions.Hud;

namespace Updraft.Content.Screens.Hud;

/// <summary>The belt laid out as cards.</summary>
public static class WeaponSelectorPopUp
{
    /// <summary>One for each kind of weapon slot, and two for what everybody starts with.</summary>
    const int SlotCount = 10;

    /// <summary>
    /// How far right of the middle the belt stands, so that the task line at the top left, which may say to pick a weapon, stays
    /// in sight. Every canvas is at least 1920 wide, so the belt stays on the screen.
    /// </summary>
    const float RightOfMiddle = 220;

    public static void AddTo(UiComponent canvas)
    {
        var (root, panel) = canvas.Modal("WeaponSelector", width: 1320, RightOfMiddle);
        panel.Heading("Hud/Weapons");
        var grid = panel.Grid(columns: 5, cellHeight: 180, gap: 16);
        var view = root.Object.Add(new WeaponSelectorView
        {
            Items = [.. Enumerable.Range(0, SlotCount).Select(index => Slot(grid, index))],
            UnselectedWeaponIconColor = Color.White.Darker(0.12f),
        });

        var footer = panel.Row();
        footer.Note("Hud/WeaponsNote").Growing();
        footer.PrimaryButton("Hud/Shop", view.ShopButtonClick, Icons.Cart).WithKey(KeyMap.Shop);
        panel.CloseButton(view.CloseButtonClick)
            .WithKey(KeyMap.Back, showsBadge: false).WithKey(KeyMap.WeaponSelector, showsBadge: false);
    }

    static WeaponItem Slot(GridLayout grid, int index)
    {
        var card = grid.Pressable($"WeaponSlot{index}", Shapes.Rounded, Color.White.WithAlpha(0.13f));
        var selected = card.Picture(Shapes.Rounded, Theme.Accent.WithAlpha(0.25f)).Named("Selected").Stretched();
        selected.Picture(Shapes.Outline, Theme.Accent).Stretched();
        return new WeaponItem(
            card,
            selected.Object,
            card.Icon(null).Stretched(new Insets(16, 52, 16, 18)),
            card.Strong().Lettered(26).Centred().Sized(200, 36).At(Anchor.Bottom, 0, 12));
    }
}
