using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Input;

namespace Updraft.Game.App.Controls;

/// <summary>
/// The look pad: every frame of a drag it raises minus the finger's movement, as a part of the screen's longer side.
/// </summary>
public sealed class InputTouchPad : InputCaller, IPressHandler, IDragHandler
{
    Pointer? holder;
    Vector2 lastPosition;
    bool isPressed;

    public InputType HorizontalType { get; init; } = InputType.Horizontal;

    public InputType VecrticalType { get; init; } = InputType.Vertical;

    /// <summary>Carries the sensitivity while the pad is pressed.</summary>
    public InputType DownAndUpInputType { get; init; } = InputType.None;

    public bool ActiveInStandalone { get; init; }

    /// <summary>Pixels. It is read anew each time, for the window can be resized.</summary>
    public static float MaxScreenSide => Math.Max(1, Math.Max(Application.ScreenSize.X, Application.ScreenSize.Y));

    bool IDragHandler.DragsAtOnce => true;

    public override bool DisableInStandaloneInputs() => !ActiveInStandalone;

    public void OnPress(Pointer pointer) => SetPressed(true);

    public void OnRelease(Pointer pointer) => SetPressed(false);

    public void OnDrag(Pointer pointer)
    {
        if (holder is not null)
            return;

        holder = pointer;
        lastPosition = pointer.Position;
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (pointer == holder)
            LetGo();
    }

    protected override void OnFrame()
    {
        // A key that holds the fire button is a finger that never moves, and must not overrule the mouse.
        if (holder is null || Mouse.IsCaptured)
            return;

        Raise((lastPosition - holder.Position) / MaxScreenSide);
        lastPosition = holder.Position;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LetGo();
        if (isPressed)
            SetPressed(false);
    }

    void SetPressed(bool pressed)
    {
        isPressed = pressed;
        RaiseInput(DownAndUpInputType, pressed ? 1f : 0f);
    }

    void LetGo()
    {
        holder = null;
        Raise(Vector2.Zero);
    }

    void Raise(Vector2 movement)
    {
        RaiseInput(HorizontalType, movement.X);
        RaiseInput(VecrticalType, movement.Y);
    }
}
