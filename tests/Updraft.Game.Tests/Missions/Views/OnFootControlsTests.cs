/*
 * Checks that DefaultView shows one right-hand control panel at a time and sets the sprint button
 * by that panel's flag. The test builds the view with three panels, starts the game so that the
 * view sets itself up, and then switches panels, comparing the active flags of the panels and the
 * sprint button after each step.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.Missions.Views;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Missions.Views;

public sealed class OnFootControlsTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Panels that the scene builds visible all go at set-up, so that the first control state shows its own alone, and each
    /// panel's sprint flag shows or hides the sprint button as it comes.
    /// </summary>
    [Fact]
    public void OnlyThePanelOfTheCurrentControlStateShowsWithItsSprintButton()
    {
        var (walking, swimming, ragdoll) = (new SceneObject("Walking"), new SceneObject("Swimming"), new SceneObject("Ragdoll"));
        var view = new DefaultView
        {
            InteractButton = NewButton("Interact"),
            SprintButton = NewButton("Sprint"),
            KickButton = NewButton("Kick"),
            AerostatBindButton = new SceneObject("Bind"),
            AerostatUnbindButton = new SceneObject("Unbind"),
            AerostatHint = new SceneObject("Hint"),
            GrenadeButon = new SceneObject("Grenade"),
            Crosshair = new SceneObject("Crosshair"),
            HitMark = new SceneObject("HitMark").Add(new UiRect()).Object.Add(new UiGroup()),
            CrosshairParts = [],
            RightControllPanels =
            [
                new(RightControllPanelType.Walking, walking),
                new(RightControllPanelType.Swimming, swimming, SprintStatus: false),
                new(RightControllPanelType.Ragdoll, ragdoll, SprintStatus: false),
            ],
        };
        game.Start(view);
        // A function rather than a value, so that each call reads the flags afresh.
        var shown = () => (walking.IsActiveSelf, swimming.IsActiveSelf, ragdoll.IsActiveSelf, view.SprintButton.Object.IsActiveSelf);
        // Set-up hides the panels but leaves the sprint button alone, as no panel's flag has been
        // applied yet.
        Assert.Equal((false, false, false, true), shown());

        view.ChangeRightContollPanel(RightControllPanelType.Swimming);
        Assert.Equal((false, true, false, false), shown());

        // The walking panel gives no SprintStatus, and the default brings back the button that
        // swimming hid.
        view.ChangeRightContollPanel(RightControllPanelType.Walking);
        Assert.Equal((true, false, false, true), shown());
    }

    static Button NewButton(string name)
    {
        // Add returns the component it added, so Object leads back to the scene object for the
        // next one.
        var button = new SceneObject(name).Add(new UiRect()).Object.Add(new Button());
        button.Object.Add(new InputButton());
        return button;
    }
}
