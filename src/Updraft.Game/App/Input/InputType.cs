namespace Updraft.Game.App.Input;

/// <summary>The input channels. A member's value is its channel's index.</summary>
public enum InputType
{
    /// <summary>No channel: it cannot be raised or listened to.</summary>
    None = -1,
    Jump = 0,

    /// <summary>Looking sideways, as minus the finger's movement.</summary>
    Horizontal = 1,

    /// <summary>Looking up and down, as minus the finger's movement.</summary>
    Vertical = 2,
    HorizontalMove = 3,
    VerticalMove = 4,
    Shoot = 5,
    Sprint = 6,
    Aim = 7,
    Interact = 8,

    /// <summary>+1 for the next weapon, -1 for the previous.</summary>
    ChangeWeapon = 9,
    HorizontalScrollMap = 10,
    VerticalScrollMap = 11,

    /// <summary>Positive while fingers close, which zooms out.</summary>
    MapZoom = 12,
    UseRepaitKit = 13,
    UseArmor = 14,
    UseMedKit = 15,
    Dive = 16,
    AerostatBind = 17,
    AerostatUnbind = 18,

    /// <summary>The lift of helicopters and the throttle of aircraft.</summary>
    VerticalHelicopter = 19,
    Fire2 = 20,

    /// <summary>Whether the look pad is held.</summary>
    TouchPadPress = 21,
    Kick = 22,
    UseEnergyDrink = 23,
}
