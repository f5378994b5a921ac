/*
 * Builds one control screen each for car, tank, helicopter and aeroplane under the same canvas,
 * all hidden until opened. Each starts from Cockpit, which makes the root, the look pad and the
 * way out, and ends with its view added to that root. Car and tank share Steering and Radio, while
 * the other two have a stick and pairs of opposed deck buttons. Slot numbers are picked per screen
 * so that its deck buttons do not collide.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Input;
using Updraft.Game.Missions.Pointers;
using Updraft.Game.Missions.Views;
using Updraft.Game.Vehicles.Controls;

namespace Updraft.Content.Screens.Hud;

/// <summary>The controls of cars, tanks, helicopters and aeroplanes.</summary>
public static class VehicleControls
{
    public static void AddTo(UiComponent canvas)
    {
        AddCar(canvas);
        AddTank(canvas);
        AddHelicopter(canvas);
        AddAircraft(canvas);
    }

    /// <summary>
    /// The view holds the radio's icon and label, so the radio is made first and its click is bound
    /// once the view exists. Radio always sets the icon, which is why the null check can be waived.
    /// </summary>
    static void AddCar(UiComponent canvas)
    {
        var (root, _) = Cockpit(canvas, "CarControls", exitSlot: 2);
        var (radio, name) = Radio(root);
        var view = new CarView { ControllPanels = Steering(root, throttleSlot: 0), RadioIcon = radio.Icon!, RadioName = name };
        radio.Clicked += root.Object.Add(view).NextStation;
    }

    static void AddTank(UiComponent canvas)
    {
        // The pad is kept here because the trigger needs it. Accelerate takes slot 2 beside the
        // brake in slot 1, so the way out moves to 3.
        var (root, pad) = Cockpit(canvas, "TankControls", exitSlot: 3);
        root.GunSight();
        root.DeckTrigger(pad);
        var (radio, name) = Radio(root);
        var view = new TankView { ControllPanels = Steering(root, throttleSlot: 2), RadioIcon = radio.Icon!, RadioName = name };
        radio.Clicked += root.Object.Add(view).NextStation;
    }

    static void AddHelicopter(UiComponent canvas)
    {
        var (root, pad) = Cockpit(canvas, "HelicopterControls", exitSlot: 4);
        root.MoveStick(isRound: false).AtLeftHand().Captioned("Hud/HelicopterStick", Anchor.TopLeft);
        root.GunSight();
        root.DeckTrigger(pad);
        root.DeckButton(2, "Climb", Icons.ChevronUp, InputType.VerticalHelicopter, KeyMap.Rise)
            .Captioned("Hud/HelicopterLift", Anchor.TopRight)
            .Opposing(root.DeckButton(3, "Descend", Icons.ChevronDown, InputType.VerticalHelicopter, KeyMap.Sink, value: -1));
        root.With(new AirView { LaunchButton = root.DeckButton(1, "Launch", Icons.Rocket, InputType.Fire2, KeyMap.Aim).Object });
    }

    static void AddAircraft(UiComponent canvas)
    {
        var (root, _) = Cockpit(canvas, "AircraftControls", exitSlot: 2);
        root.MoveStick(isRound: false).AtLeftHand().Captioned("Hud/AircraftStick", Anchor.TopLeft);
        // Throttle uses the same input type and the same two keys as the helicopter's lift, so a
        // change to either reaches both vehicles.
        root.DeckButton(0, "ThrottleUp", Icons.Plus, InputType.VerticalHelicopter, KeyMap.Rise)
            .Captioned("Hud/Throttle", Anchor.TopRight)
            .Opposing(root.DeckButton(1, "ThrottleDown", Icons.Minus, InputType.VerticalHelicopter, KeyMap.Sink, value: -1));
        root.With(new AircraftView());
    }

    /// <summary>What every vehicle has: a way to look round and a way out.</summary>
    static (UiRect Root, InputTouchPad Pad) Cockpit(UiComponent canvas, string name, int exitSlot)
    {
        var root = canvas.Screen(name);
        var pad = root.LookPad();
        root.DeckButton(exitSlot, "GetOut", Icons.Exit, InputType.Interact, KeyMap.Interact);
        return (root, pad);
    }

    /// <summary>
    /// Makes two alternative panels, a stick alone or arrows with accelerate and brake, and pairs
    /// each with its control type for the view. Both start hidden, as Screen leaves them. The brake
    /// is fixed in slot 1, so throttleSlot must be another: the car passes 0 and the tank 2.
    /// </summary>
    static ControllPanel[] Steering(UiRect root, int throttleSlot)
    {
        var joystick = root.Screen("Joystick");
        joystick.MoveStick(isRound: false).AtLeftHand();

        var buttons = root.Screen("Buttons");
        float size = Deck.IsTouch ? 150 : Deck.HintSize;
        var wheel = buttons.Row(Deck.IsTouch ? 30 : Theme.SmallGap, new Insets(0, Deck.HintBaseline - Theme.Margin, 0, 0)).AtLeftHand();
        wheel.ActionButton("SteerLeft", Icons.ChevronLeft, InputType.HorizontalMove, KeyMap.Left, -1, size)
            .Opposing(wheel.ActionButton("SteerRight", Icons.ChevronRight, InputType.HorizontalMove, KeyMap.Right, 1, size));
        buttons.DeckButton(throttleSlot, "Accelerate", Icons.ChevronUp, InputType.VerticalMove, KeyMap.Forward)
            .Opposing(buttons.DeckButton(1, "Brake", Icons.ChevronDown, InputType.VerticalMove, KeyMap.Backward, value: -1));

        return [new(UIVehicleControlType.Joystick, joystick.Object), new(UIVehicleControlType.Buttons, buttons.Object)];
    }

    static (Button Next, Label Name) Radio(UiRect root)
    {
        var radio = root.Pressable("Radio", Shapes.Rounded, Theme.Plate).Sized(Deck.WeaponCardWidth, 64).BesideWeapon()
            .With(new PointerCover()).With(new RowLayout { Padding = new Insets(12, 0), Spacing = Theme.SmallGap, Alignment = Anchor.Left });
        radio.Icon = radio.Icon(Icons.Radio, 44);
        // Made without a text key, since the view is handed this label as its RadioName.
        var name = radio.Strong().Lettered(Theme.NoteSize).Growing();
        return (radio.WithKey(KeyMap.NextStation, showsBadge: false).WithBadge(KeyMap.NextStation), name);
    }
}
