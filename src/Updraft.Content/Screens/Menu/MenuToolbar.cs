/*
 * Lays out the toolbar's buttons and chips, hands them to a MenuToolbarView, and then binds each
 * button's click to one of that view's methods. Amount builds a chip that shows one currency, and
 * Plus adds a button to the end of that chip. HasAds affects two places that must agree: which
 * buttons are active, and how a chip is padded where its plus button is missing.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Profile;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Avatars;
using Updraft.Game.Menus.Currency;
using Updraft.Game.Menus.MainMenu;

namespace Updraft.Content.Screens.Menu;

/// <summary>The strip along the top of the menu: the way back on the left, what the player owns on the right.</summary>
public static class MenuToolbar
{
    const float Height = 68;

    /// <summary>
    /// Read afresh at each use, but the toolbar takes it while it is being built, so a later change
    /// of options does not reach the buttons.
    /// </summary>
    static bool HasAds => GameOptions.Current.Ads != AdFill.None;

    public static void AddTo(UiComponent canvas, SceneObject backdrop, SceneObject modesPanel)
    {
        var root = canvas.Screen("MenuToolbar");
        var back = root.SecondaryButton("Common/Back", icon: Icons.Back).WithKey(KeyMap.Back).InCorner(Anchor.TopLeft).Hidden();

        var right = root.Row(Theme.SmallGap).InCorner(Anchor.TopRight).Tall(Theme.ControlHeight);
        var currencies = right.Row(Theme.SmallGap).Named("CurrencyButtons");
        var addMoney = Plus(Amount(currencies, Icons.Money, CurrencyIds.Money), "AddMoney");
        var addGems = Plus(Amount(currencies, Icons.Gem, CurrencyIds.Gems), "AddGems");
        var watchAds = right.IconButton("WatchAds", Icons.Video, size: Height);
        var dailyReward = right.IconButton("DailyReward", Icons.Calendar, size: Height);
        var avatar = AvatarButton(right);
        var play = right.PrimaryButton("Menu/Play", icon: Icons.Play).Named("ToolbarPlay").Tall(Height).Hidden();

        // These lead to the currency panel, which has nothing to offer in a game without ads.
        foreach (var button in (Button[])[addMoney, addGems, watchAds])
            button.Object.SetActive(HasAds);

        // The icons are marked as not null because Plus has set them on both buttons before it
        // returned.
        var view = root.Object.Add(new MenuToolbarView
        {
            Backdrop = backdrop,
            CurrencyButtons = currencies.Object,
            MoneyIAPImage = addMoney.Icon!,
            GemsIAPImage = addGems.Icon!,
            OpenedIAPViewSprite = Icons.ChevronDown,
            ClosedIAPViewSprite = Icons.Plus,
            GoToMenuButton = back.Object,
            PlayButton = play.Object,
            ModesPanel = modesPanel,
        });
        // The handlers belong to the view, and the view needs the buttons first, so the clicks can
        // be bound only here.
        back.Clicked += view.GoToMenuButtonClick;
        addMoney.Clicked += view.AddMoneyButtonClick;
        addGems.Clicked += view.AddGemsButtonClick;
        watchAds.Clicked += view.WatchAdsButtonClick;
        dailyReward.Clicked += view.DailyRewardButtonClick;
        avatar.Clicked += view.AvatarButtonClick;
        play.Clicked += view.PlayButtonClick;
    }

    static RowLayout Amount(RowLayout row, Sprite icon, string currency)
    {
        // With ads, the chip ends in the round plus button and 10 units are enough; without them
        // that button is inactive, and the figure needs 26 to keep off the pill's curved end.
        var chip = row.Row(12, new Insets(20, 0, HasAds ? 10 : 26, 0)).Tall(Height).Backed(Theme.Plate, Shapes.Pill);
        chip.Icon(icon, 40);
        // The text is created inside the initializer, after the icon, and so follows it in the
        // row.
        return chip.With(new AmountDisplay { AmountText = chip.Strong().Lettered(30), Type = currency, IsGlobalContext = true });
    }

    static Button AvatarButton(RowLayout row)
    {
        var button = row.Pressable("Avatar", Shapes.Rounded, Theme.Neutral).Sized(Height, Height);
        // The portraits keep the order of Avatars.All, which the profile's tiles follow too, so
        // one index means the same face in both.
        var portraits = Array.ConvertAll(Avatars.All, avatar => avatar.Portrait);
        return button.With(new AvatarDisplay { Image = ProfilePopUps.Portrait(button, null), Portraits = portraits });
    }

    static Button Plus(RowLayout chip, string name)
    {
        var button = chip.Pressable(name, Shapes.Disc, Theme.Good.Darker(0.15f)).Sized(48, 48);
        // Keeps the new image in the button's Icon property, from which AddTo passes it to the
        // view along with the sprites for the open and closed states.
        button.Icon = button.Icon(Icons.Plus, 26);
        return button;
    }
}
