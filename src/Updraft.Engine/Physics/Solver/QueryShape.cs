/*
 * Describes the volume and the collider filter of a search: OverlapFinder drops candidates by the
 * filter first, then tests the rest against the volume's support points.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Updraft.Engine.Physics.Solver;

/// <summary>The volume of a sweep or an overlap: a box with rounded edges, which covers boxes, capsules and spheres.</summary>
readonly record struct QueryShape(Pose Pose, Vector3 HalfSize, float Radius) : ISupportMappable
{
    public static QueryShape Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) =>
        new(new Pose(centre, rotation), Vector3.Abs(halfSize), 0);

    /// <summary>
    /// Ends 2 m apart with radius 0.5 give a half size of (0, 1, 0), 3 m overall; equal ends give a
    /// sphere.
    /// </summary>
    public static QueryShape Capsule(Vector3 end1, Vector3 end2, float radius)
    {
        var rotation = end1 == end2 ? Quaternion.Identity : Rotations.FromTo(Vector3.UnitY, end2 - end1);
        return new QueryShape(new Pose((end1 + end2) / 2, rotation), new Vector3(0, Vector3.Distance(end1, end2) / 2, 0), radius);
    }

    /// <summary>
    /// Answers in the volume's own axes, without Pose: the corner on the direction's side, pushed
    /// out by the radius.
    /// </summary>
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfSize, direction) + (Vector3)JVector.NormalizeSafe(direction) * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>Which colliders a query sees.</summary>
readonly record struct QueryFilter(LayerMask Mask, Triggers Triggers)
{
    public bool Sees(Collider collider) =>
        Mask.Contains(collider.Object.Layer) && (Triggers == Triggers.Include || !collider.IsTrigger);
}
