/*
 * Builds what the player uses on foot: the look pad, the stick, the deck buttons, the prompts and
 * the crosshair. The buttons put their input on InputType channels, and the DefaultView on the
 * root holds the parts that change with the player's state. Walking, Swimming and an empty Ragdoll
 * panel are handed to it as the choices for the right hand. AddTo returns the view, from which
 * MissionScreens takes the interact button and the root's rectangle.
 */
using Updraft.Content.Platform;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Missions.Views;

namespace Updraft.Content.Screens.Hud;

/// <summary>The controls for walking, fighting and swimming.</summary>
public static class OnFootControls
{
    const int FreeCash = 1000;

    public static DefaultView AddTo(SceneWiring wiring, UiComponent canvas)
    {
        var root = canvas.Screen("OnFootControls");
        // The one pad is shared: the firearm's trigger takes it in Walking, and the relay below
        // reports its presses to the view.
        var pad = root.LookPad();
        root.MoveStick().AtLeftHand();
        root.GiftButton("FreeCash", line: 0, Icons.Money, CurrencyIds.Money, FreeCash, PanelsName.Rewarded_CashRewardGamePlay);
        var (crosshair, ticks) = root.Crosshair();

        // Sprint, kick and grenade sit on the root, outside the panels, and use the deck numbers
        // 2, 4 and 5. The panels keep to 0, 1 and 3, so a new button needs a number that is free
        // in both. Kick and grenade have no key and start hidden.
        var view = root.Object.Add(new DefaultView
        {
            Crosshair = crosshair.Object,
            CrosshairParts = ticks,
            HitMark = root.HitMark(),
            RightControllPanels =
            [
                new(RightControllPanelType.Walking, Walking(root, pad)),
                new(RightControllPanelType.Swimming, Swimming(root)),
                new(RightControllPanelType.Ragdoll, root.Screen("Ragdoll").Object, SprintStatus: false),
            ],
            SprintButton = root.DeckButton(2, "Sprint", Icons.Run, InputType.Sprint, KeyMap.Sprint).Object.Get<Button>(),
            KickButton = root.DeckButton(4, "Kick", Icons.Bolt, InputType.Kick, key: null).Hidden().Object.Get<Button>(),
            GrenadeButon = root.DeckButton(5, "Grenade", Icons.Rocket, InputType.Fire2, key: null).Hidden().Object,
            InteractButton = root.Prompt("Interact", "Hud/GetIn", Icons.Car, KeyMap.Interact).Raising(InputType.Interact),
            AerostatBindButton = RopePrompt(root, "TieRope", Icons.Balloon, InputType.AerostatBind),
            AerostatUnbindButton = RopePrompt(root, "UntieRope", Icons.Scissors, InputType.AerostatUnbind),
            AerostatHint = root.Prompt("RopeHint", "Hud/RopeHint", Icons.Balloon, key: null, line: 1).Object,
        });

        // The relay comes last because it needs the view's methods, and the view needs panels that
        // were built with the pad.
        pad.With(new PointerRelay { Pressed = view.TouchPadPointerDown, Released = view.TouchPadPointerUp });
        wiring.Service(new DefaultUIController
        {
            InteractButtonSprites = new Dictionary<InteractButtonType, Sprite> { [InteractButtonType.Car] = Icons.Car },
        });
        return view;
    }

    /// <summary>
    /// Jump belongs to the panel itself and stays for both kinds of weapon. The other buttons are
    /// split into two sub-screens, which WeaponButtons holds as a pair.
    /// </summary>
    static SceneObject Walking(UiRect root, InputTouchPad pad)
    {
        var panel = root.Screen("Walking");
        panel.DeckButton(1, "Jump", Icons.Jump, InputType.Jump, KeyMap.Rise);

        // A blow is struck by aiming with empty hands or a melee weapon.
        var melee = panel.Screen("Melee");
        melee.DeckButton(0, "Strike", Icons.Fist, InputType.Aim, KeyMap.Fire);

        var firearm = panel.Screen("Firearm");
        firearm.DeckTrigger(pad);
        firearm.DeckButton(3, "Aim", Icons.Crosshair, InputType.Aim, KeyMap.Aim);
        return panel.With(new WeaponButtons { Melee = melee.Object, Firearm = firearm.Object }).Object;
    }

    /// <summary>
    /// Both buttons drive the one Dive channel: Dive sends -1 and SwimUp the default value.
    /// Opposing ties them together as the two ends of one axis.
    /// </summary>
    static SceneObject Swimming(UiRect root)
    {
        var panel = root.Screen("Swimming");
        panel.DeckButton(0, "Dive", Icons.Dive, InputType.Dive, KeyMap.Sink, value: -1)
            .Opposing(panel.DeckButton(1, "SwimUp", Icons.ChevronUp, InputType.Dive, KeyMap.Rise));
        return panel.Object;
    }

    /// <summary>
    /// The name doubles as the text key, so "TieRope" reads "Hud/TieRope"; renaming one means
    /// renaming the text as well. Tie and untie share a key and a line, and differ in their
    /// channel.
    /// </summary>
    static SceneObject RopePrompt(UiRect root, string name, Sprite icon, InputType channel) =>
        root.Prompt(name, $"Hud/{name}", icon, KeyMap.Rope, line: 1).Raising(channel).Object;

    /// <summary>
    /// Adds the component that puts a press on the channel. MissionScreens looks it up on the
    /// interact button for the GameManager, so that prompt must keep it.
    /// </summary>
    static Button Raising(this Button button, InputType channel) => button.With(new InputButton { Type = channel });
}
