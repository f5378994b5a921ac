/*
 * Builds the main menu and returns its view for the caller to use. The left side is a column of
 * wordmark, play button, three tiles and a row of minor buttons; the right side has a place for
 * the player's double, with a floating car behind it. AddTo makes the buttons first, hands some of
 * them to a MainUIView, and then connects their clicks to it. It also adds the return bar, which
 * covers the game on the way back into it.
 */
using Updraft.Content.Platform;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Artwork;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Ads.Banners;
using Updraft.Game.Menus.MainMenu;

namespace Updraft.Content.Screens.Menu;

/// <summary>The main menu: the wordmark and the buttons on the left, the player's double on the right.</summary>
public static class MainMenuScreen
{
    /// <summary>
    /// Hint uses it too, to place its bubble just outside the column.
    /// </summary>
    const float ColumnWidth = 620;

    static readonly Color Shade = Color.Hex(0x2A1670);

    static readonly string[] Poses =
    [
        PreviewAnimationIds.General, PreviewAnimationIds.Jacket, PreviewAnimationIds.WeaponBoost, PreviewAnimationIds.Defence,
        PreviewAnimationIds.Stamina,
    ];

    public static MainUIView AddTo(UiComponent pages, SceneWiring wiring)
    {
        // Goes with the double: these are the animations the controller may choose from.
        wiring.Service(new MainUIController { AvailableAnimations = Poses });
        var root = pages.Screen("MainMenu").With(new BannerInverted());
        // Covers the left 55% of the screen at full height, fading sideways to nothing, so that
        // the column reads well against the scene.
        root.Picture(Shapes.Gradient(Shade.WithAlpha(0.55f), Shade.WithAlpha(0), isSideways: true))
            .Between(Anchor.BottomLeft, new(0.55f, 1));
        // Added before the model's place, so the car lies behind the figure.
        root.FloatingCar(320).At(Anchor.Centre, 150, 300);
        var place = root.ModelPlace().Sized(520, 810).At(Anchor.Bottom, 560, 92);

        var column = root.Column().Wide(ColumnWidth).At(Anchor.Centre, -520, -60);
        // The wordmark is 760 wide in a column of 620. The box reserves a height of 320 for it,
        // and the drawing is anchored inside and may overhang.
        column.Box("Wordmark").Tall(320).Drawing(Illustrations.Wordmark, 760).At(Anchor.Bottom, 16, 40);
        var play = column.PrimaryButton("Menu/Play", icon: Icons.Play).Tall(116).WithKey(KeyMap.Confirm);
        play.Caption!.Lettered(48);
        var tiles = column.Row();
        // The three tiles all grow, so they share the width of the row.
        var shop = Tile(tiles, "Menu/Shop", Icons.Cart, Theme.Gold);
        var skills = Tile(tiles, "Menu/Skills", Icons.Skills, Theme.Good);
        var map = Tile(tiles, "Menu/Map", Icons.Map, Theme.Sky);
        var minor = column.Row();
        var options = minor.SecondaryButton("Menu/Options", icon: Icons.Settings).Growing();
        var info = minor.IconButton("Menu/Info", Icons.Info);
        var cheats = minor.IconButton("Menu/Cheats", Icons.Wrench);
        var exit = minor.SecondaryButton("Menu/Exit", icon: Icons.Exit).Wide(200);

        // The sale star and the play hint are children of their buttons, so they move with them.
        // The return bar goes on pages instead, beside this screen, so hiding the menu does not
        // hide it.
        var view = root.Object.Add(new MainUIView
        {
            SaleImage = shop.Icon(Icons.Star, 36).Named("Sale").Tinted(Theme.Accent).At(Anchor.TopRight, 12, 12).Hidden().Object,
            MapButton = map.Object,
            CheatsButton = cheats.Object,
            Stand = place.MannequinStand(),
            LoadingPanel = LoadingScreen.AddReturnBar(pages),
            TutorialsPanel = [Hint(play, "Menu/Hint/Play")],
        });
        // The handlers are methods of the view, so they can be connected only now.
        play.Clicked += view.ModePanel;
        shop.Clicked += view.ShopButtonClick;
        skills.Clicked += view.SkillsButtonClick;
        map.Clicked += view.MapButtonClick;
        options.Clicked += view.SettingsButtonClick;
        info.Clicked += view.InfoButtonClick;
        cheats.Clicked += view.CheatsButtonClick;
        exit.Clicked += view.ExitButtonClick;
        return view;
    }

    /// <summary>
    /// The key serves twice, as the button's name and as its caption.
    /// </summary>
    static Button Tile(RowLayout row, string key, Sprite icon, Color color)
    {
        var tile = row.Pressable(key, Shapes.Raised, Theme.Dusk.Lighter(0.05f)).Tall(170).Growing();
        tile.Icon(icon, 68).Tinted(color).At(Anchor.Top, 0, 26);
        // Both anchors lie on the bottom edge; the insets lift the label's band to between 22 and
        // 66 units above it.
        tile.Strong(key).Centred().Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(8, 22, 8, -66));
        return tile;
    }

    static SceneObject Hint(Button button, string key)
    {
        // Placed from the button's left edge by the column's width and a gap, which puts it to the
        // right of the play button. The chevron points back at the button.
        var bubble = button.Chip().Named("Hint").At(Anchor.Left, ColumnWidth + Theme.Gap);
        bubble.Icon(Icons.ChevronLeft, 28).Tinted(Theme.Gold);
        bubble.Strong(key);
        return bubble.Object;
    }
}
