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
    /// <summary>Narrower than the gap between the menu's lower buttons and the corners that the game's controls take.</summary>
    const float Width = 1400;

    public static void AddTo(UiComponent canvas)
    {
        var strip = canvas.Row(Theme.SmallGap, new Insets(40, 0)).Named("SaveNotice").Tall(Theme.Margin + 16)
            .At(Anchor.Bottom, 0, Theme.Margin + Theme.SmallGap).Wide(Width).Backed(Theme.Night, Shapes.Pill).Hidden();
        strip.Icon(Icons.Warning, 28).Tinted(Theme.Gold);
        var message = strip.Strong().Lettered(Theme.NoteSize).Growing();
        canvas.Object.Add(new SaveNoticeView { Strip = strip.Object, Message = message });
    }
}
