using Updraft.Engine.Graphics;

namespace Updraft.Content.Characters.Looks;

/// <summary>What covers a stretch of a form: a colour, and how far it stands off the skin.</summary>
public sealed record Cloth(Color Color, float Padding = 0)
{
    /// <summary>Padding added towards the lower end, for a leg or a sleeve that hangs loose.</summary>
    public float Flare { get; init; }

    public Surface Surface { get; init; }

    /// <summary>Rings of another colour.</summary>
    public (float From, float To, Color Color)[] Bands { get; init; } = [];

    /// <summary>Upright panels of another colour, by their steps from the middle of the front; clear leaves a gap.</summary>
    public (int Step, Color Color)[] Panels { get; init; } = [];

    internal float[] Seams => [.. Bands.SelectMany(band => (float[])[band.From, band.To])];

    /// <summary>The same cloth with gaps at these steps from the middle of the front.</summary>
    public Cloth OpenAt(params int[] steps) => this with { Panels = [.. steps.Select(step => (step, Color.Clear))] };

    internal Color ColorAt(float y, int stepsFromFront) =>
        Panels.Where(panel => panel.Step == stepsFromFront).Select(panel => panel.Color)
            .Concat(Bands.Where(band => y > band.From && y < band.To).Select(band => band.Color))
            .FirstOrDefault(Color);
}
