/*
 * Builds the shop page on the layout it shares with the skills. AddTo registers the catalogue and
 * the controller, creates the layout from the category table, and puts a ShopView on the page's
 * root that ties together tabs, list, card template, mannequin stand and item panel. Cards and
 * panel are built with their prices, marks and buttons side by side, and no click handler is
 * attached here: the view classes receive the widgets and work them.
 */
using Updraft.Content.Items;
using Updraft.Content.Platform;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Menus.Showcase;
using static Updraft.Game.Core.Items.ShopCategory;

namespace Updraft.Content.Screens.Showcase;

/// <summary>The shop: weapons, clothes and supplies.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Each inner array is a group that ShowcaseLayout parts from the next with a line; the groups
    /// are then joined in this order into 7 + 5 + 1 = 13 tabs. `ShopCategory.Items` needs its type
    /// in front, because a bare `Items` would mean the namespace Updraft.Content.Items.
    /// </summary>
    static readonly ShowcaseLayout.Category[][] Categories =
    [
        [
            new(Melee, CategoryIcons.Blade), new(Pistols, Icons.Pistol), new(SubMachineGun, CategoryIcons.SubmachineGun),
            new(ShotGun, CategoryIcons.Shotgun), new(Rifle, CategoryIcons.Rifle), new(MachineGun, CategoryIcons.MachineGun),
            new(Launcher, Icons.Rocket),
        ],
        [
            new(Head, CategoryIcons.Cap), new(ShopCategory.Body, Icons.Shirt), new(Legs, CategoryIcons.Trousers),
            new(Shoes, CategoryIcons.Shoe), new(Accessory, CategoryIcons.Watch),
        ],
        [new(ShopCategory.Items, Icons.Medkit)],
    ];

    /// <summary>
    /// The order here is the order of the bars down the panel. A new entry also needs a text under
    /// its type's key, as Damage has Shop/Stat/Damage.
    /// </summary>
    static readonly (ShopItemStatType Type, Sprite Icon, Color Color)[] Bars =
    [
        (ShopItemStatType.Damage, Icons.Burst, Theme.Accent),
        (ShopItemStatType.Speed, Icons.Bolt, Theme.Gold),
        (ShopItemStatType.ClipSize, Icons.Bullets, Theme.Sky),
        (ShopItemStatType.MaxHealth, Icons.Heart, Theme.Bad),
        (ShopItemStatType.HealthRegen, Icons.Restart, Theme.Good),
        (ShopItemStatType.PistolDamage, Icons.Pistol, Theme.Accent),
    ];

    /// <summary>
    /// Price, lock, owned and equipped marks are all made in the footer up front, because a pooled
    /// card is built once and then filled for one item after another.
    /// </summary>
    static readonly Template<ShowcaseButton<ShopItemInfoView>> Card = new("ShopCard", root =>
    {
        var (button, frame, picture, caption, footer) = ShowcaseLayout.Card(root);
        return root.Add(new ItemViewButton
        {
            Button = button,
            Selected = frame,
            Image = picture,
            CaptionText = caption,
            Price = footer.Figure(null, Theme.NoteSize),
            Requirement = footer.Figure(Icons.Lock, Theme.NoteSize, Theme.MutedText),
            OwnedMark = footer.Note("Shop/Owned").Tinted(Theme.Sky).Object,
            EquippedMark = footer.Figure(Icons.Check, Theme.NoteSize, Theme.Good, "Shop/Equipped").Root,
        });
    });

    public static void AddTo(UiComponent pages, SceneWiring wiring)
    {
        wiring.Service(new ShopCatalogue());
        wiring.Service(new ShopUIController { Warning = Emblem.Of(Theme.Bad, Icons.Warning) });

        var layout = new ShowcaseLayout(pages, "Shop", "Menu/Shop", Icons.Cart, Categories);
        layout.Root.Object.Add(new ShopView
        {
            ItemTypeButtons = layout.Categories,
            BottomScroll = layout.List,
            ButtonTemplate = Card,
            Stand = layout.Stand,
            ItemInfoPanel = ItemPanel(layout.Details),
        });
    }

    /// <summary>
    /// The order of creation is the order on screen. In `facts` the bars come first, as the
    /// collection expression runs its Select at once, then perks and the two stock rows. In
    /// `actions` the price stands before the spacer, then the ammunition button, then what the
    /// initialiser adds. Moving a line moves its widget.
    /// </summary>
    static ShopItemInfoPanel ItemPanel(DetailsLayout details)
    {
        var (facts, actions) = (details.Facts, details.Actions);
        ShopItemStatView[] bars = [.. Bars.Select(bar => StatRow(facts, bar.Type, bar.Icon, bar.Color))];

        var price = actions.Figure(null, 46);
        actions.Spacer();
        var (buyAmmo, clipCount, clipPrice) = AmmoButton(actions);
        // Buy, Equip and Unequip are equally wide, so swapping one for another keeps the row
        // steady. Buy and Equip also share the Confirm key; Unequip is given none, so Confirm does
        // not take an item off.
        return details.Root.Add(new ShopItemInfoPanel
        {
            Icon = details.Picture,
            CaptionText = details.Caption,
            DescriptionText = details.Description,
            StatViews = bars,
            PerksText = facts.Strong().Wrapping().Tinted(Theme.Good),
            Count = Stock(facts, "Shop/Carried"),
            AmmoTotalCount = Stock(facts, "Shop/Ammo"),
            Price = price,
            Requirement = actions.Row(padding: new Insets(32, 0)).Backed(Theme.Card).FigureWithin(Icons.Lock, 34, Theme.Gold),
            BuyAmmoButton = buyAmmo,
            AmmoClipCountText = clipCount,
            PriceAmmoText = clipPrice,
            BuyRewardedButton = actions.SecondaryButton("Shop/ForAd", icon: Icons.Video),
            BuyButton = actions.PrimaryButton("BUY", icon: Icons.Cart).Wide(280).WithKey(KeyMap.Confirm),
            EquipButton = actions.PrimaryButton("Shop/Equip").Wide(280).WithKey(KeyMap.Confirm),
            UnequipButton = actions.SecondaryButton("Shop/Unequip").Wide(280),
            FullNote = actions.Figure(Icons.Check, Theme.BodySize, Theme.Good, "Shop/Full").Root,
        });
    }

    static ShopItemStatView StatRow(ColumnLayout facts, ShopItemStatType type, Sprite icon, Color color)
    {
        var row = facts.Column(6).Named($"{type}");
        var words = row.Row(Theme.SmallGap);
        words.Icon(icon, 28).Tinted(color);
        words.Note($"Shop/Stat/{type}").Growing();
        var figure = words.Strong();
        // The row's object goes along so that the view can treat words, bar and figure as one.
        return new ShopItemStatView(type, row.Object, row.Bar(color, height: 12), figure);
    }

    /// <summary>A row that counts what the player has; the panel gives it the picture of the item counted.</summary>
    static IconLabel Stock(ColumnLayout facts, string key)
    {
        var row = facts.Row(Theme.SmallGap, new Insets(16, 0)).Tall(60).Backed(Theme.Card);
        var picture = row.Icon(null, 36);
        row.Note(key).Growing();
        return new IconLabel(row.Object, picture, row.Strong());
    }

    static (Button Button, Label Rounds, Label Price) AmmoButton(RowLayout actions)
    {
        var button = actions.SecondaryButton(null, icon: Icons.Bullets).Named("BuyAmmo");
        button.Picture(null, Theme.Text.WithAlpha(0.25f)).Sized(2, 36);
        // The button has no text key, which leaves its caption free for the rounds in a clip; the
        // `!` relies on the button having a caption even so. The price is added last, after the
        // thin line.
        return (button, button.Caption!, button.Figure(Icons.Money, Theme.BodySize + 2).Label);
    }
}
