using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Content.Screens;

/// <summary>
/// The line that tells the player what became of the save, over every other screen. It lies low in the middle, clear of the
/// counts and the banner at the top and of the strips in the bottom margin.
/// </summary>
public static class SaveNotice
{
    /// <summary>Room for most paths on two lines, clear of the weapon panel in the lower right of the game.</summary>
    const float Width = 1200;

    /// <summary>Two lines of notes, for a long path, and still below the menu's lowest buttons.</summary>
    const float Height = 70;

    public static void AddTo(UiComponent canvas)
    {
        var strip = canvas.Row(Theme.SmallGap, new Insets(Theme.Padding, 0)).Named("SaveNotice").Tall(Height)
            .At(Anchor.Bottom, 0, Theme.Margin).Wide(Width).Backed(Theme.Night, Shapes.Rounded).Hidden();
        strip.Icon(Icons.Warning, Theme.BodySize).Tinted(Theme.Gold);
        // A long path takes a second line rather than shrinking out of sight.
        var message = strip.Paragraph().Lettered(Theme.NoteSize).Growing();
        canvas.Object.Add(new SaveNoticeView { Strip = strip.Object, Message = message });
    }
}
