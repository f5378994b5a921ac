namespace Updraft.Engine.Graphics;

/// <summary>How a material answers to light.</summary>
public enum Shading
{
    /// <summary>Sun, shade and haze on the vertices' own surfaces.</summary>
    Lit,

    /// <summary>Colour and texture as they are: markers, maps, beams.</summary>
    Unlit,

    /// <summary>Waves, reflections and glints over the vertex colour.</summary>
    Water,
}
