/*
 * Builds the modal where the player collects coins, gems and packs, and the two modals that
 * present a payout. AddTo makes the tabs and their pages first, then the MyInAppUIController that
 * receives the ladders and pop-ups, and connects the clicks to it last. The helpers therefore hand
 * back the buttons they create instead of wiring them. Amounts and packs come from Handouts; the
 * code here shows them and passes on clicks.
 */
using Updraft.Content.Items;
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Weapons;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Menus.Currency;
using Updraft.Game.Menus.Rewards;
using static Updraft.Game.Menus.Currency.IMyInAppUIController;
using static Updraft.Game.Menus.Currency.MyInAppUIController;

namespace Updraft.Content.Screens.Rewards;

/// <summary>The currency panel, and the two pop-ups that show what it has paid.</summary>
public static class CurrencyPopUp
{
    const float PageHeight = 600;
    /// <summary>
    /// Shared by the watch strip, the padlock and the tick, so showing one in place of another
    /// leaves the amount's width alone.
    /// </summary>
    const float StatusWidth = 210;

    public static void AddTo(UiComponent canvas)
    {
        var (root, panel) = canvas.Modal("CurrencyPanel", 1320);
        panel.Heading("Free/Title");
        var (tabs, pages) = panel.Tabs("Free/Credits", "Free/Gems", "Free/Offers");
        var (credits, quickCoins) = CurrencyPage(pages[0], Icons.Money, Theme.Gold, Handouts.CashLadder, QuickCoins);
        var (gems, quickGems) = CurrencyPage(pages[1], Icons.Gem, Theme.Sky, Handouts.GemLadder, QuickGems);

        var view = root.Object.Add(new MyInAppUIController
        {
            Tabs = tabs,
            Credits = credits,
            Gems = gems,
            RewardPanel = AmountPopUp(canvas),
            PackOfferViewImage = PackPopUp(canvas),
        });
        quickCoins.Clicked += () => view.AdsClicked(CreditsTab);
        quickGems.Clicked += () => view.AdsClicked(GemsTab);

        var packs = pages[2].Row(14).Tall(PageHeight);
        // Each pass has its own `pack`, so each handler keeps the pack of its own card.
        foreach (var pack in Handouts.Packs)
            PackCard(packs, pack).Clicked += () => view.IAPClicked(pack);

        panel.CloseButton(view.CloseTab).WithKey(KeyMap.Back, showsBadge: false);
    }

    static (RewardLadder Ladder, Button Quick) CurrencyPage(ColumnLayout page, Sprite piece, Color light, int[] amounts, int gift)
    {
        var halves = page.Row(28).Tall(PageHeight);
        var side = halves.Column().Wide(400);
        var (stage, picture) = side.Spotlight(light);
        stage.Growing();
        picture.Sprite = Treasure.Heap(piece, 6);
        side.Paragraph("Free/Note").Lettered(Theme.NoteSize).Tinted(Theme.MutedText).Centred();
        var quick = side.SecondaryButton("Free/Quick", icon: Icons.Video);
        quick.Figure(piece, Theme.BodySize + 2).Label.Saying($"{gift}");

        var column = halves.Column(12).Growing();
        // Rungs are created in the order of the amounts, with heaps from size 1 up: the first
        // amount gets two pieces, the sixth gets size 6 with 1 + 2 + 3 + 4 = 10. Treasure has no
        // size 7, so a seventh amount would fail when its heap is painted.
        return (new RewardLadder([.. amounts.Select((amount, step) => Rung(column, Treasure.Heap(piece, step + 1), amount))]), quick);
    }

    static RewardLadder.Row Rung(ColumnLayout column, Sprite heap, int amount)
    {
        var button = column.Pressable($"Claim{amount}", Shapes.Rounded, Theme.Card).Growing();
        // `with` copies the shared style, so the 0.75 applies to these buttons alone; it keeps a
        // disabled rung's amount and mark readable.
        button.Style = Theme.Control with { DisabledOpacity = 0.75f };
        var row = button.Row(24, new Insets(20, 0)).Stretched();
        row.Icon(heap, 100);
        row.Heading().Saying($"+{amount}").Growing();

        var watch = row.Row(12).Sized(StatusWidth, 68).Gathered(Anchor.Centre).Backed(Theme.Accent, Shapes.Raised);
        watch.FigureWithin(Icons.Video, Theme.BodySize, key: "Hud/Watch");
        var padlock = Mark(Icons.Lock, Theme.MutedText, "LockIcon");
        return new RewardLadder.Row(amount, button, watch.Object, padlock, Mark(Icons.Check, Theme.Good, "TickIcon"));

        SceneObject Mark(Sprite icon, Color color, string name) =>
            row.Icon(icon).Sized(StatusWidth, 44).Tinted(color).Named(name).Object;
    }

    static Button PackCard(RowLayout row, OfferPack pack)
    {
        var card = row.Box(pack.Id).Growing().Column(14, 16).Backed(Theme.Card).Stretched();
        card.Icon(pack.Picture, 170);
        card.Strong($"Free/{pack.Id}").Centred().Tall(40);
        card.Divider();
        foreach (var (item, count) in pack.Items)
        {
            var entry = card.Row(14, new Insets(10, 0));
            entry.Icon(IconOf(item)).Sized(84, 60);
            entry.Strong().Saying($"+{count}");
        }

        // Takes up the height left over, so the buttons line up at the bottom even when packs list
        // different numbers of items.
        card.Spacer();
        return card.PrimaryButton("Hud/Watch", icon: Icons.Video).Named($"{pack.Id}/Watch");
    }

    /// <summary>
    /// Currencies are matched by CurrencyName first, then consumables and ammunition by GetName().
    /// An id that none of them has makes First throw, so a mistyped pack item stops the panel from
    /// being built.
    /// </summary>
    static Sprite? IconOf(string id) => Array.Find(Currencies.All, currency => currency.CurrencyName == id)?.Icon
        ?? Consumables.All.Concat<ShopItemInfo>(Ammunition.All).First(item => item.GetName() == id).Icon;

    static CurrencyRewardView AmountPopUp(UiComponent canvas)
    {
        var (root, panel) = canvas.Modal("RewardPanel", 560);
        var (stage, icon) = panel.Spotlight(Theme.Gold);
        stage.Tall(220);
        var counter = root.Object.Add(new NumberCountingUp { AmountLabel = panel.Title().Centred() });
        return Collectable(panel, root.Object.Add(new CurrencyRewardView { Icon = icon, Counter = counter }));
    }

    /// <summary>
    /// Hands back the picture rather than the view, because the controller takes it as
    /// PackOfferViewImage. It starts without a sprite.
    /// </summary>
    static Image PackPopUp(UiComponent canvas)
    {
        var (root, panel) = canvas.Modal("RewardPanelOffers", 800);
        var picture = panel.Icon(null, 170);
        var view = new MenuRewardView { ItemViewTemplate = RewardLists.Cell, ScrollView = panel.RewardList() };
        Collectable(panel, root.Object.Add(view));
        return picture;
    }

    /// <summary>
    /// Adds the collect button last, since it needs the finished view to close. Confirm and Back
    /// both press it. Being generic, it returns the view in its own type, which AmountPopUp relies
    /// on.
    /// </summary>
    static T Collectable<T>(ColumnLayout panel, T view) where T : IView
    {
        panel.PrimaryButton("Reward/Collect", view.Close).WithKey(KeyMap.Confirm).WithKey(KeyMap.Back, showsBadge: false);
        return view;
    }
}
