namespace Updraft.Engine.Input;

/// <summary>This frame's keys, one bit each, and mouse. <see cref="Keyboard"/> and <see cref="Mouse"/> are its public faces.</summary>
static class InputState
{
    static readonly List<KeyChange> Changes = [];

    public static ulong Held { get; private set; }

    public static ulong HeldBefore { get; private set; }

    public static MouseState Mouse { get; private set; }

    public static bool HasFocus { get; private set; }

    public static bool WantsCapture { get; set; }

    public static ulong Bit(Key key) => 1ul << (int)key;

    public static void Read(IInputSource source)
    {
        var capture = Input.Mouse.IsCaptured && source.HasFocus;
        if (source.IsCursorCaptured != capture)
            source.IsCursorCaptured = capture;

        HeldBefore = Held;
        Mouse = source.Poll(Changes);
        HasFocus = source.HasFocus;
        if (HasFocus)
        {
            ApplyChanges();
            return;
        }

        Changes.Clear();
        Held = 0;
        Mouse = new MouseState(Mouse.Position, Vector2.Zero, 0f);
    }

    public static void Reset()
    {
        Changes.Clear();
        (Held, HeldBefore, Mouse, WantsCapture) = (0, 0, default, false);
    }

    /// <summary>A key changes at most once a frame, and the rest waits, so that a tap shorter than a frame is still seen.</summary>
    static void ApplyChanges()
    {
        var applied = 0;
        foreach (var (key, isDown) in Changes)
        {
            var next = isDown ? Held | Bit(key) : Held & ~Bit(key);
            if (next != Held && next == (Held & ~Bit(key) | HeldBefore & Bit(key)))
                break;

            Held = next;
            applied++;
        }

        Changes.RemoveRange(0, applied);
    }
}
