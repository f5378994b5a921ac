using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Physics;

/// <summary>
/// Makes an object move as one rigid piece, made of the colliders on and below it. Its pose is its transform, which may be
/// written at any time. Switching the object off takes away all of its motion.
/// </summary>
public sealed class Body : Component
{
    Carrier? carrier;
    Vector3? centreOfMass;
    Vector3 startVelocity;
    Vector3 startSpin;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            carrier?.RequestReshape();
        }
    } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In metres per second.</summary>
    public float MaxSpeed { get; set; } = 300;

    /// <summary>In radians per second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>
    /// How fast, in metres per second, the body may be pushed out of what it overlaps. A body that a fall or a crash drove
    /// deep into scenery is let out at the solver's pace, for the ground cannot make way and would hold it buried for seconds.
    /// </summary>
    public float MaxDepenetrationSpeed { get; set; } = float.PositiveInfinity;

    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    /// <summary>A kinematic body follows its transform and pushes others, but nothing pushes it.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    public FrozenAxes FrozenAxes { get; set => Change(ref field, value); }

    /// <summary>The velocity of the centre of mass. A kinematic body reports how it is being moved, and ignores writes.</summary>
    public Vector3 Velocity
    {
        get => carrier?.Rigid.Velocity ?? startVelocity;
        set
        {
            if (carrier is null)
                startVelocity = value;
            else if (!IsKinematic)
                carrier.Rigid.Velocity = value;
        }
    }

    /// <summary>In radians per second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => carrier?.Rigid.AngularVelocity ?? startSpin;
        set
        {
            if (carrier is null)
                startSpin = value;
            else if (!IsKinematic)
                carrier.Rigid.AngularVelocity = value;
        }
    }

    /// <summary>In the body's own axes, in metres. It comes from the colliders until it is set.</summary>
    public Vector3 CentreOfMass
    {
        get => centreOfMass ?? Settled?.Layout.Centre ?? Vector3.Zero;
        set
        {
            centreOfMass = value;
            carrier?.RequestReshape();
        }
    }

    public Vector3 WorldCentreOfMass => Transform.Pose.PointToWorld(CentreOfMass);

    public bool IsAsleep => carrier is not { Rigid.IsActive: true };

    internal Vector3? ChosenCentreOfMass => centreOfMass;

    /// <summary>
    /// The body's place in the solver, while it is switched on. Wake callbacks may need it before the body's own turn.
    /// </summary>
    internal Carrier? Carrier => carrier ?? (Object is { IsActive: true } && Enabled && !IsDestroyed ? Enter() : null);

    /// <summary>The body's place in the solver if it has one already, without taking one.</summary>
    internal Carrier? CurrentCarrier => carrier;

    /// <summary>The carrier, with pending changes to its colliders worked in.</summary>
    Carrier? Settled
    {
        get
        {
            Carrier?.Simulation.Sync.Flush();
            return carrier;
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    public void ApplyForce(Vector3 force, ForceKind kind = ForceKind.Force) => Carrier?.Dynamics?.AddForce(force, kind);

    public void ApplyLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        ApplyForce(Vector3.Transform(force, Transform.Rotation), kind);

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void ApplyForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force) =>
        Settled?.Dynamics?.AddForceAt(force, point - WorldCentreOfMass, kind);

    public void ApplyTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => Settled?.Dynamics?.AddTorque(torque, kind);

    public void ApplyLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) =>
        ApplyTorque(Vector3.Transform(torque, Transform.Rotation), kind);

    /// <summary>
    /// Moves the body towards a position without changing its velocity, stopping at the first thing in the way so that the
    /// next step reports the contact. Writing the transform instead would jump over thin walls.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        var move = position - Transform.Position;
        Transform.Position += Settled is { } solid ? solid.Simulation.Caster.Clip(solid, move) : move;
    }

    internal void Leave()
    {
        carrier?.Remove();
        carrier = null;
    }

    protected override void OnEnable() => _ = Carrier;

    protected override void OnDisable() => Leave();

    Carrier Enter()
    {
        carrier = new Carrier(PhysicsWorld.Simulation, Transform, this);
        (Velocity, AngularVelocity) = (startVelocity, startSpin);
        startVelocity = startSpin = Vector3.Zero;
        RehomeColliders(Transform);
        return carrier;
    }

    static void RehomeColliders(Transform transform)
    {
        foreach (var component in transform.Object.Components)
            (component as Collider)?.RequestRefit();
        foreach (var child in transform.Children)
            RehomeColliders(child);
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        carrier?.ApplySettings();
    }
}
