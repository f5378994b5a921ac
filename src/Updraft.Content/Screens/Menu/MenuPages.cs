using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Input;
using Updraft.Game.Menus.Showcase;

namespace Updraft.Content.Screens.Menu;

/// <summary>Recipes that the screens of the menu canvas share.</summary>
public static class MenuPages
{
    /// <summary>What the toolbar takes from the top of every page.</summary>
    public const float ToolbarHeight = 136;

    /// <summary>Where a page's title begins: clear of the back button in its longest words, such as "Indietro" and its key.</summary>
    const float TitleLeft = 380;

    /// <summary>Lifts an ordinary drag, a few pixels a frame, out of the preview's dead zone.</summary>
    const float TurntableGain = 100;

    /// <summary>
    /// A hidden page over the dimmed backdrop, with its title in the toolbar beside the back button. Its view goes on the root, and
    /// its content into the body, a row that fills the rest of the screen.
    /// </summary>
    public static (UiRect Root, RowLayout Body) Page(this UiComponent pages, string name, string titleKey, Sprite icon)
    {
        var root = pages.Screen(name);
        root.Backdrop(Theme.Night.WithAlpha(0.55f));
        var title = root.Row().At(Anchor.TopLeft, TitleLeft, Theme.Margin).Tall(Theme.ControlHeight);
        title.Icon(icon, 48).Tinted(Theme.Gold);
        title.Heading(titleKey).Lettered(52).Shadowed();
        var margins = new Insets(Theme.Margin, Theme.Margin, Theme.Margin, ToolbarHeight + Theme.SmallGap);
        return (root, root.Row().Named("Body").Gathered(Anchor.Centre).Stretched(margins));
    }

    /// <summary>
    /// A place for the preview service's model, which a drag turns. The model is drawn over whatever the page has there.
    /// </summary>
    public static UiRect ModelPlace(this UiComponent parent)
    {
        var place = parent.Box("ModelPlace");
        place.Pad("Turntable").With(new InputTouchPad
        {
            Sensitivity = TurntableGain,
            DownAndUpInputType = InputType.TouchPadPress,
            ActiveInStandalone = true,
        });
        return place;
    }

    /// <summary>Gives a <see cref="ModelPlace"/> to the player's double.</summary>
    public static MannequinStand MannequinStand(this UiRect place) =>
        place.Object.Add(new MannequinStand { MannequinTemplate = Mannequin.Template, Place = place });
}
