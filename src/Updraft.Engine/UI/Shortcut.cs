using Updraft.Engine.Input;

namespace Updraft.Engine.UI;

/// <summary>
/// Keys, any of which presses an on-screen control. Mouse buttons and the wheel count only while the cursor is captured.
/// </summary>
public sealed record Shortcut(params Key[] Keys)
{
    /// <summary>+1 or -1 to answer to the wheel turning away from the player or towards them.</summary>
    public int Wheel { get; init; }

    /// <summary>
    /// Keeps the control pressed for as long as the key is down, and takes up a key that was down before the control appeared.
    /// Otherwise each fresh press is one tap.
    /// </summary>
    public bool IsHeld { get; init; }

    /// <summary>Other keys that must be down as well.</summary>
    public Shortcut? OnlyWith { get; init; }

    public bool IsDown => Any(static key => Keyboard.IsDown(key));

    public bool WasPressed => Any(static key => Keyboard.WasPressed(key)) || (Mouse.IsCaptured && Mouse.Wheel * Wheel > 0);

    bool Any(Func<Key, bool> test)
    {
        foreach (var key in Keys)
        {
            if (test(key) && (Mouse.IsCaptured || key is not (Key.MouseLeft or Key.MouseRight)))
                return OnlyWith is not { IsDown: false };
        }

        return false;
    }
}
