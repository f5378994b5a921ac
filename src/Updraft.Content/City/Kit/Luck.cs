using Updraft.Content.City.Plan;

namespace Updraft.Content.City.Kit;

/// <summary>A site's own run of chance, so that the city comes out the same whichever thread builds which part.</summary>
public sealed class Luck(int seed)
{
    readonly Random random = new(seed);

    public int Seed() => random.Next();

    public float Range(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>A whole number, with both ends included.</summary>
    public int Count(int least, int most) => random.Next(least, most + 1);

    public bool Chance(float probability) => random.NextSingle() < probability;

    public float Heading() => Range(0, 360);

    public Vector2 In(Plot plot) => plot.At(random.NextSingle(), random.NextSingle());

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Deals the choices in a shuffled order, over and over, so that neighbours differ.</summary>
    public Func<T> Deck<T>(IReadOnlyList<T> choices)
    {
        T[] cards = [.. choices];
        random.Shuffle(cards);
        int dealt = 0;
        return () => cards[dealt++ % cards.Length];
    }

    /// <summary>One point somewhere in each cell of a grid: irregular, but never in clumps.</summary>
    public IEnumerable<Vector2> Scatter(Plot plot, float spacing) => plot
        .Cells(Math.Max(1, (int)(plot.Width / spacing)), Math.Max(1, (int)(plot.Depth / spacing)))
        .Select(cell => In(cell.Inset(cell.Width * 0.12f, cell.Depth * 0.12f)));
}
