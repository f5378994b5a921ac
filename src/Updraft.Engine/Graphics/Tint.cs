namespace Updraft.Engine.Graphics;

/// <summary>Which of a material's two changeable colours multiplies a vertex's own, so one mesh serves every paint job.</summary>
public enum Tint : byte
{
    None,

    /// <summary>Takes <see cref="MaterialKey.PrimaryTint"/>.</summary>
    Primary,

    /// <summary>Takes <see cref="MaterialKey.SecondaryTint"/>.</summary>
    Secondary,
}
