namespace Updraft.Engine.UI;

/// <summary>
/// Shows the chosen one of several texts, and on a click a list of them all, over a full-screen blocker that closes it again.
/// </summary>
public sealed class Dropdown : Control, IClickHandler
{
    const int ListSortOrder = 30000;
    const float GapToList = 8;

    readonly List<SceneObject> openObjects = [];
    int index;

    /// <summary>
    /// Raised on every change of <see cref="Index"/>, whether the player or code made it, but not by new entries.
    /// </summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>
    /// Fills the given empty rectangle with a button for each entry, bound to <see cref="Choose"/>, and answers the list's height.
    /// </summary>
    public required Func<Dropdown, UiRect, float> BuildList { get; init; }

    public bool IsOpen => openObjects.Count > 0;

    public IReadOnlyList<string> Entries
    {
        get;
        set
        {
            field = value;
            Select(index);
        }
    } = [];

    public int Index
    {
        get => index;
        set
        {
            int before = index;
            Select(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    public Color BlockerColor { get; init; }

    /// <summary>
    /// Closes the open list as a click beside it does. The blocker covers every control that the key would press otherwise.
    /// </summary>
    public Shortcut? CloseKey { get; init; }

    public void Choose(int entry)
    {
        CloseList();
        Index = entry;
    }

    public void CloseList()
    {
        foreach (var shown in openObjects)
        {
            shown.SetActive(false);
            shown.Destroy();
        }

        openObjects.Clear();
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (!IsInteractable || IsOpen || Entries.Count == 0)
            return;

        var canvas = Rect.RootCanvas!;
        OpenBlocker(canvas);
        OpenList(canvas);
    }

    /// <summary>After the controls have read the keys, so that the key which closes the list presses nothing else.</summary>
    protected internal override void OnFrame()
    {
        if (IsOpen && CloseKey is { WasPressed: true })
            CloseList();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseList();
    }

    void Select(int entry)
    {
        index = Math.Clamp(entry, 0, Math.Max(0, Entries.Count - 1));
        Caption.Text = Entries.Count > 0 ? Entries[index] : "";
    }

    void OpenBlocker(Canvas canvas)
    {
        var blocker = OpenLayer("Blocker", canvas.Object, ListSortOrder - 1);
        blocker.AnchorMin = Anchor.BottomLeft;
        blocker.AnchorMax = Anchor.TopRight;
        blocker.Object.Add(new Image { Color = BlockerColor, BlocksPointer = true });
        blocker.Object.Add(new Button()).Clicked += CloseList;
    }

    /// <summary>The list hangs below the dropdown, and is pushed up as far as it would leave the screen.</summary>
    void OpenList(Canvas canvas)
    {
        var list = OpenLayer("List", canvas.Object, ListSortOrder);
        float height = BuildList(this, list);
        var corner = canvas.Rect.ScreenToLocal(Rect.LocalToScreen(Rect.Area.Min));
        float bottom = Math.Max(corner.Y - GapToList - height, canvas.Rect.Area.Min.Y + GapToList);
        list.Pivot = Anchor.BottomLeft;
        list.Size = new Vector2(Rect.Width, height);
        list.Offset = corner with { Y = bottom };
    }

    UiRect OpenLayer(string name, SceneObject parent, int sortOrder)
    {
        var layer = parent.AddChild(name);
        openObjects.Add(layer);
        return layer.Add(new Canvas { SortOrder = sortOrder }).Rect;
    }
}
