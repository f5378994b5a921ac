using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// Sees every contact before the solver does. It gives the contact its materials, smooths away the seams between slabs, and
/// turns kerbs and slopes into level footing for walkers. Contacts come in an order that differs from run to run, so none may
/// affect how another of the same step is treated.
/// </summary>
sealed class ContactShaper(ContactTracker tracker) : INarrowPhaseFilter
{
    /// <summary>An edge of scenery that stands less than this above a body's underside, in metres, is a seam in the floor.</summary>
    const float SeamHeight = 0.04f;

    /// <summary>The highest step that a walker takes in its stride, in metres.</summary>
    const float StepHeight = 0.3f;

    /// <summary>The upward part of the normal of the steepest slope that a walker stands on: 50 degrees.</summary>
    const float SteepestFooting = 0.64f;

    /// <summary>An overlap deeper than this, in metres, is more than a collision usually makes: something was put there.</summary>
    const float BurialDepth = 0.08f;

    const float Level = 0.9999f;

    readonly TriangleEdgeCollisionFilter triangleEdges = new();
    readonly List<(Fixture A, Fixture B)> burials = [];

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        if (!triangleEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;

        var (a, b) = (Fixture.Of(shapeA), Fixture.Of(shapeB));
        var isKept = true;
        if (penetration > BurialDepth && IsStanding(a) && IsStanding(b) && MathF.Abs(normal.Y) > SteepestFooting)
        {
            PartSideways(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
        }
        else if (a.Carrier.Dynamics is null)
        {
            isKept = Smooth(shapeA, shapeB, ref pointA, ref pointB, ref normal, penetration);
        }
        else if (b.Carrier.Dynamics is null)
        {
            var reversed = -normal;
            isKept = Smooth(shapeB, shapeA, ref pointB, ref pointA, ref reversed, penetration);
            normal = -reversed;
        }

        var isDeep = penetration > BurialDepth;
        if (isDeep)
            burials.Add((a, b));
        if (!isKept || PinsDown(a.Carrier, b.Carrier, normal, isDeep) || PinsDown(b.Carrier, a.Carrier, -normal, isDeep))
            return false;

        // A new contact takes the greater value of the two bodies, so both are given the combined one.
        var (materialA, materialB) = (a.Collider.Material, b.Collider.Material);
        shapeA.RigidBody.Friction = shapeB.RigidBody.Friction = materialA.FrictionAgainst(materialB);
        shapeA.RigidBody.Restitution = shapeB.RigidBody.Restitution = materialA.BounceAgainst(materialB);
        var point = new ContactPoint(a.Carrier.Dynamics is null ? pointA : pointB, normal);
        tracker.Notice(shapeA, shapeB, point, isAhead: penetration < 0);
        return true;
    }

    /// <summary>Tells the bodies that the step found deep inside others.</summary>
    public void EndStep()
    {
        burials.Sort(static (x, y) => Fixture.PairKey(x.A, x.B).CompareTo(Fixture.PairKey(y.A, y.B)));
        foreach (var (a, b) in burials)
            Bury(a.Carrier, b.Carrier);
        burials.Clear();
    }

    /// <summary>
    /// Makes a contact with low scenery push straight up. The solver lifts bodies out of an overlap without giving them speed,
    /// so they neither snag nor hop.
    /// </summary>
    /// <param name="normal">Points from the scenery to the mover.</param>
    /// <returns>False to drop the contact.</returns>
    static bool Smooth(
        RigidBodyShape scenery, RigidBodyShape mover, ref JVector onScenery, ref JVector onMover,
        ref JVector normal, float penetration)
    {
        if (normal.Y > Level || normal.Y < -SteepestFooting)
            return true;

        var isWalker = IsWalker(Fixture.Of(mover));
        var rise = Outermost(scenery, Vector3.UnitY).Y - Outermost(mover, -Vector3.UnitY).Y;
        var isLow = rise < (isWalker ? StepHeight : SeamHeight);

        // A sweep sees an edge before it is reached. There will be time to step onto it, unless the mover is coming down.
        if (penetration < 0)
            return !isLow || mover.RigidBody.Velocity.Y * Clock.Step < -SeamHeight;
        if (!isLow && !(isWalker && normal.Y > SteepestFooting))
            return true;

        var lift = MathF.Min(rise, normal.Y > 0 ? penetration / normal.Y : rise);
        normal = JVector.UnitY;
        onMover = onScenery - normal * lift;
        return true;
    }

    /// <summary>A walker put where another stands would otherwise be parted from it along their common axis, into the floor.</summary>
    static void PartSideways(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        Vector3 apart = shapeB.RigidBody.Position - shapeA.RigidBody.Position;
        var way = apart.Flat().Normalized();
        if (way == Vector3.Zero)
            way = Vector3.UnitX * Math.Sign(Fixture.Of(shapeB).Serial - Fixture.Of(shapeA).Serial);

        var (onA, onB) = (Outermost(shapeA, way), Outermost(shapeB, -way));
        var depth = Vector3.Dot(onA - onB, way);
        if (depth < penetration)
            (pointA, pointB, normal, penetration) = (onA, onA - way * depth, way, depth);
    }

    static void Bury(Carrier a, Carrier b)
    {
        var (lighter, heavier) = a.InverseMass > b.InverseMass ? (a, b) : (b, a);
        lighter.Dynamics!.NoteBuriedIn(heavier);
    }

    /// <summary>A ragdoll that sticks out both above and below a car would be stuck, so it is only pushed up or out.</summary>
    static bool PinsDown(Carrier cover, Carrier limb, JVector push, bool isDeep) =>
        push.Y < -SteepestFooting && limb.Joined.Count > 0
        && (limb.Dynamics?.BuriedIn == cover || (isDeep && limb.InverseMass > cover.InverseMass));

    static bool IsWalker(Fixture fixture) =>
        fixture.Collider is CapsuleCollider && (fixture.Carrier.Body!.FrozenAxes & FrozenAxes.Tilt) == FrozenAxes.Tilt;

    /// <summary>A walker, or a capsule without a body that is moved about by hand.</summary>
    static bool IsStanding(Fixture fixture) =>
        fixture.Carrier.Body is null ? fixture.Collider is CapsuleCollider : IsWalker(fixture);

    /// <summary>The point of the shape, in the world, that lies farthest in a direction.</summary>
    static Vector3 Outermost(RigidBodyShape shape, Vector3 direction)
    {
        var pose = new Pose(shape.RigidBody.Position, shape.RigidBody.Orientation);
        shape.SupportMap(Vector3.Transform(direction, pose.Rotation.Inverse()), out var point);
        return pose.PointToWorld(point);
    }
}
