/*
 * Builds the page where skill points buy skill levels, on the same layout as the shop. AddTo
 * registers the controller, fills the details panel with stars, balances, price and notice, then
 * creates the SkillView that receives the working parts. The upgrade button is connected last,
 * because its handler is a method of that view. Stars serves both the small cards and the large
 * panel, so a change to it shows in both.
 */
using Updraft.Content.Platform;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Currency;
using Updraft.Game.Menus.Showcase;
using Updraft.Game.Menus.Skills;
using static Updraft.Game.Core.Items.ShopCategory;

namespace Updraft.Content.Screens.Showcase;

/// <summary>Where skill points are spent.</summary>
public static class SkillsScreen
{
    static readonly ShowcaseLayout.Category[][] Categories =
    [
        [
            new(SkillPower, Icons.Heart), new(SkillDefence, Icons.Shield), new(SkillStamina, Icons.Run),
            new(SkillCommon, Icons.Medkit), new(SkillCarControl, Icons.SteeringWheel),
        ],
        [
            new(SkillMeleeWeapon, CategoryIcons.Blade), new(SkillPistols, Icons.Pistol),
            new(SkillSubMachineGuns, CategoryIcons.SubmachineGun), new(SkillShotguns, CategoryIcons.Shotgun),
            new(SkillRifles, CategoryIcons.Rifle), new(SkillMachineGuns, CategoryIcons.MachineGun),
            new(SkillLaunchers, Icons.Rocket), new(SkillUniqeGuns, Icons.Balloon),
        ],
    ];

    static readonly Template<ShowcaseButton<SkillInfo>> Card = new("SkillCard", root =>
    {
        var (button, frame, picture, caption, footer) = ShowcaseLayout.Card(root);
        return root.Add(new SkillViewButton
        {
            Button = button,
            Selected = frame,
            Image = picture,
            CaptionText = caption,
            Levels = Stars(footer, 24),
        });
    });

    public static void AddTo(UiComponent pages, SceneWiring wiring)
    {
        wiring.Service(new SkillUIController());
        var layout = new ShowcaseLayout(pages, "Skills", "Menu/Skills", Icons.Skills, Categories);
        var details = layout.Details;
        var (facts, actions) = (details.Facts, details.Actions);
        // The shop leaves this picture as DetailsLayout makes it; a skill's is held at 220 by 220
        // in the middle of its stage.
        details.Picture.Sized(220, 220).At(Anchor.Centre);

        var levels = Stars(facts.Row(Theme.SmallGap, new Insets(0, 14)).Gathered(Anchor.Centre), 68);
        Balance(facts, "Skills/Level", Icons.Trophy, Theme.Gold, CurrencyIds.Level);
        Balance(facts, "Skills/Points", Icons.Skills, Theme.Good, CurrencyIds.SkillPoints);

        // Has the icon and colour of the points balance above, so the price reads as points.
        var price = actions.Figure(Icons.Skills, 46, Theme.Good);
        actions.Spacer();
        // Hidden from the start; the view gets it as NotEnoughSPPanel.
        var notice = actions.Row(padding: new Insets(24, 0)).Hidden().Backed(Theme.Bad.WithAlpha(0.18f))
            .FigureWithin(Icons.Warning, Theme.BodySize, Theme.Bad);
        var upgrade = actions.PrimaryButton("Skills/Upgrade").Wide(320).WithKey(KeyMap.Confirm);

        var view = layout.Root.Object.Add(new SkillView
        {
            ItemTypeButtons = layout.Categories,
            BottomScroll = layout.List,
            ButtonTemplate = Card,
            Stand = layout.Stand,
            NotEnoughSPPanel = notice,
            SkillInfoPanel = details.Root.Add(new SkillInfoPanel
            {
                Icon = details.Picture,
                CaptionText = details.Caption,
                DescrText = details.Description,
                Price = price,
                BuyButton = upgrade.Object,
                MasteredNote = actions.Figure(Icons.Check, 34, Theme.Good, "Skills/Mastered").Root,
                SkillProgressBar = levels,
            }),
        });
        upgrade.Clicked += view.OnSkillUpgrade;
    }

    /// <summary>
    /// One star per level, created in order, so index 0 is the first level; LevelsPerStat sets the
    /// count. The spread runs the Select once, so reading the array later makes no new stars.
    /// </summary>
    static UpgradableValueProgressBar Stars(RowLayout row, float size) => row.Object.Add(new UpgradableValueProgressBar
    {
        Icons = [.. Enumerable.Range(0, SkillIds.LevelsPerStat).Select(_ => Star(row, size))],
    });

    /// <summary>
    /// Three stars share one place: a neutral socket, and in it the next star and the lit one.
    /// `next` is created first although it comes second in the tuple, so that the lit star is added
    /// after it and lies on top.
    /// </summary>
    static (Image Active, Image PreActive) Star(RowLayout row, float size)
    {
        var socket = row.Icon(Icons.Star, size).Tinted(Theme.Neutral);
        var next = socket.Icon(Icons.Star, size).Tinted(Theme.Text).Named("NextStar");
        return (socket.Icon(Icons.Star, size).Tinted(Theme.Gold).Named("LitStar"), next);
    }

    /// <summary>
    /// Nothing is returned, because AmountDisplay is told the currency and given the heading to
    /// write to. The heading is made after the growing caption, which pushes it to the end of the
    /// row.
    /// </summary>
    static void Balance(ColumnLayout facts, string key, Sprite icon, Color color, string currency)
    {
        var row = facts.Row(14, new Insets(20, 0)).Tall(72).Backed(Theme.Card);
        row.Icon(icon).Tinted(color);
        row.Line(key).Growing();
        row.With(new AmountDisplay { AmountText = row.Heading(), Type = currency, IsGlobalContext = true });
    }
}
