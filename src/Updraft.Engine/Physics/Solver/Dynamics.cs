using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// What acts on a body that the solver moves: forces, gravity, drag and speed caps. They are applied here because the
/// solver's own forces and gravity take effect a step late.
/// </summary>
sealed class Dynamics(Carrier carrier, Body body)
{
    /// <summary>A body that travels further than this in a step, in metres, or than half its thickness, is swept.</summary>
    const float LongestUnsweptMove = 0.2f;

    /// <summary>The most speed, in metres per second, that being dug out of a deep overlap may give a body.</summary>
    const float ExitSpeed = 1.5f;

    /// <summary>For how many steps after a deep overlap the solver may still be undoing it.</summary>
    const int CalmSteps = 8;

    // Speeds, in radians and metres per second, below which a body falls asleep. Limbs never stop trembling entirely.
    static readonly (float Angular, float Linear) RestSpeed = (0.05f, 0.05f);
    static readonly (float Angular, float Linear) JointedRestSpeed = (0.6f, 0.12f);
    static readonly TimeSpan RestTime = TimeSpan.FromSeconds(0.5);

    readonly RigidBody rigid = carrier.Rigid;
    Vector3 acceleration;
    Vector3 angularAcceleration;
    Vector3 velocityChange;
    Vector3 spinChange;
    Vector3 freeToMove;
    Vector3 freeToTurn;
    Pose poseBeforeSubstep;
    int calmStepsLeft;
    bool hasMoved;

    /// <summary>
    /// Whether the body is deep in scenery that it ran into too fast for the solver to stop it in time, rather than having
    /// been put there. Contacts reach a tumbling body one corner a step, so a heavy one that lands at speed digs in.
    /// </summary>
    bool hasCrashedIn;

    /// <summary>Steps since the body was last swept, counted up to one past <see cref="CalmSteps"/>.</summary>
    int stepsSinceSwept = CalmSteps + 1;

    public Carrier Carrier => carrier;

    /// <summary>What the body was lately deep inside, if anything.</summary>
    public Carrier? BuriedIn { get; private set; }

    public bool IsCurrent => !carrier.IsRemoved && carrier.Dynamics == this;

    public void ApplySettings()
    {
        // The solver numbers its axes in the same order, one bit lower, and lists the free ones.
        var free = MotionAxes.All & ~(MotionAxes)((int)body.FrozenAxes >> 1);
        if (rigid.AllowedMotion != free)
            rigid.AllowedMotion = free;
        freeToMove = new Vector3(Flag(MotionAxes.LinearX), Flag(MotionAxes.LinearY), Flag(MotionAxes.LinearZ));
        freeToTurn = new Vector3(Flag(MotionAxes.AngularX), Flag(MotionAxes.AngularY), Flag(MotionAxes.AngularZ));
        rigid.DeactivationTime = RestTime;
        rigid.DeactivationThreshold = carrier.Joined.Count > 0 ? JointedRestSpeed : RestSpeed;
        rigid.SetActivationState(true);

        float Flag(MotionAxes axis) => (free & axis) != 0 ? 1 : 0;
    }

    public void AddForce(Vector3 force, ForceKind kind) =>
        Add(ref IsSudden(kind) ? ref velocityChange : ref acceleration, IgnoresMass(kind) ? force : force / body.Mass);

    public void AddTorque(Vector3 torque, ForceKind kind) =>
        Add(ref IsSudden(kind) ? ref spinChange : ref angularAcceleration, IgnoresMass(kind) ? torque : OverInertia(torque));

    public void AddForceAt(Vector3 force, Vector3 arm, ForceKind kind)
    {
        AddForce(force, kind);
        var torque = Vector3.Cross(arm, IgnoresMass(kind) ? force * body.Mass : force);
        AddTorque(torque, IsSudden(kind) ? ForceKind.Impulse : ForceKind.Force);
    }

    /// <summary>Says that the body, and so all that is jointed to it, is deep inside another in this step.</summary>
    public void NoteBuriedIn(Carrier other)
    {
        // Of several things at once the fastest counts, so that the ground never holds back what a car is sweeping along.
        if (calmStepsLeft == CalmSteps && BuriedIn!.VelocityBeforeSolve.Length() >= other.VelocityBeforeSolve.Length())
            return;

        hasCrashedIn = other.Body is null && (stepsSinceSwept <= CalmSteps || (hasCrashedIn && BuriedIn == other));
        (BuriedIn, calmStepsLeft) = (other, CalmSteps);
        foreach (var joined in carrier.Joined)
            joined.Dynamics?.NoteBuriedIn(other);
    }

