using Updraft.Engine.UI;

namespace Updraft.Game.App.Widgets;

/// <summary>A row of tabs, of which one is lit and shows its page.</summary>
public sealed class TabStrip : Component
{
    public required IReadOnlyList<(Button Tab, SceneObject Page)> Tabs { get; init; }

    /// <summary>Paints a tab as the open one, or as one of the rest.</summary>
    public required Action<Button, bool> Paint { get; init; }

    /// <summary>An index outside the row opens none.</summary>
    public void Open(int index)
    {
        foreach (var (place, (tab, page)) in Tabs.Index())
        {
            Paint(tab, place == index);
            page.SetActive(place == index);
        }
    }
}
