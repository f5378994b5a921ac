using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Content.Screens.Kit;

/// <summary>Recipes for an icon with a figure or a word beside it.</summary>
public static class Figures
{
    /// <summary>With a colour, both take it; without one, the icon keeps its own.</summary>
    public static IconLabel Figure(this UiComponent parent, Sprite? icon, float size, Color? color = null, string? key = null) =>
        parent.Row(size / 4).FigureWithin(icon, size, color, key);

    /// <summary>The same in a row of the caller's own, which is then shown and hidden with them.</summary>
    public static IconLabel FigureWithin(this RowLayout row, Sprite? icon, float size, Color? color = null, string? key = null)
    {
        var picture = row.Icon(icon, size * 1.1f).Tinted(color ?? Color.White);
        return new IconLabel(row.Object, picture, row.Strong(key).Lettered(size).Tinted(color ?? Theme.Text));
    }
}
