using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Kit;

/// <summary>
/// A kind of street furniture that can be knocked over. Its mesh stands on the origin and faces +z; its collider is
/// a box of <paramref name="Size"/> standing there too. The mass is in kilograms.
/// </summary>
public sealed record PropKind(string Name, Vector3 Size, int Mass, Breakage Breakage, Mesh Mesh);

/// <summary>One prop, and where in the city it stands.</summary>
public sealed record PropPlacement(PropKind Kind, Place Place);
