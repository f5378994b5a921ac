/*
 * Adds a pill button at the top right whose AdGift component both holds the reward and handles the
 * click. The HUD and the on-foot controls each place one, told apart by the line number.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Missions.Hud.Widgets;

namespace Updraft.Content.Screens.Hud;

/// <summary>The small buttons below the wallet that pay for watching an ad.</summary>
public static class Gifts
{
    const float Top = 144;
    const float Height = 44;

    /// <param name="line">Counted downwards.</param>
    public static SceneObject GiftButton(
        this UiComponent view, string name, int line, Sprite icon, string currency, int amount, PanelsName adLocation)
    {
        var gift = new AdGift { Currency = currency, Amount = amount, AdLocation = adLocation.ToString() };
        var button = view.Pressable(name, Shapes.Pill, Theme.Plate, gift.Claim).With(gift).Tall(Height)
            .With(new RowLayout { Padding = new Insets(14, 0), Spacing = 8, Alignment = Anchor.Centre })
            .At(Anchor.TopRight, Theme.Margin, Top + line * (Height + Theme.SmallGap));
        button.Icon(Icons.Video, 24).Tinted(Theme.MutedText);
        button.Strong().Saying($"+{amount}").Lettered(21);
        button.Icon(icon, 26);
        // The option is read once, while the button is built; nothing here follows a later change
        // of it.
        button.Object.SetActive(GameOptions.Current.Ads != AdFill.None);
        return button.Object;
    }
}
