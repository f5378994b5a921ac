namespace Updraft.Engine.Graphics;

/// <summary>What is done about jagged edges, cheapest first.</summary>
public enum EdgeSmoothing
{
    None,

    /// <summary>The finished picture is blurred along its edges.</summary>
    Filtered,

    /// <summary>Every pixel is sampled several times.</summary>
    Multisampled,
}
