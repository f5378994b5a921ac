namespace Updraft.Engine.UI;

/// <summary>Hands the presses and clicks on an object to methods that live elsewhere, such as on its screen's view.</summary>
public sealed class PointerRelay : UiComponent, IPressHandler, IClickHandler, IDragHandler
{
    public Action<Pointer>? Pressed { get; set; }

    public Action<Pointer>? Released { get; set; }

    public Action<Pointer>? Clicked { get; set; }

    public Action<Pointer>? Dragged { get; set; }

    void IPressHandler.OnPress(Pointer pointer) => Pressed?.Invoke(pointer);

    void IPressHandler.OnRelease(Pointer pointer) => Released?.Invoke(pointer);

    void IClickHandler.OnClick(Pointer pointer) => Clicked?.Invoke(pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);
}
