using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Updraft.Engine.Physics.Solver;

/// <summary>A collider that is switched on: its shapes in the solver, kept on the right carrier and in the right place.</summary>
sealed class Fixture : ITransformWatcher
{
    const float ScaleTolerance = 1e-4f;

    readonly Simulation simulation;
    Vector3 scale;
    bool isStale;
    bool needsResize;
    bool needsRebuild = true;

    public Fixture(Simulation simulation, Collider collider)
    {
        this.simulation = simulation;
        Collider = collider;
        Serial = simulation.NextSerial();
        collider.Transform.Watch(this);
        RequestRefit();
    }

    public Collider Collider { get; }

    /// <summary>Rises in the order in which colliders were switched on, and puts results in an order that repeats.</summary>
    public int Serial { get; }

    /// <summary>Set from the first refit on, until the fixture is removed.</summary>
    public Carrier Carrier { get; private set; } = null!;

    /// <summary>The pose of the collider's object on its carrier.</summary>
    public Pose Pose { get; private set; }

    public List<RigidBodyShape> Shapes { get; } = new(1);

    /// <summary>
    /// Whether the collider was solid when the shapes were built, which holds for as long as they are in the solver.
    /// </summary>
    public bool HasSolidShapes { get; private set; }

    public bool IsRemoved { get; private set; }

    public static Fixture Of(IDynamicTreeProxy shape) => ((IFixtureShape)shape).Fixture;

    public static long PairKey(Fixture a, Fixture b) =>
        ((long)Math.Min(a.Serial, b.Serial) << 32) | (uint)Math.Max(a.Serial, b.Serial);

    public void OnMoved(Transform source)
    {
        // The solver and the interpolation only ever move whole carriers.
        if (simulation.Sync.Writer == Writer.Game)
            RequestRefit();
        else
            simulation.Sync.KeepWatching(Collider.Transform);
    }

    public void RequestRefit()
    {
        if (!isStale)
            simulation.Sync.Add(this);
        isStale = true;
    }

    public void RequestRebuild()
    {
        needsRebuild = true;
        RequestRefit();
    }

    public void RequestResize()
    {
        needsResize = true;
        RequestRefit();
    }

    public void Refit()
    {
        if (IsRemoved)
            return;

        var carrier = Collider.Body?.Carrier ?? OwnCarrier();
        var pose = Poses.Between(carrier.Transform, Collider.Transform);
        var newScale = Collider.Transform.Scale;
        var hasMoved = pose != Pose;
        Pose = pose;
        needsRebuild |= Vector3.Distance(newScale, scale) > ScaleTolerance || (hasMoved && Collider is MeshCollider);
        if (needsRebuild || carrier != Carrier || (needsResize && !Collider.TryResize(Shapes, scale)))
            Rebuild(carrier, newScale);
        else if (hasMoved || needsResize)
            carrier.Reposition(this);
        isStale = needsResize = needsRebuild = false;
    }

    public void Remove()
    {
        IsRemoved = true;
        Collider.Transform.Unwatch(this);
        Leave(null);
    }

    public Bounds? MeasureBounds()
    {
        simulation.Sync.Flush();
        if (Shapes.Count == 0)
            return null;

        var bounds = JBoundingBox.SmallBox;
        foreach (var shape in Shapes)
        {
            shape.CalculateBoundingBox(Carrier.Rigid.Orientation, Carrier.Rigid.Position, out var box);
            bounds = JBoundingBox.CreateMerged(bounds, box);
        }

        return new Bounds(bounds.Min, bounds.Max);
    }

    public Vector3? ClosestPoint(Vector3 point)
    {
        simulation.Sync.Flush();
        var dot = SupportPrimitives.CreatePoint();
        Vector3? closest = null;
        var least = float.PositiveInfinity;
        foreach (var shape in Shapes)
        {
            if (!shape.Distance(dot, JQuaternion.Identity, point, out _, out var onShape, out _, out var distance))
                return point;
            if (distance < least)
                (closest, least) = (onShape, distance);
        }

        return closest;
    }

    Carrier OwnCarrier() => Carrier is { Body: null } ? Carrier : new Carrier(simulation, Collider.Transform, null);

    void Rebuild(Carrier carrier, Vector3 newScale)
    {
        Leave(carrier);
        (Carrier, scale, HasSolidShapes) = (carrier, newScale, Collider.IsSolid);
        Collider.BuildShapes(this, Pose, scale, Shapes);
        carrier.Attach(this);
        if (Collider.IsTrigger)
            simulation.Triggers.Add(this);
    }

    void Leave(Carrier? next)
    {
        if (Carrier is null)
            return;

        simulation.Triggers.Remove(this);
        Carrier.Detach(this);
        Shapes.Clear();
        if (Carrier.Body is null && Carrier != next)
            Carrier.Remove();
    }
}
