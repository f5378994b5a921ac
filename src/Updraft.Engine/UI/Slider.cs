using Updraft.Engine.UI.Layouts;

namespace Updraft.Engine.UI;

/// <summary>A value in a range, shown by a fill and a handle. One that is not interactable serves as a progress bar.</summary>
public sealed class Slider : Control, IDragHandler, ILayoutFollower
{
    float value;

    /// <summary>
    /// Raised on every change of <see cref="Value"/>, whether the player or code made it, but not by a new range.
    /// </summary>
    public event Action<float>? Changed;

    public UiAxis Axis { get; init; }

    /// <summary>Stretched over the filled part of its parent.</summary>
    public UiRect? FillRect { get; init; }

    /// <summary>Moved along its parent, whose length is the travel of the slider.</summary>
    public UiRect? Handle { get; init; }

    public float Min { get; set => Set(ref field, value); }

    public float Max { get; set => Set(ref field, value); } = 1;

    public float Value
    {
        get => Scalar.Clamp(value, Min, Max);
        set
        {
            float before = Value;
            Set(ref this.value, Scalar.Clamp(value, Min, Max));
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a part of the range, 0..1.</summary>
    public float Fraction => Scalar.InverseLerp(Min, Max, Value);

    bool IDragHandler.DragsAtOnce => true;

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        Follow(pointer);
    }

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    void ILayoutFollower.FollowLayout()
    {
        FillRect?.AnchorMax = FillRect.AnchorMax.WithElement((int)Axis, Fraction);
        Handle?.AnchorMin = Handle.AnchorMin.WithElement((int)Axis, Fraction);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement((int)Axis, Fraction);
    }

    void Follow(Pointer pointer)
    {
        if (!IsInteractable)
            return;

        var travel = Handle?.Parent ?? Rect;
        var along = (travel.ScreenToLocal(pointer.Position) - travel.Area.Min) / travel.Extent;
        Value = Scalar.Lerp(Min, Max, along[(int)Axis]);
    }
}
