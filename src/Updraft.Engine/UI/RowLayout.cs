using static Updraft.Engine.UI.Layouts.LayoutPass;

namespace Updraft.Engine.UI;

/// <summary>
/// Lines children up from left to right. Those that grow share the width the others leave, and texts give way when the row is too
/// narrow. A child with neither a height nor content of its own is as high as the row.
/// </summary>
public sealed class RowLayout : Layout
{
    protected override float MeasureWidth(List<UiRect> items)
    {
        float width = Gaps(items.Count);
        foreach (var item in items)
            width += WantedWidth(item);

        return width;
    }

    protected override float MeasureHeight(List<UiRect> items, float width)
    {
        Span<float> widths = stackalloc float[items.Count];
        ShareOut(items, width, widths);
        float height = 0;
        for (int i = 0; i < items.Count; i++)
            height = Math.Max(height, WantedHeight(items[i], widths[i]));

        return height;
    }

    protected override void Arrange(List<UiRect> items, Rect area)
    {
        Span<float> widths = stackalloc float[items.Count];
        float x = area.Min.X + ShareOut(items, area.Width, widths) * Alignment.X;
        for (int i = 0; i < items.Count; i++)
        {
            bool fillsHeight = items[i].Size.Y <= 0 && items[i].Part<Label>() is null;
            float height = fillsHeight ? area.Height : WantedHeight(items[i], widths[i]);
            var corner = new Vector2(x, area.Min.Y + (area.Height - height) * Alignment.Y);
            items[i].Place(corner, new Vector2(widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    /// <summary>Works out each item's width, and answers how much of the row stays empty.</summary>
    float ShareOut(List<UiRect> items, float width, Span<float> widths)
    {
        float spare = width - Gaps(items.Count);
        float growth = 0;
        float yielding = 0;
        for (int i = 0; i < items.Count; i++)
        {
            widths[i] = items[i].Grow > 0 ? items[i].Size.X : WantedWidth(items[i]);
            spare -= widths[i];
            growth += items[i].Grow;
            yielding += items[i].Size.X > 0 ? 0 : widths[i];
        }

        float squeeze = spare < 0 && yielding > 0 ? Math.Min(1, -spare / yielding) : 0;
        float share = spare > 0 && growth > 0 ? spare / growth : 0;
        for (int i = 0; i < items.Count; i++)
            widths[i] += items[i].Grow * share - (items[i].Size.X > 0 ? 0 : widths[i] * squeeze);

        return spare - growth * share + yielding * squeeze;
    }
}
