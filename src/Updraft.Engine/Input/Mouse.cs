using Updraft.Engine.Hosting;

namespace Updraft.Engine.Input;

/// <summary>
/// The mouse in this frame, in pixels from the lower left. Its buttons are among the keys of <see cref="Keyboard"/>.
/// </summary>
public static class Mouse
{
    public static Vector2 Position => InputState.Mouse.Position;

    public static Vector2 Motion => InputState.Mouse.Motion;

    /// <summary>Notches turned away from the player.</summary>
    public static float Wheel => InputState.Mouse.Wheel;

    /// <summary>Whether the game wants the cursor hidden and held. A suspended loop or a window without focus lets go of it.</summary>
    public static bool IsCaptured
    {
        get => InputState.WantsCapture && !Application.IsSuspended;
        set => InputState.WantsCapture = value;
    }
}
