namespace Updraft.Engine.Input;

/// <summary>A key going down or coming up.</summary>
public readonly record struct KeyChange(Key Key, bool IsDown);

/// <summary>The mouse in one frame, in pixels with y up. The wheel counts notches away from the player.</summary>
public readonly record struct MouseState(Vector2 Position, Vector2 Motion, float Wheel);

/// <summary>Where keys and mouse come from.</summary>
public interface IInputSource
{
    bool HasFocus { get; }

    /// <summary>Hides the cursor and holds it in the window, so that only its motion counts.</summary>
    bool IsCursorCaptured { get; set; }

    /// <summary>Once a frame: appends the presses and releases since the last call, in order, and reports the mouse.</summary>
    MouseState Poll(List<KeyChange> changes);
}
