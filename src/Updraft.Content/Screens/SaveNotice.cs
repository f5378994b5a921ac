using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Content.Screens;

/// <summary>
/// The line that tells the player what became of the save, over every other screen. It hangs in the middle below the top row
/// of the game, where the controls of play leave a gap: the sticks, the buttons and the offers in the street all lie lower.
/// </summary>
public static class SaveNotice
{
    /// <summary>Clear of the map in the corner and of the gifts on the right, even in a window of four by three.</summary>
    const float Width = 820;

    /// <summary>Three lines of notes, for a long path, and still above the quest in the upper left.</summary>
    const float Height = 104;

    /// <summary>Below the counts, the toolbar and the tutorial's skip button.</summary>
    const float Top = 216;

    public static void AddTo(UiComponent canvas)
    {
        var strip = canvas.Row(Theme.SmallGap, new Insets(Theme.Padding, 0)).Named("SaveNotice").Tall(Height)
            .At(Anchor.Top, 0, Top).Wide(Width).Backed(Theme.Night, Shapes.Rounded).Hidden();
        var mark = strip.Icon(Icons.Warning, Theme.BodySize);
        // A long path takes a second line rather than shrinking out of sight.
        var message = strip.Paragraph().Lettered(Theme.NoteSize).Growing();
        canvas.Object.Add(new SaveNoticeView
        {
            Strip = strip.Object,
            Message = message,
            Mark = mark,
            Warning = (Icons.Warning, Theme.Gold),
            AllClear = (Icons.Check, Theme.Good),
        });
    }
}
