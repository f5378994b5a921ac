namespace Updraft.Engine.Graphics;

/// <summary>How a surface is laid out and how it takes the light.</summary>
/// <param name="Tile">The size in metres of one repeat of the pattern.</param>
/// <param name="Gloss">How much of the sky it mirrors, 0 to 1.</param>
public readonly record struct SurfaceTraits(Vector2 Tile, float Gloss = 0, bool IsFacade = false)
{
    /// <summary>A facade's pattern holds this many bays and as many storeys, so that neighbouring windows differ.</summary>
    public const int FacadeCells = 4;

    public const float BayWidth = 3f;
    public const float StoreyHeight = 3.3f;

    public static SurfaceTraits Of(Surface surface) => surface switch
    {
        Surface.Glossy => new(Vector2.One, Gloss: 0.4f),
        Surface.Metal => new(Vector2.One, Gloss: 0.9f),
        Surface.Concrete or Surface.Paving or Surface.Sand => new(new(8, 8)),
        Surface.Asphalt or Surface.Grass => new(new(14, 14)),
        Surface.Brick or Surface.Cobbles or Surface.RoofTiles or Surface.Planks or Surface.Corrugated => new(new(4, 4)),
        Surface.Shopfront => new(new Vector2(4, 4) * FacadeCells, IsFacade: true),
        >= Surface.Windows => new(new Vector2(BayWidth, StoreyHeight) * FacadeCells, IsFacade: true),
        _ => new(Vector2.One),
    };
}
