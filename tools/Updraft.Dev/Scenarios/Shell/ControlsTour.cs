/*
 * Goes through the game place by place, making a gesture for each control and checking which input
 * channel it moves and in which direction. Listen subscribes to the channels at the start, and its
 * callbacks fill the two collections that the checks read. Expect does the checking; Press and Use
 * add the choice between an on-screen button and keys, while Steer, Look and ChangeWeapon do the
 * same for the stick, the view and the weapons. At the end, Run fails if a channel was never heard
 * from, so a new InputType needs a gesture here or an exemption.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Ads;

namespace Updraft.Dev.Scenarios.Shell;

/// <summary>Works every control of the game once, by keys or by finger, and listens to what arrives on the input channels.</summary>
sealed class ControlsTour(GameDriver game, bool isTouch)
{
    const float Swipe = 80;

    /// <summary>
    /// Holds only what arrived since the latest gesture began, as Expect clears it each time.
    /// </summary>
    readonly HashSet<(InputType Channel, int Sign)> raised = [];
    /// <summary>
    /// Never cleared: the values show whether the channels are at rest, and the keys tell Run which
    /// channels were heard at all.
    /// </summary>
    readonly Dictionary<InputType, float> lastValues = [];

    static Vector2 Middle => Application.ScreenSize / 2;

    public void Run()
    {
        // Rewarded ads must be available, because Flies gets into the helicopter by watching one.
        game.StartInMenu(new GameOptions { Ads = AdFill.Rewarded, Touch = isTouch });
        Listen();
        // The second tour runs in the same game as the first, so the welcome may already be behind
        // it.
        if (game.IsShown("Privacy/Accept"))
            game.PassWelcome();
        Expect(InputType.TouchPadPress, 1, () => game.Click("Turntable"));

        game.EnterOpenWorld();
        game.Protect();
        MovesAndLooks();
        FightsAndRecovers();
        ReadsTheMap();
        Swims();
        TowsACar();
        Flies();

        // None is no real channel and Kick is let off; any other channel that never raised an
        // event is named in the failure.
        var missed = Enum.GetValues<InputType>().Except([InputType.None, InputType.Kick, .. lastValues.Keys]).ToList();
        game.Expect(missed is [], $"a way to {string.Join(", ", missed)}");
    }

    void Listen()
    {
        foreach (var channel in Enum.GetValues<InputType>().Where(channel => channel != InputType.None))
        {
            game.Bean<IInputManager>().SubscribeToInputEvent(channel, value =>
            {
                // Only the direction is kept: -0.7 is stored as -1, and a release to 0 as 0, which
                // matches no gesture's expected sign.
                raised.Add((channel, MathF.Sign(value)));
                lastValues[channel] = value;
            });
        }
    }

    void MovesAndLooks()
    {
        game.TeleportTo(Places.Runway);
        Expect(InputType.VerticalMove, 1, () => Steer(Key.W, Vector2.UnitY));
        Expect(InputType.VerticalMove, -1, () => Steer(Key.S, -Vector2.UnitY));
        Expect(InputType.HorizontalMove, 1, () => Steer(Key.D, Vector2.UnitX));
        Expect(InputType.HorizontalMove, -1, () => Steer(Key.A, -Vector2.UnitX));
        // Looking works against the gesture: a move towards positive X or Y must give a negative
        // value. Dragging the map below does likewise.
        Expect(InputType.Horizontal, -1, () => Look(Vector2.UnitX));
        Expect(InputType.Vertical, -1, () => Look(Vector2.UnitY));
        // By keys W and Shift go down together; by touch the one button has to do.
        Press("Sprint", InputType.Sprint, 1, Key.W, Key.Shift);
        Press("Jump", InputType.Jump, 1, Key.Space);
        game.Shot(isTouch ? "on-foot-touch" : "on-foot-keys");
    }

    void FightsAndRecovers()
    {
        game.Wait(1);
        Press("Strike", InputType.Aim, 1, Key.MouseLeft);
        game.Wait(1);
        Expect(InputType.ChangeWeapon, 1, () => ChangeWeapon("NextWeapon", notches: -1));
        Expect(InputType.ChangeWeapon, -1, () => ChangeWeapon("PreviousWeapon", notches: 1));
        // The order matters. Before the gun is drawn the left button must raise Aim, through
        // Strike; afterwards it must raise Shoot, and Aim moves to the right button.
        game.Draw(WeaponIds.P20);
        Press("Aim", InputType.Aim, 1, Key.MouseRight);
        Press("Shoot", InputType.Shoot, 1, Key.MouseLeft);

        // The items come first, since Use gives up if a button can't be clicked within 5 s.
        Array.ForEach([ItemIds.SmallMedkit, ItemIds.Armor, ItemIds.RepairKit, ItemIds.EnergyDrink], id => game.Give(id));
        Press("Medkit", InputType.UseMedKit, 1, Key.Digit1);
        Press("ArmourKit", InputType.UseArmor, 1, Key.Digit2);
        Press("RepairKit", InputType.UseRepaitKit, 1, Key.Digit3);
        Press("EnergyDrink", InputType.UseEnergyDrink, 1, Key.Digit4);
    }

    void ReadsTheMap()
    {
        Use("MiniMap", Key.M);
        Expect(InputType.HorizontalScrollMap, -1, () => game.Drag(Middle, Middle + Vector2.UnitX * Swipe, 0.2f));
        Expect(InputType.VerticalScrollMap, -1, () => game.Drag(Middle, Middle + Vector2.UnitY * Swipe, 0.2f));
        // Zooming is done with the wheel in both tours; one notch forward gives -1, one back gives
        // 1.
        Expect(InputType.MapZoom, -1, () => game.TurnWheel(1));
        Expect(InputType.MapZoom, 1, () => game.TurnWheel(-1));
        Use("Common/Back", Key.Escape);
    }

    void Swims()
    {
        game.TeleportTo(Places.Shoreline.Offset(0, 40));
        game.WaitUntilShown("Dive");
        // Dive and SwimUp share one channel, so only the sign tells them apart: -1 goes down, 1
        // goes up.
        Press("Dive", InputType.Dive, -1, Key.C);
        Press("SwimUp", InputType.Dive, 1, Key.Space);
    }

    void TowsACar()
    {
        game.TeleportTo(Places.Apron);
        var car = game.ProvideCar(VehicleIds.Sedan, Places.Apron.Offset(0, 9).Turned(90));
        var roof = game.FindVehicle(car.VehicleID)!.GetPosition() + Vector3.Up;
        // Ties the balloon on by code, one unit above the car's position, so that only the rope is
        // left to work by hand.
        game.Bean<IUniversalDialer>().Dial<IAerostatAttacherManager>(car.VehicleID).AttachAerostat(car.VehicleID, roof);
        game.WaitUntilShown("TieRope");
        Press("TieRope", InputType.AerostatBind, 1, Key.R);
        // R both ties and unties, so the button must have changed before the key is pressed again.
        game.WaitUntilShown("UntieRope");
        Press("UntieRope", InputType.AerostatUnbind, 1, Key.R);
    }

    void Flies()
    {
        game.TeleportTo(Places.Helipad.Offset(-8, 0));
        // Both are needed for what follows: a helicopter on the pad to walk up to, and an ad ready
        // to pay for its door.
        game.WaitUntil(() => game.PlacedVehicleAt(Places.Helipad) is not null && AdManager.Instance!.CanShowRewarded());
        game.Wait(1);
        // Puts the player where the first seat's door is opened from, within reach of its button.
        game.TeleportTo(game.FindVehicle(game.PlacedVehicleAt(Places.Helipad)!.VehicleID)!.GetSeats()[0].OpenPosition.Position);
        Use("CarDoorAdBtn", Key.E);
        Use("Hud/Watch", Key.Enter);
        // The long patience covers the rewarded ad, which has to play out first.
        game.WaitUntilShown("HelicopterControls", patience: 15);
        game.Wait(1);
        game.Shot(isTouch ? "helicopter-touch" : "helicopter-keys");
        if (!isTouch)
            game.ExpectKeysShownClear("HelicopterControls");

        Press("Climb", InputType.VerticalHelicopter, 1, Key.Space);
        Press("Descend", InputType.VerticalHelicopter, -1, Key.C);
        Press("Launch", InputType.Fire2, 1, Key.MouseRight);
        // Has to stay last, as it leaves the helicopter that the other controls belong to.
        Press("GetOut", InputType.Interact, 1, Key.E);
    }

    /// <summary>The gesture must move the channel that way, and leave every channel at rest.</summary>
    void Expect(InputType channel, int sign, Action gesture)
    {
        raised.Clear();
        gesture();
        game.Expect(raised.Contains((channel, sign)), $"{sign} on {channel} by {(isTouch ? "finger" : "keys and mouse")}");
        // A channel counts as soon as it has been heard from. For example, S gives -1 on
        // VerticalMove, and letting go must bring it back to 0 within a second, or the next
        // gesture would start with a control still held.
        game.WaitUntil(() => lastValues.Values.All(value => value == 0), 1, $"every channel to rest after {channel}");
    }

    void Press(string button, InputType channel, int sign, params Key[] keys) => Expect(channel, sign, () => Use(button, keys));

    void Use(string button, params Key[] keys)
    {
        // Applies to keys as well, so a key is only tried while its button is on screen and free
        // to click.
        game.WaitUntil(() => game.CanClick(button), 5, $"'{button}' to be at hand");
        if (isTouch)
            game.Click(button);
        else
            game.Hold(0.1f, keys);
    }

    void Steer(Key key, Vector2 direction)
    {
        // The stick must be on screen even when steering by keys, or this line fails.
        var stick = UiSearch.Find("MoveStick")!.Value.Point;
        if (isTouch)
            game.Drag(stick, stick + direction * Swipe, 0.2f);
        else
            game.Hold(0.2f, key);
    }

    void Look(Vector2 direction)
    {
        if (isTouch)
            game.Drag(Middle, Middle + direction * Swipe, 0.2f);
        else
            game.MoveMouse(direction * Swipe, 0.2f);
    }

    void ChangeWeapon(string arrow, int notches)
    {
        if (isTouch)
            game.Click(arrow);
        else
            game.TurnWheel(notches);
    }
}
