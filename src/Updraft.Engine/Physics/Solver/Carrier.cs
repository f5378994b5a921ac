using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// A solver body tied to a transform, carrying fixtures. Each <see cref="Physics.Body"/> has one, and so has each collider
/// without a body. The solver's position is the centre of mass; the transform's is the object's origin.
/// </summary>
sealed class Carrier : ITransformWatcher
{
    bool isStale;
    bool needsReshape;
    bool wasCarriedAlong;

    public Carrier(Simulation simulation, Transform transform, Body? body)
    {
        (Simulation, Transform, Body) = (simulation, transform, body);
        Rigid = body is null ? simulation.SpareBodies.Take() : simulation.World.CreateRigidBody();
        Rigid.AffectedByGravity = false;
        Rigid.Damping = (0, 0);
        Pose = transform.Pose;
        Place();
        ApplySettings();
        transform.Watch(this);
        simulation.Sync.NoteMoved(this);
        RequestReshape();
    }

    public Simulation Simulation { get; }

    public Transform Transform { get; }

    public Body? Body { get; }

    public RigidBody Rigid { get; }

    /// <summary>Present while the solver moves the carrier, and absent while the game does.</summary>
    public Dynamics? Dynamics { get; private set; }

    /// <summary>The transform's pose when it was last read or written.</summary>
    public Pose Pose { get; private set; }

    /// <summary>Where the last step left the carrier; null before its first.</summary>
    public Pose? PoseAtLastStep { get; set; }

    public MassLayout Layout { get; private set; }

    public float InverseMass => Dynamics is null ? 0 : 1 / Body!.Mass;

    public List<Fixture> Fixtures { get; } = new(1);

    /// <summary>The carriers that joints tie to this one.</summary>
    public List<Carrier> Joined { get; } = [];

    /// <summary>The number of transforms above this one.</summary>
    public int Depth { get; private set; }

    /// <summary>The velocity with which the carrier entered the solver in this step.</summary>
    public Vector3 VelocityBeforeSolve { get; set; }

    /// <summary>Whether the carrier is on the list of those that the game has moved since the last step.</summary>
    public bool IsListedAsMoved { get; set; }

    public bool IsRemoved { get; private set; }

    public void OnMoved(Transform source)
    {
        var writer = Simulation.Sync.Writer;
        if (writer == Writer.Game || (writer == Writer.Solver && Dynamics is null))
        {
            Simulation.Sync.NoteMoved(this, source);
            return;
        }

        wasCarriedAlong |= writer == Writer.Solver;
        Simulation.Sync.KeepWatching(Transform);
    }

    public void ApplySettings()
    {
        var isDynamic = Body is { IsKinematic: false };
        if (!isDynamic || Dynamics is null)
            SwitchMotion(isDynamic);
        Dynamics?.ApplySettings();
    }

    public void RequestUpdate()
    {
        if (!isStale)
            Simulation.Sync.Add(this);
        isStale = true;
    }

    public void RequestReshape()
    {
        needsReshape = true;
        RequestUpdate();
    }

    /// <summary>Brings the solver body into line with the transform and the fixtures.</summary>
    public void Update()
    {
        isStale = false;

        // A body that was needed early, and switched off again before its own turn to wake, is never told so.
        if (!IsRemoved && Body is { Object.IsActive: false })
            Body.Leave();
        if (IsRemoved)
            return;

        var wanted = Transform.Pose;
        var hasMoved = wanted != Pose;
        Pose = wanted;
        Depth = 0;
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            Depth++;

        if (needsReshape && Body is not null)
            Reshape(Body);
        else if (hasMoved && Rigid is { IsActive: true, MotionType: not MotionType.Static })
            Shift();
        else if (hasMoved)
            Place();
        needsReshape = false;
    }

