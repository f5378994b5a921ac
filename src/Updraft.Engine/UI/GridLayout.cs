/*
 * Gives the base Layout its measurements and places the children it collects, whose own sizes are
 * ignored; Columns must be at least 1, since the row count divides by it.
 */
namespace Updraft.Engine.UI;

/// <summary>Sets children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set => Set(ref field, value); }

    /// <summary>With a width of 0, the columns share the grid's width.</summary>
    public required Vector2 CellSize { get; set => Set(ref field, value); }

    protected override float MeasureWidth(List<UiRect> items) => Columns * CellSize.X + Gaps(Columns);

    protected override float MeasureHeight(List<UiRect> items, float width)
    {
        // Rounds up, so 7 items in 3 columns take 3 rows.
        int rows = (items.Count + Columns - 1) / Columns;
        return rows * CellSize.Y + Gaps(rows);
    }

    protected override void Arrange(List<UiRect> items, Rect area)
    {
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (area.Width - Gaps(Columns)) / Columns };
        var block = new Vector2(Columns * cell.X + Gaps(Columns), MeasureHeight(items, area.Width));
        // Y points up, so the first cell's lower left corner lies one cell height below the
        // block's top, and later rows go down from there.
        var firstCell = area.Min + (area.Size - block) * Alignment + new Vector2(0, block.Y - cell.Y);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            items[i].Place(firstCell + (cell + new Vector2(Spacing)) * new Vector2(column, -row), cell);
        }
    }
}
