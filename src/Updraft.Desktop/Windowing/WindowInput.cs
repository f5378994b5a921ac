/*
 * Turns Raylib's state into a list of key changes and a mouse reading, once per poll. Poll
 * collects queued presses on Linux, lets Raylib process its events, then compares each key with
 * the set of those already reported down, so that a key's presses and releases alternate. A press
 * since the last poll counts even if the key is up again.
 */
using Raylib_cs;
using Updraft.Engine.Input;

namespace Updraft.Desktop.Windowing;

/// <summary>The window's keys and mouse. Polling them also lets the window handle its other events.</summary>
sealed class WindowInput : IInputSource
{
    /// <summary>Capturing or freeing the cursor makes it jump, which for so many frames must not count as motion.</summary>
    const int SettlingFrames = 2;

    /// <summary>
    /// Letters and digits are paired by offset, which relies on both enums numbering them
    /// consecutively.
    /// </summary>
    static readonly (Key Key, KeyboardKey[] Physical)[] Bindings =
    [
        .. Enumerable.Range(0, 26).Select(i => (Key.A + i, new[] { KeyboardKey.A + i })),
        .. Enumerable.Range(0, 10).Select(i => (Key.Digit0 + i, new[] { KeyboardKey.Zero + i, KeyboardKey.Kp0 + i })),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Space, [KeyboardKey.Space]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Tab, [KeyboardKey.Tab]),
        (Key.Backspace, [KeyboardKey.Backspace]),
        (Key.Shift, [KeyboardKey.LeftShift, KeyboardKey.RightShift]),
        (Key.Control, [KeyboardKey.LeftControl, KeyboardKey.RightControl]),
    ];

    readonly HashSet<Key> held = [];
    readonly HashSet<KeyboardKey> struck = [];
    int framesToSettle;

    // The library scales the mouse down on dense displays; we want pixels.
    public WindowInput() => Raylib.SetMouseScale(1, 1);

    public bool HasFocus => Raylib.IsWindowFocused();

    public bool IsCursorCaptured
    {
        get;
        set
        {
            (field, framesToSettle) = (value, SettlingFrames);
            if (value)
                Raylib.DisableCursor();
            else
                Raylib.EnableCursor();
        }
    }

    public MouseState Poll(List<KeyChange> changes)
    {
        // Must come before PollInputEvents, which empties the queue that this looks into.
        var clicked = OperatingSystem.IsLinux() ? LinuxDesktop.QueuedButtonPresses() : 0;
        Raylib.PollInputEvents();
        ReadKeys(changes);
        Report(changes, Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left), (clicked & 1 << 1) != 0);
        Report(changes, Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right), (clicked & 1 << 3) != 0);
        if (struck.Contains(KeyboardKey.F11))
            Raylib.ToggleBorderlessWindowed();

        return ReadMouse();
    }

    void ReadKeys(List<KeyChange> changes)
    {
        struck.Clear();
        while (Raylib.GetKeyPressed() is not 0 and var code)
            struck.Add((KeyboardKey)code);

        foreach (var (key, physical) in Bindings)
        {
            var (isDown, wasStruck) = (false, false);
            foreach (var each in physical)
            {
                // Either physical key holds the logical one down, so letting go of one Shift while
                // the other stays down reports nothing.
                isDown |= Raylib.IsKeyDown(each);
                wasStruck |= struck.Contains(each);
            }

            Report(changes, key, isDown, wasStruck);
        }
    }

    /// <param name="wasStruck">It went down since the last poll, though it may be up again.</param>
    void Report(List<KeyChange> changes, Key key, bool isDown, bool wasStruck)
    {
        // A tap that began and ended between polls has isDown false and wasStruck true, and yields
        // down, then up. A key already held and struck again yields up, then down, so the second
        // press is not lost.
        if (wasStruck && held.Remove(key))
            changes.Add(new KeyChange(key, IsDown: false));
        if ((isDown || wasStruck) && held.Add(key))
            changes.Add(new KeyChange(key, IsDown: true));
        if (!isDown && held.Remove(key))
            changes.Add(new KeyChange(key, IsDown: false));
    }

    MouseState ReadMouse()
    {
        // Only macOS measures windows in points.
        var toPixels = (OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One) * new Vector2(1, -1);
        var motion = framesToSettle > 0 ? Vector2.Zero : Raylib.GetMouseDelta() * toPixels;
        // Each assignment of IsCursorCaptured sets this to two, so the next two polls report no
        // motion and the third does.
        framesToSettle = Math.Max(framesToSettle - 1, 0);
        // Raylib counts y down from the top, the result counts up from the bottom: at a height of
        // 720, y 100 becomes -100 + 720 = 620.
        return new MouseState(
            Raylib.GetMousePosition() * toPixels + new Vector2(0, Raylib.GetRenderHeight()), motion, Raylib.GetMouseWheelMove());
    }
}
