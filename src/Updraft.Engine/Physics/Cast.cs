using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Physics;

/// <summary>
/// Sends rays and shapes through the world as it is at this very moment. Directions need not be unit length. The single-hit
/// forms skip colliders that they start in. The multi-hit forms fill a buffer, nearest first, and return the count; there a
/// shape also reports what it starts in, at distance 0, while a ray still does not.
/// </summary>
public static class Cast
{
    static Caster Caster => PhysicsWorld.Simulation.Caster;

    public static bool Ray(
        Vector3 origin, Vector3 direction, float distance, LayerMask mask, out CastHit hit, Triggers triggers = Triggers.Include) =>
        First(Caster.Ray(origin, direction, distance, new(mask, triggers), findAll: false), out hit);

    public static bool Ray(Ray ray, float distance, LayerMask mask, out CastHit hit, Triggers triggers = Triggers.Include) =>
        Ray(ray.Origin, ray.Direction, distance, mask, out hit, triggers);

    public static bool Line(Vector3 from, Vector3 to, LayerMask mask, out CastHit hit, Triggers triggers = Triggers.Include) =>
        Ray(from, to - from, Vector3.Distance(from, to), mask, out hit, triggers);

    public static int RayAll(
        Vector3 origin, Vector3 direction, float distance, LayerMask mask, Span<CastHit> hits,
        Triggers triggers = Triggers.Include) =>
        Fill(Caster.Ray(origin, direction, distance, new(mask, triggers), findAll: true), hits);

    public static bool Sphere(
        Vector3 centre, float radius, Vector3 direction, float distance, LayerMask mask, out CastHit hit,
        Triggers triggers = Triggers.Include) =>
        Capsule(centre, centre, radius, direction, distance, mask, out hit, triggers);

    public static int SphereAll(
        Vector3 centre, float radius, Vector3 direction, float distance, LayerMask mask, Span<CastHit> hits,
        Triggers triggers = Triggers.Include) =>
        CapsuleAll(centre, centre, radius, direction, distance, mask, hits, triggers);

    /// <summary>Sweeps a capsule given by the centres of its two round ends.</summary>
    public static bool Capsule(
        Vector3 end1, Vector3 end2, float radius, Vector3 direction, float distance, LayerMask mask, out CastHit hit,
        Triggers triggers = Triggers.Include) =>
        First(Caster.Shape(QueryShape.Capsule(end1, end2, radius),
            direction, distance, new(mask, triggers), findAll: false), out hit);

    public static int CapsuleAll(
        Vector3 end1, Vector3 end2, float radius, Vector3 direction, float distance, LayerMask mask, Span<CastHit> hits,
        Triggers triggers = Triggers.Include) =>
        Fill(Caster.Shape(QueryShape.Capsule(end1, end2, radius),
            direction, distance, new(mask, triggers), findAll: true), hits);

    public static bool Box(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Vector3 direction, float distance, LayerMask mask, out CastHit hit,
        Triggers triggers = Triggers.Include) =>
        First(Caster.Shape(QueryShape.Box(centre, halfSize, rotation),
            direction, distance, new(mask, triggers), findAll: false), out hit);

    public static int BoxAll(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Vector3 direction, float distance, LayerMask mask, Span<CastHit> hits,
        Triggers triggers = Triggers.Include) =>
        Fill(Caster.Shape(QueryShape.Box(centre, halfSize, rotation),
            direction, distance, new(mask, triggers), findAll: true), hits);

    static bool First(ReadOnlySpan<CastHit> found, out CastHit hit)
    {
        hit = found.IsEmpty ? default : found[0];
        return !found.IsEmpty;
    }

    static int Fill(ReadOnlySpan<CastHit> found, Span<CastHit> hits)
    {
        var count = Math.Min(found.Length, hits.Length);
        found[..count].CopyTo(hits);
        return count;
    }
}
