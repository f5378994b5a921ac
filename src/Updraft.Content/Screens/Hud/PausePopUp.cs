/*
 * Builds the pause menu and the loading picture for the trip home, and registers the HomeTrip
 * service that joins the picture to the GameManager. The menu component is added last and
 * returned, so that the caller can open it.
 */
using Updraft.Content.Platform;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Artwork;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Missions.Hud;

namespace Updraft.Content.Screens.Hud;

/// <summary>The pause menu, and the loading screen behind which it takes the player home.</summary>
public static class PausePopUp
{
    public static PauseMenu AddTo(SceneWiring wiring, UiComponent canvas, GameManager gameManager)
    {
        var homeTrip = wiring.Service(new HomeTrip { GameManager = gameManager, FakeLoading = GoingHome(canvas) });
        var (root, panel) = canvas.Modal("PausePanel", width: 560);
        // The handlers below capture this variable, not its value, and read it when clicked, after
        // the return line has set it. Passing menu.Close without a lambda would fail here, while
        // it is still null.
        PauseMenu menu = null!;
        panel.Title("Hud/Paused").Centred();

        var buttons = panel.Column(16);
        buttons.PrimaryButton("Hud/Resume", () => menu.Close(), Icons.Play).WithKey(KeyMap.Back).WithKey(KeyMap.Confirm, showsBadge: false);
        buttons.SecondaryButton("Hud/Restart", () => menu.Restart(), Icons.Restart);
        buttons.SecondaryButton("Hud/Home", () => menu.Home(), Icons.Home);
        var jobNote = panel.Note("Hud/PauseNote").Named("PauseNote").Wrapping().Centred();
        return menu = root.Object.Add(new PauseMenu { HomeTrip = homeTrip, JobNote = jobNote.Object });
    }

    /// <summary>
    /// Gets a canvas of its own with the sort order for loading, apart from the pause panel's, and
    /// a HoldsAdTimer on the same object.
    /// </summary>
    static SceneObject GoingHome(UiComponent canvas)
    {
        var root = canvas.Screen("FakeLoading").With(new Canvas { SortOrder = SortOrders.Loading }).With(new HoldsAdTimer());
        root.Vista(Illustrations.Leap);
        root.FootShade(340);
        var words = root.Column(Theme.SmallGap).Wide(1400).At(Anchor.Bottom, 0, 70);
        words.Heading("Hud/GoingHome").Centred().Shadowed();
        words.Line("Hud/GoingHomeNote").Centred().Shadowed();
        return root.Object;
    }
}
