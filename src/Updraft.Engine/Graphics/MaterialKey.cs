namespace Updraft.Engine.Graphics;

/// <summary>The name of a material parameter, looked up once and then compared as a number.</summary>
public readonly record struct MaterialKey
{
    static readonly Dictionary<string, int> Ids = [];

    /// <summary>Multiplies the whole object. An alpha below 1 makes it see-through.</summary>
    public static readonly MaterialKey Color = Named("_Color");

    /// <summary>Multiplies the vertices marked <see cref="Tint.Primary"/>.</summary>
    public static readonly MaterialKey PrimaryTint = Named("_ColorVar0");

    /// <summary>Multiplies the vertices marked <see cref="Tint.Secondary"/>.</summary>
    public static readonly MaterialKey SecondaryTint = Named("_ColorVar1");

    /// <summary>Slides <see cref="Surface.Treads"/> and the material's texture sideways, in repeats.</summary>
    public static readonly MaterialKey UvOffsetX = Named("_UVOffsetX");

    /// <summary>Repeats of the water's waves per metre.</summary>
    public static readonly MaterialKey WaveScale = Named("_WaveScale");

    /// <summary>How fast the water's two layers of waves drift, as two pairs of x and z.</summary>
    public static readonly MaterialKey WaveSpeed = Named("WaveSpeed");

    /// <summary>How far the two layers have drifted, in repeats.</summary>
    public static readonly MaterialKey WaveOffset = Named("_WaveOffset");

    MaterialKey(int id) => Id = id;

    public int Id { get; }

    public static MaterialKey Named(string name)
    {
        lock (Ids)
        {
            Ids.TryAdd(name, Ids.Count);
            return new MaterialKey(Ids[name]);
        }
    }
}
