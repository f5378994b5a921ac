/*
 * Turns a sphere or box into a query shape, has the running simulation search with the mask and
 * trigger choice, then copies the colliders out or only tests the count.
 */
using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Physics;

/// <summary>Finds the colliders in a volume at this very moment. The buffer forms fill what fits and return the count.</summary>
public static class Overlap
{
    /// <summary>
    /// A sphere is a capsule whose two ends coincide.
    /// </summary>
    public static int Sphere(
        Vector3 centre, float radius, LayerMask mask, Span<Collider> found, Triggers triggers = Triggers.Include) =>
        Fill(Find(QueryShape.Capsule(centre, centre, radius), mask, triggers), found);

    public static int Box(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask mask, Span<Collider> found,
        Triggers triggers = Triggers.Include) =>
        Fill(Find(QueryShape.Box(centre, halfSize, rotation), mask, triggers), found);

    public static bool AnyInSphere(Vector3 centre, float radius, LayerMask mask, Triggers triggers = Triggers.Include) =>
        Find(QueryShape.Capsule(centre, centre, radius), mask, triggers).Count > 0;

    public static bool AnyInBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask mask, Triggers triggers = Triggers.Include) =>
        Find(QueryShape.Box(centre, halfSize, rotation), mask, triggers).Count > 0;

    /// <summary>
    /// Creates the simulation if nothing has yet in this run.
    /// </summary>
    static List<Fixture> Find(QueryShape shape, LayerMask mask, Triggers triggers) =>
        PhysicsWorld.Simulation.Overlaps.Find(shape, new QueryFilter(mask, triggers));

    /// <summary>
    /// Five found with room for three returns 3, so a full buffer may hide more; slots past the
    /// count keep their old values.
    /// </summary>
    static int Fill(List<Fixture> fixtures, Span<Collider> found)
    {
        var count = Math.Min(fixtures.Count, found.Length);
        for (var i = 0; i < count; i++)
            found[i] = fixtures[i].Collider;
        return count;
    }
}
