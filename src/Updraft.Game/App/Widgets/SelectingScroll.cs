using Updraft.Engine.UI;

namespace Updraft.Game.App.Widgets;

/// <summary>The way in which a list scrolls.</summary>
public enum ScrollDirection
{
    Horizontal = 0,
    Vertical = 1,
}

/// <summary>
/// A drag list that selects the item nearest to its centre mark, and glides the selected item onto it in real time.
/// </summary>
public sealed class SelectingScroll : UiComponent, IDragHandler, IWheelHandler
{
    readonly List<IScrollSelectable> items = [];
    IScrollSelectable? currentItem;
    bool isDragging;
    bool needScrollAllItems;
    float smoothDampVelocity;

    public required Transform CenterPlace { get; init; }

    /// <summary>The parent of the items, which is what moves.</summary>
    public required UiRect ItemsPlace { get; init; }

    public ScrollDirection ScrollDirection { get; init; }

    public float SmoothTime { get; init; } = 0.2f;

    Vector2 ItemDirection => ScrollDirection == ScrollDirection.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>
    /// Adds items and makes the first of them current; the list then sweeps from its last item back to its first.
    /// </summary>
    public void SetItems(IReadOnlyList<IScrollSelectable> newItems)
    {
        items.AddRange(newItems);
        currentItem = newItems.Count > 0 ? newItems[0] : null;
        needScrollAllItems = currentItem is not null;
    }

    public void SetSelectedItem(IScrollSelectable item)
    {
        needScrollAllItems = false;
        Select(item, callOnClick: false);
    }

    public void ScrollAllItems()
    {
        if (items.Count == 0)
            return;

        ItemsPlace.LayOutNow();
        Shift(DistanceToCentre(items[^1]));
        currentItem = items[0];
    }

    public void ClearItems()
    {
        items.Clear();
        currentItem = null;
        ItemsPlace.Transform.LocalPosition = Vector3.Zero;
    }

    public void OnDragBegin(Pointer pointer) => isDragging = true;

    public void OnDragEnd(Pointer pointer) => isDragging = false;

    public void OnDrag(Pointer pointer)
    {
        if (items.Count == 0)
            return;

        // Every step of a drag counts as a click on the item nearest the mark, also when it stays the same one.
        Shift(Vector2.Dot(pointer.Delta, ItemDirection) / Rect.RootCanvas!.Scale);
        Select(NearestItem(), callOnClick: true);
    }

    public void OnWheel(float notches)
    {
        var index = currentItem is null ? -1 : items.IndexOf(currentItem) - Math.Sign(notches);
        if (index >= 0 && index < items.Count)
            Select(items[index], callOnClick: true);
    }

    protected override void OnFrame()
    {
        if (needScrollAllItems)
            ScrollAllItems();

        needScrollAllItems = false;
        if (isDragging || currentItem is null)
            return;

        // The distance is measured anew each frame, so the list stays centred when the window is resized.
        Shift(Smoothing.Follow(0, DistanceToCentre(currentItem), ref smoothDampVelocity, SmoothTime, Clock.UnscaledDelta));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isDragging = false;
    }

    void Select(IScrollSelectable item, bool callOnClick)
    {
        currentItem?.SetSelected(false, false);
        currentItem = item;
        item.SetSelected(true, callOnClick);
    }

    /// <summary>Of two at the same distance, the later one.</summary>
    IScrollSelectable NearestItem()
    {
        var nearest = items[0];
        foreach (var item in items)
        {
            if (Math.Abs(DistanceToCentre(item)) <= Math.Abs(DistanceToCentre(nearest)))
                nearest = item;
        }

        return nearest;
    }

    /// <summary>How far the items must move, in canvas units, to put this one on the centre mark.</summary>
    float DistanceToCentre(IScrollSelectable item)
    {
        var gap = Transform.PointToLocal(CenterPlace.Position) - Transform.PointToLocal(item.GetTransform().Position);
        return Vector2.Dot(gap.AsVector2(), ItemDirection);
    }

    void Shift(float distance) => ItemsPlace.Offset += ItemDirection * distance;
}
