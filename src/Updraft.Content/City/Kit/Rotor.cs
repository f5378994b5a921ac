using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Kit;

/// <summary>Scenery that turns for ever about its own z axis: a big wheel, a wind turbine, a radar on its back.</summary>
public sealed record Rotor(Mesh Mesh, Vector3 Hub, float DegreesPerSecond)
{
    public float Heading { get; init; }
    public float Pitch { get; init; }

    /// <summary>Too small to be missed from afar, so it exists only while its sector is active.</summary>
    public bool IsSmall { get; init; }

    /// <summary>What hangs upright from points of the turning mesh.</summary>
    public IReadOnlyList<(Mesh Mesh, Vector3 Pivot)> Cabins { get; init; } = [];
}
