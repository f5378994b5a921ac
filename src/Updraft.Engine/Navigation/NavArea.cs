namespace Updraft.Engine.Navigation;

/// <summary>Makes a baked mesh the one that its kind of traveller uses, for as long as the component is enabled.</summary>
public sealed class NavArea : Component
{
    static readonly List<NavArea> InUse = [];

    public required NavKind Kind { get; init; }

    public required NavMesh Mesh { get; init; }

    /// <summary>The mesh in use for a kind of traveller, or null while no loaded scene has one.</summary>
    public static NavMesh? MeshFor(NavKind kind)
    {
        foreach (var area in InUse)
        {
            if (area.Kind == kind)
                return area.Mesh;
        }

        return null;
    }

    /// <summary>Finds the nearest point that a kind of traveller can stand on, if there is one within the distance.</summary>
    public static bool TryFindNearest(NavKind kind, Vector3 position, float maxDistance, out Vector3 nearest)
    {
        nearest = position;
        return MeshFor(kind) is { } mesh && mesh.TryFindNearest(position, maxDistance, out nearest);
    }

    protected override void OnEnable() => InUse.Add(this);

    protected override void OnDisable() => InUse.Remove(this);
}
