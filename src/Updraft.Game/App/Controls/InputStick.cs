using Updraft.Engine.UI;

namespace Updraft.Game.App.Controls;

/// <summary>What the sticks share: a thumb that follows the finger within a range, and springs back when it is let go.</summary>
public abstract class InputStick : InputCaller, IPressHandler, IDragHandler
{
    /// <summary>At rest on the middle of the stick's own rectangle.</summary>
    public required UiRect Thumb { get; init; }

    /// <summary>Canvas units from the middle to full tilt.</summary>
    public float MovementRange { get; init; } = 100;

    public bool InvertX { get; init; }

    bool IDragHandler.DragsAtOnce => true;

    public void OnPress(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer) => Tilt(Confine((Rect.ScreenToLocal(pointer.Position) - Rect.Area.Center) / MovementRange));

    public void OnRelease(Pointer pointer) => Tilt(Vector2.Zero);

    /// <param name="tilt">-1..1 on each axis.</param>
    public void Tilt(Vector2 tilt)
    {
        Thumb.Offset = tilt * MovementRange;
        Raise(InvertX ? tilt with { X = -tilt.X } : tilt);
    }

    /// <summary>The nearest tilt that the thumb can reach.</summary>
    protected abstract Vector2 Confine(Vector2 tilt);

    protected abstract void Raise(Vector2 tilt);

    protected override void OnDisable()
    {
        base.OnDisable();
        Tilt(Vector2.Zero);
    }
}
