using Updraft.Engine.UI;
using Updraft.Game.App.Input;

namespace Updraft.Game.App.Controls;

/// <summary>Raises the pixels by which two fingers came closer in this frame. The mouse wheel stands in for the fingers.</summary>
public sealed class PinchPad : InputCaller, IPressHandler, IWheelHandler
{
    const float PixelsPerNotch = 80;

    /// <summary>Pixels a second at which the wheel's notches are played out as a pinch.</summary>
    const float WheelPinchSpeed = 900;

    bool touching;
    float wheelPixels;

    public required InputType InputType { get; init; }

    public void OnPress(Pointer pointer) => touching = true;

    public void OnRelease(Pointer pointer) => touching = false;

    public void OnWheel(float notches) => wheelPixels -= notches * PixelsPerNotch;

    protected override void OnFrame() => RaiseInput(InputType, FingerPinch() + TakeWheelPinch());

    protected override void OnDisable()
    {
        base.OnDisable();
        touching = false;
        wheelPixels = 0;
        RaiseInput(InputType, 0f);
    }

    float FingerPinch()
    {
        if (!touching || Pointers.Down is not [var first, var second])
            return 0;

        return Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta)
            - Vector2.Distance(first.Position, second.Position);
    }

    float TakeWheelPinch()
    {
        var step = Scalar.MoveTowards(0, wheelPixels, WheelPinchSpeed * Clock.UnscaledDelta);
        wheelPixels -= step;
        return step;
    }
}
