namespace Updraft.Content.City.Plan;

/// <summary>
/// A town's streets and blocks, from its street lines and a map of <see cref="BlockUse"/> letters with north on top.
/// Neighbouring cells of a park or a yard join into one block.
/// </summary>
public sealed class StreetGrid(float[] avenues, float[] streets, string[] map)
{
    static readonly BlockUse[] JoiningUses = [BlockUse.Park, BlockUse.GangYard];

    public IEnumerable<Block> Blocks()
    {
        var cells = Cells().ToLookup(cell => JoiningUses.Contains(cell.Use));
        var joined = cells[true].GroupBy(cell => cell.Use)
            .Select(group => group.Aggregate((whole, cell) => whole with { Kerb = whole.Kerb.Joined(cell.Kerb) }));
        return cells[false].Concat(joined);
    }

    public IEnumerable<Street> Streets()
    {
        var northward = avenues.SelectMany(x => streets.Legs().Select(z => new Street(new(x, z.From), new(x, z.To))));
        var eastward = streets.SelectMany(z => avenues.Legs().Select(x => new Street(new(x.From, z), new(x.To, z))));
        Block[] blocks = [.. Blocks()];
        return northward.Concat(eastward).Where(street => !blocks.Any(block => block.Kerb.Contains(street.Middle)));
    }

    IEnumerable<Block> Cells() =>
        from row in Enumerable.Range(0, map.Length)
        from column in Enumerable.Range(0, map[0].Length)
        let cell = new Plot(avenues[column], streets[row], avenues[column + 1], streets[row + 1])
        select new Block(cell.Inset(Street.HalfWidth), (BlockUse)map[^(row + 1)][column]);
}
