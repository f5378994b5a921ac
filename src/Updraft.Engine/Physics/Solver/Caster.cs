using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// Casts rays and sweeps shapes. The hits it returns, nearest first and one to a collider, are good until the next cast.
/// </summary>
sealed class Caster
{
    /// <summary>Stands in for an unlimited distance, in metres.</summary>
    const float Furthest = 1e5f;

    /// <summary>How far a clipped move goes into its obstacle, in metres, so that the next step finds the contact.</summary>
    const float Bite = 0.005f;

    readonly DynamicTree tree;
    readonly RaySearch rays;
    readonly SceneSync sync;
    readonly MeetingRules rules;
    readonly List<CastHit> hits = [];

    // The tree's callbacks are made once, and read the cast under way from the fields below.
    readonly DynamicTree.RayCastFilterPre raySees;
    readonly DynamicTree.RayCastFilterPost rayHit;
    readonly DynamicTree.SweepCastFilterPre sweepSees;
    readonly DynamicTree.SweepCastFilterPre moverTouches;
    readonly DynamicTree.SweepCastFilterPost sweepHit;
    QueryFilter filter;
    Fixture mover = null!;
    Vector3 origin;
    Vector3 heading;
    float reach;
    bool findAll;

    public Caster(DynamicTree tree, SceneSync sync, MeetingRules rules)
    {
        (this.tree, this.sync, this.rules) = (tree, sync, rules);
        rays = new RaySearch(tree);
        (raySees, sweepSees, moverTouches) = (Sees, Sees, MoverTouches);
        (rayHit, sweepHit) = (OnRayHit, OnSweepHit);
    }

    public ReadOnlySpan<CastHit> Ray(Vector3 from, Vector3 direction, float distance, QueryFilter filter, bool findAll)
    {
        if (Begin(from, direction, distance, filter, findAll))
            rays.Cast(origin, heading, reach, raySees, rayHit);
        return Results();
    }

    public ReadOnlySpan<CastHit> Shape(in QueryShape shape, Vector3 direction, float distance, QueryFilter filter, bool findAll)
    {
        if (Begin(shape.Pose.Position, direction, distance, filter, findAll))
            tree.SweepCast(shape, shape.Pose.Rotation, origin, heading, reach, sweepSees, sweepHit, out _, out _, out _, out _, out _);
        return Results();
    }

    /// <summary>Shortens a move so that it ends at the first thing the carrier would touch.</summary>
    public Vector3 Clip(Carrier carrier, Vector3 move)
    {
        var rigid = carrier.Rigid;
        if (!Begin(rigid.Position, move, move.Length(), default, findAll: false))
            return move;

        foreach (var shape in rigid.Shapes)
        {
            mover = Fixture.Of(shape);
            tree.SweepCast(shape, rigid.Orientation, origin, heading, reach, moverTouches, sweepHit, out _, out _, out _, out _, out _);
        }

        return Results() is [var first, ..] ? heading * MathF.Min(reach, first.Distance + Bite) : move;
    }

    bool Begin(Vector3 from, Vector3 direction, float distance, QueryFilter filter, bool findAll)
    {
        sync.Flush();
        hits.Clear();
        (origin, heading, reach) = (from, direction.Normalized(), MathF.Min(distance, Furthest));
        (this.filter, this.findAll) = (filter, findAll);
        return heading != Vector3.Zero && reach >= 0;
    }

    ReadOnlySpan<CastHit> Results()
    {
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Fixture!.Serial).CompareTo((b.Distance, b.Collider.Fixture!.Serial)));
        return CollectionsMarshal.AsSpan(hits);
    }

    bool Sees(IDynamicTreeProxy shape) => filter.Sees(Fixture.Of(shape).Collider);

    bool MoverTouches(IDynamicTreeProxy shape) => rules.CanTouch(mover, Fixture.Of(shape));

    bool OnRayHit(DynamicTree.RayCastResult result) =>
        result.Lambda > 0 && Keep(result.Entity!, origin + heading * result.Lambda, result.Normal, result.Lambda);

    bool OnSweepHit(DynamicTree.SweepCastResult result) => result.Lambda > 0
        ? Keep(result.Entity!, result.PointB, -result.Normal, result.Lambda)
        : findAll && Keep(result.Entity!, origin, -heading, 0);

    /// <returns>Whether the tree may stop looking beyond this hit.</returns>
    bool Keep(IDynamicTreeProxy shape, Vector3 point, Vector3 normal, float distance)
    {
        if (distance > reach)
            return false;

        var hit = new CastHit(Fixture.Of(shape).Collider, point, normal, distance);
        var index = 0;
        while (index < hits.Count && hits[index].Collider != hit.Collider)
            index++;

        if (index == hits.Count)
            hits.Add(hit);
        else if (distance < hits[index].Distance)
            hits[index] = hit;
        return !findAll;
    }
}
