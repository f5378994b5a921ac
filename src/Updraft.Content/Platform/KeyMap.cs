using Updraft.Engine.Input;
using Updraft.Engine.UI;

namespace Updraft.Content.Platform;

/// <summary>Which keys press which on-screen controls. The first key of each is the one that its badge shows.</summary>
public static class KeyMap
{
    public static readonly Shortcut Forward = Held(Key.W, Key.Up);
    public static readonly Shortcut Backward = Held(Key.S, Key.Down);
    public static readonly Shortcut Left = Held(Key.A, Key.Left);
    public static readonly Shortcut Right = Held(Key.D, Key.Right);
    public static readonly Shortcut Sprint = Held(Key.Shift) with { OnlyWith = Forward };

    /// <summary>Jump, swim up, lift, throttle up.</summary>
    public static readonly Shortcut Rise = Held(Key.Space);

    /// <summary>Dive, descend, throttle down.</summary>
    public static readonly Shortcut Sink = Held(Key.C);

    /// <summary>Fire, strike with a melee weapon, a vehicle's main gun.</summary>
    public static readonly Shortcut Fire = Held(Key.MouseLeft);

    /// <summary>Aim, a vehicle's second gun.</summary>
    public static readonly Shortcut Aim = Held(Key.MouseRight);

    public static readonly Shortcut Interact = new(Key.E);
    public static readonly Shortcut NextWeapon = new() { Wheel = -1 };
    public static readonly Shortcut PreviousWeapon = new() { Wheel = 1 };
    public static readonly Shortcut WeaponSelector = new(Key.Q);
    public static readonly Shortcut Rope = new(Key.R);
    public static readonly Shortcut NextStation = new(Key.R);

    public static readonly Shortcut Medkit = new(Key.Digit1);
    public static readonly Shortcut Armour = new(Key.Digit2);
    public static readonly Shortcut RepairKit = new(Key.Digit3);
    public static readonly Shortcut EnergyDrink = new(Key.Digit4);

    /// <summary>Accept a quest, the next line of a dialog, a pop-up's main button.</summary>
    public static readonly Shortcut Confirm = new(Key.Enter);

    /// <summary>Pause in play, back everywhere else.</summary>
    public static readonly Shortcut Back = new(Key.Escape);

    public static readonly Shortcut Map = new(Key.M);
    public static readonly Shortcut Shop = new(Key.B);
    public static readonly Shortcut Phone = new(Key.P);
    public static readonly Shortcut Bribe = new(Key.G);
    public static readonly Shortcut SkipTutorial = new(Key.Backspace);
    public static readonly Shortcut FreeCursor = Held(Key.Control);

    static Shortcut Held(params Key[] keys) => new(keys) { IsHeld = true };
}
