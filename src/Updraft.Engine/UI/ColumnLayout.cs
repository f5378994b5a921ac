/*
 * Measures and places a vertical stack of children. Heights are asked for at the width each child
 * will get, so measuring and placing share one width rule. Placing first totals the heights, then
 * walks down from the top edge, with y pointing up.
 */
using static Updraft.Engine.UI.Layouts.LayoutPass;

namespace Updraft.Engine.UI;

/// <summary>
/// Stacks children from the top down. Those that grow share the height the others leave. A child with no width of its own is as
/// wide as the column.
/// </summary>
public sealed class ColumnLayout : Layout
{
    protected override float MeasureWidth(List<UiRect> items)
    {
        float width = 0;
        foreach (var item in items)
            width = Math.Max(width, WantedWidth(item));

        return width;
    }

    protected override float MeasureHeight(List<UiRect> items, float width)
    {
        float height = Gaps(items.Count);
        foreach (var item in items)
            height += WantedHeight(item, WidthOf(item, width));

        return height;
    }

    protected override void Arrange(List<UiRect> items, Rect area)
    {
        Span<float> heights = stackalloc float[items.Count];
        float spare = area.Height - Gaps(items.Count);
        float growth = 0;
        for (int i = 0; i < items.Count; i++)
        {
            // A growing child starts from its own set height, not its wanted one.
            heights[i] = items[i].Grow > 0 ? items[i].Size.Y : WantedHeight(items[i], WidthOf(items[i], area.Width));
            spare -= heights[i];
            growth += items[i].Grow;
        }

        // With 90 spare, children growing by 1 and 2 gain 30 and 60; an overfull column shrinks
        // nobody.
        float share = spare > 0 && growth > 0 ? spare / growth : 0;
        // Growth uses up the spare height; otherwise 100 left over at alignment 0.5 starts the
        // stack 50 below the top.
        float top = area.Max.Y - (spare - growth * share) * (1 - Alignment.Y);
        for (int i = 0; i < items.Count; i++)
        {
            var size = new Vector2(WidthOf(items[i], area.Width), heights[i] + items[i].Grow * share);
            items[i].Place(new Vector2(area.Min.X + (area.Width - size.X) * Alignment.X, top - size.Y), size);
            top -= size.Y + Spacing;
        }
    }

    static float WidthOf(UiRect item, float columnWidth) => item.Size.X > 0 ? item.Size.X : columnWidth;
}
