namespace Updraft.Engine.UI;

/// <summary>Hears a pointer that was pressed on its object, or below it, move.</summary>
public interface IDragHandler
{
    /// <summary>Starts the drag with the first pixel of movement, where others wait to tell it from a click.</summary>
    bool DragsAtOnce => false;

    void OnDragBegin(Pointer pointer)
    {
    }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer)
    {
    }
}
