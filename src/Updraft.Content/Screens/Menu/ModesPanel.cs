/*
 * Builds a screen with two cards, one for each way to play, over a dimmed picture. A card's
 * picture and the button below it share one delegate, which passes the mode to the main menu
 * view's ContinueGameButtonClick. AddTo returns the screen's object, which the toolbar's view
 * receives.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Artwork;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Menus.MainMenu;

namespace Updraft.Content.Screens.Menu;

/// <summary>The choice between playing with quests and roaming freely.</summary>
public static class ModesPanel
{
    const float PictureWidth = 640;

    public static SceneObject AddTo(UiComponent canvas, MainUIView menu)
    {
        var root = canvas.Screen("ModesPanel");
        root.Vista(Illustrations.Promenade);
        root.Backdrop(Theme.Night.WithAlpha(0.55f));
        var column = root.Column(36).Appearing();
        column.Title("Modes/Title").Centred().Shadowed();
        var cards = column.Row(40);

        var quests = () => menu.ContinueGameButtonClick(MainUIView.QuestMode);
        Card(cards, "Modes/Quests", Illustrations.ChaseCard, quests)
            .PrimaryButton("Modes/Quests/Play", quests, Icons.Flag).WithKey(KeyMap.Confirm);

        var freeRoam = () => menu.ContinueGameButtonClick(MainUIView.FreeRoamMode);
        Card(cards, "Modes/FreeRoam", Illustrations.RushHourCard, freeRoam).SecondaryButton("Modes/FreeRoam/Play", freeRoam, Icons.Balloon);
        return root.Object;
    }

    static ColumnLayout Card(RowLayout row, string key, Sprite picture, Action choose)
    {
        // The panel pads 28 on each side, so 640 + 56 = 696 leaves the picture its full 640.
        var card = row.Panel(padding: 28, shape: Shapes.PopUp).Wide(PictureWidth + 56);
        var window = card.Pressable($"{key}/Picture", Shapes.Rounded, Color.Clear, choose).Tall(330).With(new Clipper());
        // The drawing is made at 940 for a window 640 wide, and the clipper cuts off what
        // overflows. Index 0 puts it behind the window's other children.
        window.Drawing(picture, 940).At(Anchor.Bottom, 0, -70).Transform.SiblingIndex = 0;
        card.Heading(key);
        card.Paragraph($"{key}/About").Tinted(Theme.MutedText).Tall(76).Aligned(Anchor.TopLeft);
        return card;
    }
}
