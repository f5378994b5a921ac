/*
 * Builds three modals on one canvas: the reward window, the offer that its Collect button goes on
 * to, and the rating prompt. Each of them registers a controller with the scene's wiring. In the
 * offer and the rating prompt the buttons call the controller directly and the view only receives
 * widgets, while the reward window's buttons call its view.
 */
using Updraft.Content.Platform;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.Menus.Offers;
using Updraft.Game.Menus.Rating;
using Updraft.Game.Menus.Rewards;

namespace Updraft.Content.Screens.Rewards;

/// <summary>What follows a finished quest: its rewards, perhaps an offer, and now and then a request for a rating.</summary>
public static class QuestRewardPopUps
{
    public static void AddTo(SceneWiring wiring, UiComponent canvas)
    {
        AddRatePrompt(wiring, canvas);
        // The offer is an argument here, so it is built before the reward window, whose Collect
        // button needs the offer's view.
        AddRewardWindow(wiring, canvas, AddOffer(wiring, canvas));
    }

    static void AddRewardWindow(SceneWiring wiring, UiComponent canvas, OfferPanelView offer)
    {
        wiring.Service(new GameRewardUiController());
        var (root, panel) = canvas.Modal("GameRewardPanel", 960);
        panel.Emblem(Icons.Trophy, Theme.Gold);
        panel.Title("Reward/Title").Centred();
        var list = panel.RewardList();
        var buttons = panel.Row().Gathered(Anchor.Centre);
        var twice = buttons.SecondaryButton("Reward/Double", icon: Icons.Video).Wide(380);
        var collect = buttons.PrimaryButton("Reward/Collect").Wide(380)
            .WithKey(KeyMap.Confirm).WithKey(KeyMap.Back, showsBadge: false);

        var view = root.Object.Add(new GameRewardView { ItemViewTemplate = RewardLists.Cell, ScrollView = list, AdsButton = twice });
        twice.Clicked += view.DoubleRewardClick;
        collect.Clicked += view.Close;
        // Handlers run in the order they are added, so the window is told to close before the
        // offer is told to open. Back presses Collect too and so leads the same way; the Double
        // button has neither step attached.
        collect.Clicked += offer.Open;
    }

    static OfferPanelView AddOffer(SceneWiring wiring, UiComponent canvas)
    {
        var controller = wiring.Service(new OfferPanelUIController());
        var (root, panel) = canvas.Modal("OfferPanel", 820);
        panel.Strong("OfferPanel/Title").Tinted(Theme.Gold).Centred();
        var (stage, picture) = panel.Spotlight(Theme.Accent);
        var sticker = stage.Tall(280).Picture(Shapes.Disc, Theme.Bad).Sized(140, 140).At(Anchor.TopRight, -16, -16);
        var caption = panel.Heading().Centred();

        var prices = panel.Row(14).Gathered(Anchor.Centre).Tall(64);
        var oldPrice = prices.Strong().Lettered(34).Tinted(Theme.MutedText);
        // Strikes out the old price: a plain strip hung between the label's left and right edges,
        // so it follows the length of the number and sticks out 5 past either end.
        oldPrice.Picture(null, Theme.Bad).Between(Anchor.Left, Anchor.Right, new Insets(-5, -2));
        prices.Icon(Icons.ChevronRight, 28).Tinted(Theme.MutedText);
        var currency = prices.Icon(null, 52);
        var newPrice = prices.Title().Lettered(54);
        var shortfall = panel.Line("OfferPanel/Shortfall").Tinted(Theme.Bad).Centred();

        var buttons = panel.Row();
        buttons.SecondaryButton("OfferPanel/Leave", controller.ExitButtonClick).Growing().WithKey(KeyMap.Back);
        // Initialisers run from top to bottom, so Buy joins the row after Leave. The shortfall is
        // handed over as an object rather than a label, since its words are already set.
        return root.Object.Add(new OfferPanelView
        {
            IapImage = picture,
            CaptionText = caption,
            OldPriceText = oldPrice,
            NewPriceText = newPrice,
            DiscountText = sticker.Title().Lettered(36).Wrapping().Centred().Stretched(8),
            CurrencyImage = currency,
            BuyButton = buttons.PrimaryButton("BUY", controller.BuyButtonClick, Icons.Cart).Growing(),
            ShortfallNote = shortfall.Object,
        });
    }

    static void AddRatePrompt(SceneWiring wiring, UiComponent canvas)
    {
        const int Stars = 5;
        var controller = wiring.Service(new RateUsUIController { Link = LocalLinks.StorePage });
        var (root, panel) = canvas.Modal("RatePrompt");
        root.Object.Add(new RateUsView { Panel = panel.Object });

        var stars = panel.Row(Theme.SmallGap).Gathered(Anchor.Centre);
        // The stars are only pictures without click handlers; the player answers with the buttons
        // below.
        for (var i = 0; i < Stars; i++)
            stars.Icon(Icons.Star, 72).Tinted(Theme.Gold);

        panel.Heading("Rate/Title").Centred();
        panel.Paragraph("Rate/Note").Tinted(Theme.MutedText).Centred();
        var answers = panel.Row();
        // Back counts as Later, so leaving the prompt this way is not taken as a refusal.
        answers.SecondaryButton("Rate/Later", controller.RememberLaterOnButtonClick).Growing().WithKey(KeyMap.Back);
        answers.PrimaryButton("Rate/Rate", controller.RateUsOnButtonClick, Icons.Star).Growing();
        panel.QuietButton("Rate/Never", controller.NoThanksOnButtonClick);
    }
}
