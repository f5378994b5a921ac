namespace Updraft.Engine.Navigation;

/// <summary>The height of the walkable ground at any point: that of the highest floor there.</summary>
sealed class Relief
{
    /// <summary>Floors reach this far beyond their outlines, which closes hairline cracks between neighbours. In metres.</summary>
    public const float Overhang = 0.03f;

    const float LedgeSampleSpacing = 0.5f;
    const float LedgeSampleOffset = 0.1f;

    readonly Floor[] floors;
    readonly PlanGrid grid = new();

    public Relief(IEnumerable<Floor> source)
    {
        floors = [.. source];
        for (var i = 0; i < floors.Length; i++)
            grid.Add(i, floors[i].Outline, Overhang);
    }

    /// <summary>The height of the ground, or null where there is none.</summary>
    public float? HeightAt(Vector2 point)
    {
        float? highest = null;
        foreach (var index in grid[PlanGrid.CellOf(point)])
        {
            var floor = floors[index];
            var height = floor.HeightAt(point);
            if (!(height <= highest) && Vector2.Distance(Plan.NearestInPolygon(floor.Outline, point), point) <= 2 * Overhang)
                highest = height;
        }

        return highest;
    }

    /// <summary>The stretches of floor edge across which the ground jumps by more than a step.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> FindLedges(float maxStep) =>
        floors.SelectMany(floor => floor.Outline.SelectMany(
            (from, i) => FindLedges(from, floor.Outline[(i + 1) % floor.Outline.Length], maxStep)));

    IEnumerable<(Vector2 From, Vector2 To)> FindLedges(Vector2 from, Vector2 to, float maxStep)
    {
        var length = Vector2.Distance(from, to);
        var samples = Scalar.CeilToInt(length / LedgeSampleSpacing);
        var across = new Vector2(from.Y - to.Y, to.X - from.X) * (LedgeSampleOffset / length);
        var runStart = 0;
        for (var i = 0; i <= samples; i++)
        {
            if (i < samples && Jump(Along(i + 0.5f)) > maxStep)
                continue;

            if (i > runStart)
                yield return (Along(runStart), Along(i));
            runStart = i + 1;
        }

        Vector2 Along(float sample) => Vector2.Lerp(from, to, sample / samples);
        float Jump(Vector2 point) => MathF.Abs(HeightAt(point + across) - HeightAt(point - across) ?? 0);
    }
}
