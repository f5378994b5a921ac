namespace Updraft.Engine.UI;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float sides, float topAndBottom) : this(sides, topAndBottom, sides, topAndBottom)
    {
    }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    /// <summary>The width and height that the insets take up.</summary>
    public Vector2 Total => Min + Max;

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Inside(Rect area) => new Rect(area.Min + Min, area.Max - Max);
}
