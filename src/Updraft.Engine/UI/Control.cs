namespace Updraft.Engine.UI;

/// <summary>How a control shows its state: the colours of its highlight, and how far it fades while it cannot be used.</summary>
public sealed record ControlStyle(Color Hovered, Color Pressed, float DisabledOpacity)
{
    public static readonly ControlStyle Plain = new(Color.Clear, Color.Clear, 1);
}

/// <summary>
/// The base of widgets that answer the pointer. It needs a graphic that blocks the pointer, on its object or below.
/// </summary>
public abstract class Control : UiComponent, IPressHandler
{
    Pointer? holder;

    /// <summary>A control that is not interactable still blocks the pointer, but does nothing.</summary>
    public bool IsInteractable { get; set => Restyle(ref field, value); } = true;

    public ControlStyle Style { get; set => Restyle(ref field, value); } = ControlStyle.Plain;

    /// <summary>A graphic laid over the control, whose colour follows its state.</summary>
    public Graphic? Highlight { get; set => Restyle(ref field, value); }

    public bool IsHovered { get; internal set => Restyle(ref field, value); }

    public bool IsPressed => holder is not null && holder.IsPressing(Object);

    internal float Opacity => IsInteractable ? 1 : Style.DisabledOpacity;

    public virtual void OnPress(Pointer pointer) => Restyle(ref holder, pointer);

    public virtual void OnRelease(Pointer pointer) => Restyle(ref holder, null);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowState();
    }

    void Restyle<T>(ref T property, T value)
    {
        if (Set(ref property, value))
            ShowState();
    }

    void ShowState() =>
        Highlight?.Color = !IsInteractable ? Color.Clear : IsPressed ? Style.Pressed : IsHovered ? Style.Hovered : Color.Clear;
}