    public void BeginStep(float deltaTime)
    {
        if (body.UsesGravity)
            acceleration += PhysicsWorld.Gravity;

        ref var state = ref rigid.Data;
        var velocity = Slow((Vector3)state.Velocity + velocityChange * freeToMove, body.Drag * deltaTime, body.MaxSpeed);
        state.Velocity = carrier.VelocityBeforeSolve = velocity;
        var spin = (Vector3)state.AngularVelocity + spinChange * freeToTurn;
        state.AngularVelocity = Slow(spin, body.AngularDrag * deltaTime, body.MaxAngularSpeed);
        rigid.EnableCcd = velocity.Length() * deltaTime > MathF.Min(LongestUnsweptMove, carrier.Layout.Thickness / 2);
        stepsSinceSwept = rigid.EnableCcd ? 0 : Math.Min(stepsSinceSwept + 1, CalmSteps + 1);
    }

    public void BeginSubstep(float deltaTime)
    {
        ref var state = ref rigid.Data;
        if (!state.IsActive)
            return;

        hasMoved = true;
        poseBeforeSubstep = new Pose(state.Position, state.Orientation);
        state.Velocity += (JVector)(acceleration * freeToMove * deltaTime);
        state.AngularVelocity += (JVector)(angularAcceleration * freeToTurn * deltaTime);
    }

    /// <summary>Whatever motion the velocity does not explain was the solver pushing the body out of something; caps that.</summary>
    public void EndSubstep(float deltaTime)
    {
        ref var state = ref rigid.Data;
        if (float.IsInfinity(body.MaxDepenetrationSpeed) || !state.IsActive || hasCrashedIn)
            return;

        var coasted = poseBeforeSubstep.Position + (Vector3)state.Velocity * deltaTime;
        var share = body.MaxDepenetrationSpeed * deltaTime / Vector3.Distance(coasted, state.Position);
        if (!(share < 1))
            return;

        var halfTurn = new Quaternion((Vector3)state.AngularVelocity * (deltaTime / 2), 1);
        state.Position = Vectors.Lerp(coasted, state.Position, share);
        state.Orientation = Rotations.Lerp(Quaternion.Normalize(halfTurn * poseBeforeSubstep.Rotation), state.Orientation, share);
    }

    public void EndStep()
    {
        CalmExit();
        ref var state = ref rigid.Data;
        state.Velocity = state.IsActive ? Slow(state.Velocity, 0, body.MaxSpeed) : Vector3.Zero;
        state.AngularVelocity = state.IsActive ? Slow(state.AngularVelocity, 0, body.MaxAngularSpeed) : Vector3.Zero;
        acceleration = angularAcceleration = velocityChange = spinChange = Vector3.Zero;
        carrier.WriteBack(hasMoved);
        hasMoved = false;
    }

    /// <summary>Limbs pushed out through different sides fight their joints, which would shoot a ragdoll sky high.</summary>
    void CalmExit()
    {
        if (BuriedIn is null)
            return;

        var drift = BuriedIn.VelocityBeforeSolve;
        var limit = MathF.Max(ExitSpeed, Vector3.Distance(carrier.VelocityBeforeSolve + acceleration * Clock.Step, drift));
        var calmed = drift + ((Vector3)rigid.Velocity - drift).LimitedTo(limit);
        if (calmed.Length() < rigid.Velocity.Length())
            rigid.Velocity = calmed;
        if (--calmStepsLeft == 0)
            (BuriedIn, hasCrashedIn) = (null, false);
    }

    void Add(ref Vector3 total, Vector3 amount)
    {
        // One bad number would spread through every body that this one touches.
        if (!float.IsFinite(amount.LengthSquared()))
            throw new ArgumentException($"A force on {carrier.Transform.Object.Name} is not a finite number.");
        if (amount == Vector3.Zero)
            return;

        total += amount;
        rigid.SetActivationState(true);
    }

    Vector3 OverInertia(Vector3 torque)
    {
        var rotation = carrier.Transform.Rotation;
        var local = Vector3.Transform(torque, rotation.Inverse());
        return Vector3.Transform(JVector.Transform(local, rigid.InverseInertia), rotation);
    }

    static Vector3 Slow(Vector3 velocity, float loss, float maxSpeed) => (velocity * MathF.Max(0, 1 - loss)).LimitedTo(maxSpeed);

    static bool IsSudden(ForceKind kind) => kind is ForceKind.Impulse or ForceKind.VelocityChange;

    static bool IgnoresMass(ForceKind kind) => kind is ForceKind.Acceleration or ForceKind.VelocityChange;
}
