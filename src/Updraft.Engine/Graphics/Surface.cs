namespace Updraft.Engine.Graphics;

/// <summary>
/// What a face is made of. It travels with each vertex, so one mesh and one draw can mix any of them.
/// Patterns are shaded by the vertex colour and laid out at their natural size in metres.
/// </summary>
public enum Surface : byte
{
    /// <summary>Matt colour.</summary>
    Plain,

    /// <summary>Mirrors the sky and catches the sun: car paint, balloons, plastic.</summary>
    Glossy,

    /// <summary>Strongly mirroring: chrome, gold, opaque panes.</summary>
    Metal,

    /// <summary>Shines by itself and ignores light and shade: lamps, signs, screens.</summary>
    Glow,

    Concrete,
    Brick,
    Paving,
    Cobbles,
    Asphalt,
    Grass,
    Sand,
    RoofTiles,
    Planks,

    /// <summary>Upright ribs: containers, warehouses, shutters.</summary>
    Corrugated,

    /// <summary>Cross bars that a material's <see cref="MaterialKey.UvOffsetX"/> rolls along: tank tracks.</summary>
    Treads,

    // Facades. A wall gets a whole number of bays and storeys, so no window is ever cut by a corner or a roof.

    /// <summary>Framed windows with sills in a plastered wall.</summary>
    Windows,

    /// <summary>Sash windows with lintels in a brick wall.</summary>
    BrickWindows,

    /// <summary>Cottage windows between shutters.</summary>
    ShutteredWindows,

    /// <summary>Ribbons of office glazing between solid bands.</summary>
    OfficeWindows,

    /// <summary>All glass, tinted by the vertex colour.</summary>
    CurtainWall,

    /// <summary>Display windows and doors for a ground floor.</summary>
    Shopfront,
}
