using Updraft.Engine.UI.Layouts;

namespace Updraft.Engine.UI;

/// <summary>
/// A window onto content that is longer than it, moved by dragging or by the wheel. The content hangs from the top or the left.
/// </summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler, ILayoutFollower
{
    const float UnitsPerNotch = 140;

    /// <summary>The part of its speed that a gliding list loses in a second, as an exponent.</summary>
    const float GlideFriction = 8;
    const float RestSpeed = 10;

    float scrolled;
    float speed;
    float draggedThisFrame;
    bool isDragged;

    public required UiRect Content { get; init; }

    public UiAxis Axis { get; init; } = UiAxis.Vertical;

    /// <summary>Stretched over the part of its parent that stands for what is in view; hidden when all of it is.</summary>
    public Graphic? Thumb { get; init; }

    /// <summary>Whether content that is too short to scroll stands in the middle.</summary>
    public bool CentresShortContent { get; set; }

    /// <summary>0 at the top or the left, 1 at the far end.</summary>
    public float Position
    {
        get => Range > 0 ? Scalar.Clamp01(scrolled / Range) : 0;
        set
        {
            Content.LayOutNow();
            speed = 0;
            ScrollTo(value * Range);
        }
    }

    float Range => Math.Max(0, (Content.Extent - Rect.Extent)[(int)Axis]);

    /// <summary>The way the content moves as the view goes towards its end.</summary>
    Vector2 Forward => Axis == UiAxis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    void IDragHandler.OnDragBegin(Pointer pointer) => isDragged = true;

    void IDragHandler.OnDragEnd(Pointer pointer) => isDragged = false;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        float moved = Vector2.Dot(pointer.Delta, Forward) / Rect.RootCanvas!.Scale;
        draggedThisFrame += moved;
        ScrollTo(scrolled + moved);
    }

    /// <summary>Gives the speed from which friction leaves exactly one notch's distance.</summary>
    void IWheelHandler.OnWheel(float notches) => speed -= notches * UnitsPerNotch * GlideFriction;

    void ILayoutFollower.FollowLayout()
    {
        Content.Hang(Content.Part<SizeFitter>()?.FittedSize());
        ScrollTo(scrolled);
        if (Thumb is null)
            return;

        int axis = (int)Axis;
        float share = Range > 0 ? Rect.Extent[axis] / Content.Extent[axis] : 1;
        float start = (1 - share) * (Axis == UiAxis.Vertical ? 1 - Position : Position);
        Thumb.Enabled = share < 1;
        Thumb.Rect.AnchorMin = Thumb.Rect.AnchorMin.WithElement(axis, start);
        Thumb.Rect.AnchorMax = Thumb.Rect.AnchorMax.WithElement(axis, start + share);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isDragged = false;
        speed = 0;
    }

    protected internal override void OnFrame()
    {
        float seconds = Clock.UnscaledDelta;
        if (isDragged && seconds > 0)
        {
            speed = Scalar.Lerp(speed, draggedThisFrame / seconds, 0.5f);
        }
        else if (Math.Abs(speed) > RestSpeed)
        {
            float lost = speed * (1 - MathF.Exp(-GlideFriction * seconds));
            ScrollTo(scrolled + lost / GlideFriction);
            speed -= lost;
        }

        draggedThisFrame = 0;
    }

    void ScrollTo(float distance)
    {
        scrolled = Scalar.Clamp(distance, 0, Range);
        float slack = CentresShortContent ? Math.Max(0, (Rect.Extent - Content.Extent)[(int)Axis]) : 0;
        Content.Offset = Content.Offset.WithElement((int)Axis, (scrolled - slack / 2) * Forward[(int)Axis]);
    }
}
