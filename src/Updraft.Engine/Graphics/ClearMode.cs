namespace Updraft.Engine.Graphics;

/// <summary>What a camera's picture is drawn over.</summary>
public enum ClearMode
{
    Sky,

    /// <summary>The camera's background colour. Outdoors it stands for water, and the view soon fades into it.</summary>
    Color,

    /// <summary>The pictures of the cameras of lower depth, all of which count as farther away.</summary>
    Depth,
}
