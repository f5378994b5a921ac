/*
 * Buckets items by grid cell: Add enters an item's number in each cell its widened bounds touch,
 * so a lookup reads one cell's list, which may hold items whose outline misses the point.
 */
using System.Runtime.InteropServices;

namespace Updraft.Engine.Navigation;

/// <summary>Files numbered outlines under the square cells that their bounds cover, to find those near a point.</summary>
sealed class PlanGrid
{
    public const float CellSize = 16;

    readonly Dictionary<(int X, int Z), List<int>> cells = [];

    /// <summary>
    /// Rounds down, not towards zero: x = -0.5 belongs to cell -1, where a plain cast would merge
    /// it into cell 0.
    /// </summary>
    public static (int X, int Z) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    public ReadOnlySpan<int> this[(int X, int Z) cell] => CollectionsMarshal.AsSpan(cells.GetValueOrDefault(cell));

    /// <summary>
    /// Starts inverted with LastCell, so the first Add replaces both; until then they describe no
    /// valid range.
    /// </summary>
    public (int X, int Z) FirstCell { get; private set; } = (int.MaxValue, int.MaxValue);

    public (int X, int Z) LastCell { get; private set; } = (int.MinValue, int.MinValue);

    public void Add(int item, ReadOnlySpan<Vector2> outline, float margin = 0)
    {
        var (min, max) = Rect.Enclosing(outline);
        var first = CellOf(min - new Vector2(margin));
        var last = CellOf(max + new Vector2(margin));
        FirstCell = (Math.Min(FirstCell.X, first.X), Math.Min(FirstCell.Z, first.Z));
        LastCell = (Math.Max(LastCell.X, last.X), Math.Max(LastCell.Z, last.Z));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                if (!cells.TryGetValue((x, z), out var items))
                    cells[(x, z)] = items = [];
                items.Add(item);
            }
        }
    }
}
