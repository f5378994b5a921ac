/*
 * Builds two modals in which the player picks a face, the profile card and the wanted poster. Each
 * has a picker that knows the panel to go to next, so they are built from last to first: the
 * gallery receives the view that comes afterwards, and the profile receives the gallery. Tile and
 * Portrait make the faces for both, and Finish attaches a modal's picker and binds its buttons.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Avatars;
using Updraft.Game.Menus.Currency;

namespace Updraft.Content.Screens.Profile;

/// <summary>The player's card, with its photo, and the wanted poster that follows it, which shows the same face or another.</summary>
public static class ProfilePopUps
{
    const float CornerRadius = 16;

    /// <summary>Units of room above the poster, which would otherwise run under the close button in the panel's corner.</summary>
    const float CloseButtonClearance = 10;

    /// <returns>The profile, which comes first.</returns>
    public static IView AddTo(UiComponent canvas, IView afterwards) => Profile(canvas, Gallery(canvas, afterwards));

    static PlayerProfileManager Profile(UiComponent canvas, IView next)
    {
        var (root, panel) = canvas.Modal("PlayerProfilePanel", 1000);
        var card = panel.Row(40).Tall(300);
        // Starts without a face; the image goes to the picker as SelectedAvatar.
        var portrait = Portrait(card.Picture(Shapes.Rounded, Theme.Neutral).Sized(300, 300), null);
        var facts = card.Column(14).Growing().Gathered(Anchor.Left);
        facts.Title("Profile/Title").Lettered(56);
        facts.Paragraph("Profile/Note").Tinted(Theme.MutedText);
        // Takes the row behind the figure, so that the level's number can be added to the same row
        // as its icon and caption.
        var level = facts.Figure(Icons.Trophy, 34, Theme.Gold, "Profile/Level").Root.Get<RowLayout>();
        level.With(new AmountDisplay { AmountText = level.Strong().Lettered(34), Type = CurrencyIds.Level, IsGlobalContext = true });

        // As many columns as there are avatars, which keeps them in a single strip.
        var strip = panel.Grid(Avatars.All.Length, cellHeight: 100, gap: 14);
        // ConvertAll builds the tiles once, into an array. A lazy query would be run by both
        // selections below and build every tile twice.
        var tiles = Array.ConvertAll(Avatars.All, avatar => Tile(strip, avatar));
        // Buttons and frames are read from the same array, so the frame at an index belongs to the
        // button at that index.
        return Finish(root, panel, "Profile/Next", new PlayerProfileManager
        {
            AvatarButtons = [.. tiles.Select(tile => tile.Button)],
            AvatarSelection = [.. tiles.Select(tile => tile.Frame)],
            SelectedAvatar = portrait,
            NextPanel = next,
        });
    }

    /// <summary>
    /// The same choice again, for what the police will print: a poster on paper, so that it cannot be taken for the card before
    /// it. It starts from the card's portrait.
    /// </summary>
    static CountrySelectionManager Gallery(UiComponent canvas, IView next)
    {
        const float Side = 172;
        var (root, panel) = canvas.Modal("AvatarPanel", 1000);
        panel.Box("Clearance").Tall(CloseButtonClearance);
        var poster = panel.Column(Theme.SmallGap, new Insets(36, 24)).Named("WantedPoster")
            .Backed(Palette.Cream, Shapes.SlightlyRounded);
        poster.Title("Avatar/Title").Lettered(72).Tinted(Palette.Brick).Centred();
        poster.Paragraph("Avatar/Note").Tinted(Palette.Charcoal).Centred();

        // A cell is 172 + 40 = 212 high: the tile, a gap of 6 and 34 for the name. Eight avatars
        // in four columns make two rows, 444 high with the gap between them.
        var grid = poster.Grid(4, cellHeight: Side + 40, gap: 20);
        var tiles = Array.ConvertAll(Avatars.All, avatar =>
        {
            var cell = grid.Column(6);
            // Outlined in ink to show on the cream paper, where the profile keeps the theme's text
            // colour.
            var tile = Tile(cell, avatar, Palette.Ink);
            tile.Button.Tall(Side);
            cell.Strong(avatar.TitleKey).Lettered(Theme.NoteSize).Tinted(Palette.Ink).Centred();
            return tile;
        });
        return Finish(root, panel, "Avatar/Next", new CountrySelectionManager
        {
            AvatarButtons = [.. tiles.Select(tile => tile.Button)],
            AvatarSelection = [.. tiles.Select(tile => tile.Frame)],
            NextPanel = next,
        });
    }

    /// <summary>
    /// Generic so that each caller gets its own type of picker back, while the buttons need just
    /// the Continue and Close that all pickers share. The close button answers the back key but
    /// shows no badge for it.
    /// </summary>
    static T Finish<T>(UiRect root, ColumnLayout panel, string nextKey, T picker) where T : AvatarPicker
    {
        root.Object.Add(picker);
        panel.PrimaryButton(nextKey, picker.Continue).WithKey(KeyMap.Confirm);
        panel.CloseButton(picker.Close).WithKey(KeyMap.Back, showsBadge: false);
        return picker;
    }

    static (Button Button, SceneObject Frame) Tile(UiComponent parent, Avatars.Avatar avatar, Color? outline = null)
    {
        var button = parent.Pressable(avatar.TitleKey, Shapes.Rounded, avatar.Backdrop);
        button.Icon = Portrait(button, avatar.Portrait);
        // A negative margin takes the outline 4 beyond the tile on every side, so it surrounds a
        // face instead of covering its edge.
        var frame = button.Picture(Shapes.Outline, outline ?? Theme.Text).Named($"{avatar.TitleKey}/Chosen").Stretched(-4);
        // The tick is a child of the frame, so both appear and vanish together when the returned
        // object is switched.
        frame.Picture(Shapes.Disc, Theme.Accent).Sized(40, 40).At(Anchor.TopRight, -10, -10).Icon(Icons.Check, 26);
        return (button, frame.Object);
    }

    /// <summary>Fills a rounded tile with a face.</summary>
    public static Image Portrait(UiComponent tile, Sprite? face)
    {
        // Added before the portrait, so the glow lies behind the face.
        tile.Picture(Shapes.Glow, Color.White.WithAlpha(0.45f)).Stretched();
        // The face may be null, which leaves an empty image to be filled later through the one
        // returned.
        var portrait = tile.Picture(face).Stretched();
        portrait.CornerRadius = CornerRadius;
        return portrait;
    }
}
