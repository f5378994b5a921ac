/*
 * Builds the advertising screens in code, as extension methods on the canvas that is to hold them.
 * Poster, AdBreak and Countdown return the object that runs the screen, with the parts it has to
 * change already handed over; the two banners return their bare scene object, hidden until
 * somebody shows it. Strip and Words are the shared pieces: a bar in the bottom margin and a label
 * that is given a translation key. The invented brands and the AD badges are literal text and are
 * not translated.
 */
using Updraft.Content.Screens.Artwork;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Missions.Pointers;

namespace Updraft.Content.Platform.Ads;

/// <summary>
/// What advertising puts on the screen. The strips keep to the margins, where no control is. All but the countdown exist before
/// the game's services do, and so are silent and translate themselves.
/// </summary>
static class AdScreens
{
    extension(UiComponent canvas)
    {
        public PosterStage Poster()
        {
            var root = canvas.Screen("Poster");
            root.Backdrop(Theme.Night.WithAlpha(0.94f));
            // Created without an image, since the stage receives the picture and the empty labels
            // below and fills them for each ad.
            var picture = root.Picture(null).Sized(Posters.Width, Posters.Height).At(Anchor.Centre, 0, 20);
            picture.CornerRadius = 28;
            picture.Row(0, new Insets(14, 0)).Tall(38).At(Anchor.TopLeft, 28, 28).Backed(Theme.Plate, Shapes.SlightlyRounded)
                .Strong().Saying("AD").Lettered(20);

            var words = picture.Column(14).Wide(700).At(Anchor.Left, 80);
            var footer = picture.Column(14).Wide(Posters.Width).At(Anchor.Bottom);
            // With its pivot at the top and its anchor at the picture's bottom edge, the footer
            // hangs below the picture, one gap down, and grows away from it.
            footer.Rect.Pivot = Anchor.Top;
            footer.Rect.Offset = new Vector2(0, -Theme.Gap);
            var close = picture.SilentPressable("CloseAd", Shapes.Disc, Theme.Plate, null).Sized(64, 64).At(Anchor.TopRight, 24, 24);
            close.Icon(Icons.Close, 32);

            // The close button answers to two keys. Back is attached by WithKey, while Confirm is
            // a hotkey of its own, so that the stage holds a handle on that one and can treat it
            // apart from Back.
            var stage = root.Object.Add(new PosterStage
            {
                Picture = picture,
                Brand = words.Title().Lettered(120),
                Slogan = words.Heading().Lettered(54),
                SmallPrint = picture.Line().Lettered(Theme.NoteSize).At(Anchor.BottomLeft, 80, 44),
                Progress = footer.Bar(Theme.Gold, height: 12),
                RewardNote = footer.Words("Ads/Watching").Lettered(Theme.BodySize).Centred().Object,
                ConfirmKey = close.WithKey(KeyMap.Back).Object.Add(new Hotkey { Shortcut = KeyMap.Confirm }),
            });
            // Hooked up last because the handler belongs to the stage, which in turn needs the
            // button's hotkey to be built.
            close.Clicked += stage.Close;
            return stage;
        }

        public AdBreak AdBreak()
        {
            var overlay = canvas.Screen("AdBreak");
            // The backdrop is clear, so the game stays visible during the break; it is there to
            // serve as the shield's sheet.
            overlay.With(new MenuShield { Sheet = overlay.Backdrop(Color.Clear).Object });
            var strip = overlay.Strip("AdBreakStrip", Icons.Video, Theme.Gold);
            strip.Words("Ads/Break");

            // Esc belongs to the ad for the whole break: pressed before the poster is up, or just after it has gone, it would
            // otherwise open the pause menu behind it. The strip holds no control, so it can take the press and catch the finger.
            strip.Object.Get<Image>().BlocksPointer = true;
            strip.Object.Add(new Hotkey { Shortcut = KeyMap.Back });
            // Placed on the canvas and not in the overlay, so the notice can be shown while the
            // overlay is off. The AdBreak component sits on the canvas for the same reason: hiding
            // either panel does not switch it off.
            var notice = canvas.Strip("NoAdsNotice", Icons.Warning, Theme.Bad).Hidden();
            notice.Words("Ads/None");
            return canvas.Object.Add(new AdBreak { AdBreakCanvas = overlay.Object, NoInternetCanvas = notice.Object });
        }

        // Needs the timer, so it can't be built until that exists. The result is a plain object
        // that is not attached to the scene, and the caller has to keep it.
        public AdCountdown Countdown(TimerForADs timer)
        {
            var strip = canvas.Strip("AdCountdown", Icons.Clock, Theme.Gold).Hidden();
            strip.Words("Ads/Countdown");
            // The gold label is added after the words and starts empty, so the changing text
            // stands at the end of the sentence.
            return new AdCountdown { Timer = timer, LoadingAdPopUp = strip.Object, LoadingADText = strip.Strong().Tinted(Theme.Gold) };
        }

        // Sits at the top, clear of the strips along the bottom edge, and gets its width from its
        // contents.
        public SceneObject StripBanner()
        {
            var strip = canvas.Row(12, new Insets(14, 0)).Named("StripBanner").Tall(32).At(Anchor.Top, 0, 4).Hidden()
                .With(new PointerCover()).Backed(Palette.Red.Darker(0.1f).WithAlpha(0.92f), Shapes.SlightlyRounded);
            strip.Icon(Icons.Drink, 22);
            strip.Title().Saying("FIZZWICK").Lettered(21);
            strip.Strong().Saying("Now with bubbles").Lettered(18).Tinted(Palette.Yellow);
            strip.Line().Saying("AD").Lettered(14).Tinted(Color.White.WithAlpha(0.7f));
            return strip.Object;
        }

        // Has a fixed size, unlike the strip, so the drawing's 190 and the lettering have to fit
        // into 250 by 200.
        public SceneObject RectangleBanner()
        {
            var card = canvas.Column(2, 16).Named("RectangleBanner").Sized(250, 200).InCorner(Anchor.BottomLeft).Hidden()
                .With(new PointerCover()).Gathered(Anchor.Centre).Backed(Palette.Teal.Darker(0.2f));
            card.Drawing(Illustrations.Car(Palette.Red), 190);
            card.Title().Saying("DENT & CO").Lettered(34).Centred();
            card.Strong().Saying("We saw nothing").Lettered(20).Tinted(Palette.Yellow).Centred();
            return card.Object;
        }

        // Four less than the margin and raised by two, the bar leaves two units free above and
        // below. The break, the notice and the countdown all use this same spot, so two shown
        // together would cover each other.
        RowLayout Strip(string name, Sprite icon, Color color)
        {
            var strip = canvas.Row(Theme.SmallGap, new Insets(60, 0)).Named(name).Tall(Theme.Margin - 4).At(Anchor.Bottom, 0, 2)
                .With(new PointerCover()).Backed(Theme.Night, Shapes.Pill);
            strip.Icon(icon, 24).Tinted(color);
            return strip;
        }

        // Takes a key and not a text: the translation is looked up when the label appears, as it
        // may be built before there is anything to translate it. The label joins whichever row or
        // column this is called on.
        Label Words(string key) => canvas.Strong().Lettered(Theme.NoteSize).With(new TranslatedWhenShown { Key = key });
    }
}
