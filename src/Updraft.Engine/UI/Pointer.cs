namespace Updraft.Engine.UI;

/// <summary>
/// A finger, the mouse, or a key that stands in for a finger. It is a live object: a handler may keep it from press to release and
/// read where it is now. Positions are screen pixels from the lower left.
/// </summary>
public sealed class Pointer
{
    /// <summary>Pixels that a press must travel to become a drag.</summary>
    const float DragThreshold = 10;

    SceneObject? pressed;
    SceneObject? clickable;
    SceneObject? draggable;

    public Vector2 Position { get; private set; }

    /// <summary>Its latest movement.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>Presses whatever lies at a point.</summary>
    public void Press(Vector2 position) => Press(position, UiSystem.ObjectAt(position));

    /// <summary>Every press handler of the nearest object that has one hears it; that object also gets the release.</summary>
    public void Press(Vector2 position, SceneObject? hit)
    {
        Position = PressPosition = position;
        Delta = Vector2.Zero;
        IsDown = true;
        pressed = Handlers.Find<IPressHandler>(hit);
        clickable = Handlers.Find<IClickHandler>(hit);
        draggable = Handlers.Find<IDragHandler>(hit);
        Pointers.NotePress(this, Handlers.Find<Control>(hit));
        Handlers.Tell<IPressHandler>(pressed, this, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Move(Vector2 position)
    {
        Delta = position - Position;
        Position = position;
        if (!IsDown || Delta == Vector2.Zero || draggable is null)
            return;

        if (!IsDragging && (Vector2.Distance(position, PressPosition) >= DragThreshold || DragsAtOnce(draggable)))
            BeginDrag();

        if (IsDragging)
            Handlers.Tell<IDragHandler>(draggable, this, static (handler, pointer) => handler.OnDrag(pointer));
    }

    /// <summary>Lets go, which is a click if the pointer is still over what it pressed.</summary>
    public void Release() => End(IsDown && Handlers.Find<IClickHandler>(UiSystem.ObjectAt(Position)) == clickable);

    /// <summary>Lets go without a click.</summary>
    public void Cancel() => End(clicks: false);

    internal bool IsPressing(SceneObject target) => IsDown && pressed == target;

    static bool DragsAtOnce(SceneObject target) => target.Find<IDragHandler>()?.DragsAtOnce == true;

    void BeginDrag()
    {
        IsDragging = true;

        // Dragging a list takes the press away from the button in it that the finger happened to land on.
        if (pressed != draggable)
            ReleasePressed();

        if (clickable != draggable)
            clickable = null;

        Handlers.Tell<IDragHandler>(draggable, this, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    void End(bool clicks)
    {
        if (!IsDown)
            return;

        IsDown = false;
        Pointers.NoteRelease(this);
        ReleasePressed();
        if (clicks)
            Handlers.Tell<IClickHandler>(clickable, this, static (handler, pointer) => handler.OnClick(pointer));

        if (IsDragging)
            Handlers.Tell<IDragHandler>(draggable, this, static (handler, pointer) => handler.OnDragEnd(pointer));

        IsDragging = false;
        clickable = draggable = null;
    }

    void ReleasePressed()
    {
        Handlers.Tell<IPressHandler>(pressed, this, static (handler, pointer) => handler.OnRelease(pointer));
        pressed = null;
    }
}
