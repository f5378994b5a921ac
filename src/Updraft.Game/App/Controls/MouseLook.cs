using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Input;

namespace Updraft.Game.App.Controls;

/// <summary>
/// Captures the cursor while its look pad is shown and uncovered, and imitates that pad: it raises minus the mouse's speed, in
/// screen sides a second, times its sensitivity.
/// </summary>
public sealed class MouseLook : InputCaller
{
    static MouseLook? captor;

    bool isRaising;

    static MouseLook() => RunScope.OnEveryEnd(() => captor = null);

    /// <summary>Frees the cursor while it is held.</summary>
    public required Shortcut FreeCursor { get; init; }

    public override bool DisableInStandaloneInputs() => false;

    protected override void OnFrame()
    {
        var isMoving = captor == this && Mouse.Motion != Vector2.Zero && Clock.UnscaledDelta > 0;
        Raise(isMoving ? -Mouse.Motion / InputTouchPad.MaxScreenSide / Clock.UnscaledDelta : Vector2.Zero);
    }

    // Late, so that the pad of a view that opened in this frame takes the cursor over before the window lets go of it.
    protected override void OnLateFrame() => Capture(!FreeCursor.IsDown && UiSystem.IsUncovered(Rect));

    protected override void OnDisable()
    {
        base.OnDisable();
        Capture(false);
        Raise(Vector2.Zero);
    }

    void Capture(bool wanted)
    {
        if (wanted)
            captor = this;
        else if (captor == this)
            captor = null;

        Mouse.IsCaptured = captor is not null;
    }

    /// <summary>A still mouse raises 0 only once, which leaves the channels to a finger on the pad.</summary>
    void Raise(Vector2 speed)
    {
        if (!isRaising && speed == Vector2.Zero)
            return;

        isRaising = speed != Vector2.Zero;
        RaiseInput(InputType.Horizontal, speed.X);
        RaiseInput(InputType.Vertical, speed.Y);
    }
}
