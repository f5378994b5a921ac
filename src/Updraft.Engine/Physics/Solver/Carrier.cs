using Jitter2.Dynamics;

namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// A solver body tied to a transform, carrying fixtures. Each <see cref="Physics.Body"/> has one, and so has each collider
/// without a body. The solver's position is the centre of mass; the transform's is the object's origin.
/// </summary>
sealed class Carrier : ITransformWatcher
{
    /// <summary>Anything scripted that moves further than this in one step, in metres, was put there and pushes nothing.</summary>
    const float LongestStride = 2;

    readonly List<Fixture> fixtures = new(1);
    Pose pose;
    Pose? poseAtLastStep;
    bool isStale;
    bool needsReshape;
    bool wasCarriedAlong;

    public Carrier(Simulation simulation, Transform transform, Body? body)
    {
        (Simulation, Transform, Body) = (simulation, transform, body);
        Rigid = simulation.World.CreateRigidBody();
        Rigid.AffectedByGravity = false;
        Rigid.Damping = (0, 0);
        pose = transform.Pose;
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

    public MassLayout Layout { get; private set; }

    public List<Fixture> Fixtures => fixtures;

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
        if (isDynamic != Dynamics is not null || Dynamics is null)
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
        if (IsRemoved)
            return;

        var wanted = Transform.Pose;
        var hasMoved = wanted != pose;
        pose = wanted;
        Depth = 0;
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            Depth++;

        if (needsReshape && Body is not null)
            Reshape(Body);
        else if (hasMoved)
            Place();
        needsReshape = false;
    }

    public void Attach(Fixture fixture)
    {
        fixtures.Add(fixture);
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

        fixtures.Remove(fixture);
        foreach (var shape in fixture.Shapes)
            Rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        RequestReshape();
    }

    /// <summary>Follows a fixture that has moved on the carrier.</summary>
    public void Reposition(Fixture fixture)
    {
        if (fixture.Collider.IsSolid)
            RequestReshape();
        else
            PlaceShapes(fixture);
    }

    /// <summary>
    /// Readies a carrier that the game moves. Queries have seen it at its new pose already; the solver takes it there from
    /// its old pose instead, so that it pushes what is in the way with a real velocity.
    /// </summary>
    /// <returns>Whether it moves in this step.</returns>
    public bool BeginStride(float deltaTime)
    {
        var from = poseAtLastStep ?? pose;
        poseAtLastStep = pose;
        if (Dynamics is not null || from == pose || Vector3.Distance(from.Position, pose.Position) > LongestStride)
            return false;

        if (Rigid.MotionType == MotionType.Static)
            Rigid.MotionType = MotionType.Kinematic;
        var start = from.PointToWorld(Layout.Centre);
        Rigid.Velocity = VelocityBeforeSolve = (pose.PointToWorld(Layout.Centre) - start) / deltaTime;
        Rigid.AngularVelocity = from.TurnTo(pose.Rotation) / deltaTime;
        (Rigid.Data.Position, Rigid.Data.Orientation) = (start, from.Rotation);
        return true;
    }

    /// <summary>Wipes out the rounding that the solver added on the way.</summary>
    public void EndStride() => (Rigid.Data.Position, Rigid.Data.Orientation) = (pose.PointToWorld(Layout.Centre), pose.Rotation);

    public void Halt()
    {
        if (!IsRemoved && Dynamics is null)
            Rigid.Velocity = Rigid.AngularVelocity = VelocityBeforeSolve = Vector3.Zero;
    }

    /// <summary>Gives the solver's pose to the transform, if it has changed or a parent body has dragged the transform away.</summary>
    public void WriteBack(bool hasMoved)
    {
        if (!hasMoved && !wasCarriedAlong)
            return;

        Quaternion rotation = Rigid.Orientation;
        Transform.Pose = new Pose((Vector3)Rigid.Position - rotation * Layout.Centre, rotation);
        poseAtLastStep = pose = Transform.Pose;
        wasCarriedAlong = false;
    }

    public void Remove()
    {
        IsRemoved = true;
        Transform.Unwatch(this);
        Simulation.Interpolation.Forget(Transform);
        Simulation.World.Remove(Rigid);
        foreach (var fixture in fixtures)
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
        Layout = MassLayout.Of(fixtures, body, isJointed: Joined.Count > 0);
        Rigid.SetMassInertia(Layout.Inertia, body.Mass);
        Place();
        foreach (var fixture in fixtures)
            PlaceShapes(fixture);
    }

    void PlaceShapes(Fixture fixture)
    {
        foreach (var shape in fixture.Shapes)
        {
            (shape as PlacedShape)?.PlaceAround(Layout.Centre);
            Simulation.World.DynamicTree.Update(shape);
        }
    }

    void Place()
    {
        // Each of the two setters refiles every shape, so only one is used.
        var position = pose.PointToWorld(Layout.Centre);
        if (position == (Vector3)Rigid.Position)
        {
            Rigid.Orientation = pose.Rotation;
            return;
        }

        Rigid.Data.Orientation = pose.Rotation;
        Rigid.Position = position;
    }
}
