namespace Updraft.Engine.Input;

/// <summary>The keys and mouse buttons in this frame. Key repeat is ignored, and losing focus releases everything.</summary>
public static class Keyboard
{
    public static bool IsDown(Key key) => (InputState.Held & InputState.Bit(key)) != 0;

    public static bool WasPressed(Key key) => IsDown(key) && !WasDown(key);

    public static bool WasReleased(Key key) => !IsDown(key) && WasDown(key);

    static bool WasDown(Key key) => (InputState.HeldBefore & InputState.Bit(key)) != 0;
}
