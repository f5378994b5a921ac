namespace Updraft.Engine.UI;

/// <summary>A component of an object on a canvas. It tells the canvases when it changes, so that they rest otherwise.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The object's rectangle, added on first use if it has none.</summary>
    public UiRect Rect => field ??= Object.Find<UiRect>() ?? Object.Add(new UiRect());

    protected override void OnEnable()
    {
        // Layout and drawing pass over an object that has no rectangle.
        _ = Rect;
        UiSystem.NoteShownOrHidden();
    }

    protected override void OnDisable() => UiSystem.NoteShownOrHidden();

    /// <summary>Stores a value that affects layout or looks, and answers whether it differed.</summary>
    protected bool Set<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;

        storage = value;
        if (IsRunning)
            UiSystem.NoteChange();

        return true;
    }
}
