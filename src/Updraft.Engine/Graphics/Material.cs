namespace Updraft.Engine.Graphics;

/// <summary>
/// How a mesh is drawn. Colours and surfaces are in the vertices, so nearly everything shares <see cref="Default"/>.
/// A material is shared: to change one object, set its renderer's <see cref="Renderer.Overrides"/>.
/// </summary>
public sealed class Material : MaterialParameters
{
    public Material(string name)
    {
        Name = name;
        Color = Color.White;
    }

    public static Material Default { get; } = new("Default");

    /// <summary>Vertex colours as they are, with their alpha.</summary>
    public static Material Unlit { get; } = new("Unlit") { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true };

    /// <summary>
    /// Panes that show what is behind them, as far as their vertices' alpha lets them. Model them as glossy or metal.
    /// </summary>
    public static Material Glass { get; } = new("Glass") { Blending = Blending.Alpha };

    public string Name { get; }

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Takes the place of the surfaces' patterns, and is mapped by the vertices' uv.</summary>
    public Texture? Texture { get; set; }

    public bool IsTwoSided { get; init; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; init; }

    public Color Color
    {
        get => GetColor(MaterialKey.Color);
        set => Set(MaterialKey.Color, value);
    }

    /// <summary>
    /// A new water material, seen from above and below. The vertices give its colour, and by their alpha its opacity.
    /// </summary>
    public static Material Water()
    {
        var water = new Material("Water") { Shading = Shading.Water, Blending = Blending.Alpha, IsTwoSided = true };
        water.Set(MaterialKey.WaveScale, 0.035f);
        water.Set(MaterialKey.WaveSpeed, new Vector4(9, 5, -7, 11));
        return water;
    }

    /// <summary>A copy whose parameters can be changed without touching the original's users.</summary>
    public Material Clone()
    {
        var copy = new Material(Name)
        {
            Shading = Shading,
            Blending = Blending,
            Texture = Texture,
            IsTwoSided = IsTwoSided,
            IgnoresDepth = IgnoresDepth,
        };
        copy.CopyFrom(this);
        return copy;
    }
}