    public void Attach(Fixture fixture)
    {
        Fixtures.Add(fixture);
        foreach (var shape in fixture.Shapes)
        {
            (shape as PlacedShape)?.PlaceAround(Layout.Centre);
            Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        RequestReshape();
    }

    public void Detach(Fixture fixture)
    {
        if (IsRemoved)
            return;

        Fixtures.Remove(fixture);
        foreach (var shape in fixture.Shapes)
            Rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        RequestReshape();
    }

    /// <summary>Follows a fixture that has moved on the carrier, or changed its size.</summary>
    public void Reposition(Fixture fixture)
    {
        if (fixture.Collider.IsSolid)
            RequestReshape();
        else
            PlaceShapes(fixture);
    }

    /// <summary>Gives the solver's pose to the transform, if it has changed or a parent body has dragged the transform away.</summary>
    public void WriteBack(bool hasMoved)
    {
        if (!hasMoved && !wasCarriedAlong)
            return;

        Quaternion rotation = Rigid.Orientation;
        Transform.Pose = new Pose((Vector3)Rigid.Position - rotation * Layout.Centre, rotation);
        PoseAtLastStep = Pose = Transform.Pose;
        wasCarriedAlong = false;
    }

    public void Remove()
    {
        IsRemoved = true;
        Transform.Unwatch(this);
        Simulation.Interpolation.Forget(Transform);
        if (Body is null)
            Simulation.SpareBodies.Keep(Rigid);
        else
            Simulation.World.Remove(Rigid);

        foreach (var fixture in Fixtures)
            fixture.RequestRefit();
    }

    void SwitchMotion(bool isDynamic)
    {
        Dynamics = isDynamic ? new Dynamics(this, Body!) : null;
        Rigid.MotionType = isDynamic ? MotionType.Dynamic : Body is null ? MotionType.Static : MotionType.Kinematic;
        if (Body is null)
            return;

        Rigid.AllowedMotion = MotionAxes.All;
        Rigid.EnableCcd = false;
        Rigid.Velocity = Rigid.AngularVelocity = VelocityBeforeSolve = Vector3.Zero;
        if (Dynamics is not null)
            Simulation.Add(Dynamics);
    }

    void Reshape(Body body)
    {
        Layout = MassLayout.Of(Fixtures, body, isJointed: Joined.Count > 0);
        Rigid.SetMassInertia(Layout.Inertia, body.Mass);
        Place();
        foreach (var fixture in Fixtures)
            PlaceShapes(fixture);
    }

    void PlaceShapes(Fixture fixture)
    {
        foreach (var shape in fixture.Shapes)
        {
            (shape as PlacedShape)?.PlaceAround(Layout.Centre);
            Refile(shape);
        }
    }

    /// <summary>
    /// Does what <see cref="Place"/> does for a body that is awake, at a fraction of the cost when the move is small.
    /// </summary>
    void Shift()
    {
        ref var state = ref Rigid.Data;
        (state.Position, state.Orientation) = (Pose.PointToWorld(Layout.Centre), Pose.Rotation);
        Rigid.SetActivationState(true);

        // This turns the inertia with the body.
        if (Dynamics is not null)
            Rigid.SetMassInertia(Layout.Inertia, Body!.Mass);
        foreach (var shape in Rigid.Shapes)
            Refile(shape);
    }

    /// <summary>The tree files each shape under a box with room to spare, and need not hear of a move within it.</summary>
    void Refile(RigidBodyShape shape)
    {
        var tree = Simulation.World.DynamicTree;
        shape.UpdateWorldBoundingBox();
        if (!tree.Nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox.Contains(shape.WorldBoundingBox))
            tree.Update(shape);
    }

    void Place()
    {
        // Each of the two setters refiles every shape, so only one is used.
        var position = Pose.PointToWorld(Layout.Centre);
        if (position == (Vector3)Rigid.Position)
        {
            Rigid.Orientation = Pose.Rotation;
            return;
        }

        Rigid.Data.Orientation = Pose.Rotation;
        Rigid.Position = position;
    }
}
