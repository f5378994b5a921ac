using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Kit;

/// <summary>A finished <see cref="Site"/>: pure data in world space, shared by every load of the city.</summary>
public sealed record Parcel(
    string Name,
    Mesh Ground,
    Mesh Shell,
    Mesh Detail,
    Mesh Clutter,
    Mesh Lettering,
    IReadOnlyList<Solid> Floors,
    IReadOnlyList<Solid> Obstacles,
    IReadOnlyList<Solid> Screens,
    IReadOnlyList<PropPlacement> Props,
    IReadOnlyList<Rotor> Rotors,
    IReadOnlyList<Vector2> Trees)
{
    public IEnumerable<Mesh> Meshes => [Ground, Shell, Detail, Clutter, Lettering];
}
