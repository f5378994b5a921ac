using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Menus.Currency;
using Updraft.Game.Missions.Hud;

namespace Updraft.Content.Screens.Hud;

/// <summary>
/// The HUD. The map and the player's condition are top left, money and the ways out of the game top right, consumables bottom
/// left and the weapon bottom right; the middle is left to the world.
/// </summary>
public sealed class HudScreen
{
    const float ButtonSize = 64;

    /// <summary>The height of the row of buttons along the top, from the top edge: what an overlay leaves uncovered.</summary>
    public const float TopRowHeight = Theme.Margin + ButtonSize;
    const int FreeGems = 2;

    public HudScreen(UiComponent canvas)
    {
        var root = canvas.Screen("Hud");
        var blood = HudEffects.Blood(root);

        var map = StatusCorner.Map(root);
        var status = root.Column(Theme.SmallGap).Named("Status").Wide(StatusCorner.VitalsWidth)
            .At(Anchor.TopLeft, Theme.Margin + StatusCorner.MapSize + Theme.Gap, Theme.Margin);
        var energy = StatusCorner.Vitals(status);
        var bribe = StatusCorner.Wanted(status);
        var levelUp = StatusCorner.LevelUpButton(root);

        var corner = root.Row(14).Named("Toolbar").InCorner(Anchor.TopRight);
        if (!Deck.IsTouch)
            CursorHint(corner);

        Wallet(corner);
        var shop = corner.RoundButton("Shop", Icons.Cart, size: ButtonSize).WithKey(KeyMap.Shop);
        shop.Tip(TipType.ZeroAmmo);
        PhoneButton = corner.RoundButton("Phone", Icons.Phone, size: ButtonSize).WithKey(KeyMap.Phone);
        PauseButton = corner.RoundButton("Pause", Icons.Pause, size: ButtonSize).WithKey(KeyMap.Back);

        var consumables = Belt.Consumables(root);
        var weapon = Belt.WeaponCard(root);

        // Over the corners and the controls, though a pointer steps in from any panel or key there that would hide it.
        var pointers = root.Box("Pointers").Stretched();
        var mark = TargetPointers.Default(pointers);

        QuestPanels = QuestNotices.Panels(root);
        var notices = root.Column(Theme.SmallGap).Named("Notices").At(Anchor.Top, 0, Theme.Margin + Theme.SmallGap);
        var (questTimer, zoneWarning) = (QuestNotices.Timer(notices), QuestNotices.ZoneWarning(notices));
        var (failed, dismiss) = QuestNotices.Failed(notices);

        var view = root.Object.Add(new CommonGameView
        {
            Messages = HudEffects.Messages(root),
            WeaponStrip = weapon,
            Consumables = consumables,
            RewardFlights = HudEffects.Rewards(root, weapon.Rect, map.Rect),
            BloodEmitter = blood,
            EnergyProgressSlider = energy,
            QuestTimer = questTimer,
            QuestZoneWarning = zoneWarning,
            QuestFailedPanel = failed,
            LevelUpButton = levelUp.Object,
            FreeGemsButton = root.GiftButton(
                "FreeGems", line: 1, Icons.Gem, CurrencyIds.Gems, FreeGems, PanelsName.Rewarded_IAPContentPanel),
            BribeButton = bribe.Object,
            ShopButtonAnimator = shop.Icon!.Throbbing(CommonGameView.ShopButtonAnimationState),
            MarkPointer = mark,
            PointerCovers =
            [
                map.Rect, status.Rect, corner.Rect, weapon.Rect, QuestPanels.QuestDescriptionPanel.Get<UiRect>(),
                .. ControlPads(canvas),
            ],
            TargetMarkPlace = pointers.Transform,
        });

        map.Clicked += view.MapClick;
        shop.Clicked += view.GoToShop;
        levelUp.Clicked += view.OnLevelUp;
        bribe.Clicked += view.BribeClick;
        dismiss.Clicked += view.HideQuestFailedPanel;
    }

    public Button PhoneButton { get; }

    public Button PauseButton { get; }

    public QuestPanels QuestPanels { get; }

    /// <summary>
    /// The sticks and the buttons of play on the canvas, the controls of walking and of every vehicle below the HUD among them,
    /// but not the sheets that take the look across the screen.
    /// </summary>
    static IEnumerable<UiRect> ControlPads(UiComponent canvas) =>
        canvas.Object.FindAllInChildren<InputCaller>(includeInactive: true)
            .Where(control => control is InputButton or InputStick)
            .Select(control => control.Rect);

    /// <summary>Says how to reach the buttons that have no key.</summary>
    static void CursorHint(RowLayout corner)
    {
        var hint = corner.Chip(44).Named("CursorHint");
        hint.KeyBadge(KeyMap.FreeCursor);
        hint.Note("Hud/Cursor").Lettered(21);
    }

    static void Wallet(RowLayout corner)
    {
        var chip = corner.Chip().Named("Wallet");
        chip.Icon(Icons.Money, 38);
        chip.With(new AmountDisplay { AmountText = chip.Strong(), Type = CurrencyIds.Money });
        chip.Box("Gap").Wide(4);
        chip.Icon(Icons.Gem, 34);
        chip.With(new AmountDisplay { AmountText = chip.Strong(), Type = CurrencyIds.Gems });
    }
}
