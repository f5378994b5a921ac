/*
 * Makes a door button among the on-foot controls and a hidden pop-up on the canvas with two
 * answers, to decline or to watch. None of the three buttons does anything until Bind joins them
 * to the game manager.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.Missions.Hud;

namespace Updraft.Content.Screens.Hud;

/// <summary>The prompt at the door of a locked vehicle, and the pop-up that trades its keys for an ad.</summary>
public sealed class VehicleOffer
{
    readonly Button skip;
    readonly Button watch;

    public VehicleOffer(UiComponent canvas, UiRect onFootControls)
    {
        DoorButton = onFootControls.Prompt("CarDoorAdBtn", "Hud/Unlock", Icons.Lock, KeyMap.Interact);

        var (root, panel) = canvas.Modal("BuyVehiclePopUp");
        View = root.Object.Add(new PopUpView());
        panel.Emblem(Icons.Lock, Theme.Gold);
        panel.Heading("Hud/Locked").Centred();
        panel.Paragraph("Hud/LockedNote").Tinted(Theme.MutedText).Centred();
        var answers = panel.Row();
        skip = answers.SecondaryButton("Hud/NotNow").Growing().WithKey(KeyMap.Back);
        watch = answers.PrimaryButton("Hud/Watch", icon: Icons.Video).Growing().WithKey(KeyMap.Confirm);
    }

    public Button DoorButton { get; }

    public PopUpView View { get; }

    /// <summary>
    /// Call it once, after construction: the handlers are added, not replaced, so a second call
    /// would make each click act twice.
    /// </summary>
    public void Bind(GameManager gameManager)
    {
        DoorButton.Clicked += gameManager.EnterVehilceAdPopUp;
        skip.Clicked += gameManager.SkipVehiclePopupBtn;
        watch.Clicked += gameManager.WatchAdToUnlockGamplayVehicle;
    }
}
