using Updraft.Engine.Physics;

namespace Updraft.Game.World.Balloons;

/// <summary>
/// Lifts one body by its balloon, and tows it after the player's rope. The body's manager steps it. Every load is eased to its
/// height; one that keeps level hangs upright however it was hit, and a limp one, such as a ragdoll, hangs from its knot.
/// </summary>
public sealed class AerostatController(
    float accelerationMultiplier = 1, float followAccelerationMultiplier = 1, bool keepsLevel = true) : IBollonBlow
{
    /// <summary>A towed body is left alone within this many metres of where it should be.</summary>
    const float FollowDistance = 1;

    /// <summary>
    /// The speed, in metres per second for each metre still to go and at most, at which the string lets a load climb or sink
    /// towards its height, and how fast, per second, it brings the load's own vertical speed to that one.
    /// </summary>
    const float ClimbPerMetre = 2, FastestClimb = 3, ClimbEasing = 4;

    /// <summary>How fast, per second, the air stops a load that keeps level from swinging and rocking.</summary>
    const float SwingDamping = 4;

    /// <summary>The fewest metres above its centre of mass at which a load that keeps level is lifted.</summary>
    const float LeastLevellingArm = 0.5f;

    readonly List<HangingBody> additionalFollowObjects = [];
    HangingBody? target;
    Vector3 localAttachPoint;
    Vector3? followPoint;
    float timer;

    public Ballon? Ballon { get; private set; }

    /// <summary>Starts to inflate the balloon.</summary>
    public void Init(Ballon ballon)
    {
        Ballon = ballon;
        ballon.FillBallon(this);
        ballon.LiftForce *= accelerationMultiplier;
        timer = 0;
    }

    /// <summary>
    /// Ties the balloon to a point in the body's own frame. A body that replaces another takes over its velocity.
    /// </summary>
    public void Attach(Body attachTarget, Vector3 attachPoint)
    {
        // One that is back in its pool has lost its velocity, and must not stop the new one dead.
        if (target is { Body.IsRunning: true })
            attachTarget.Velocity = target.Body.Velocity;
        target?.Release();

        target = HangingBody.Hang(attachTarget);
        localAttachPoint = attachPoint;
        followPoint = null;
        Ballon?.HoverOver(attachTarget.Transform, attachPoint);
    }

    /// <summary>Names further bodies that are towed along but not lifted, such as the other limbs of a ragdoll.</summary>
    public void SetAdditionalFollowObjects(IEnumerable<Body> bodies)
    {
        ReleaseAdditionalBodies();
        additionalFollowObjects.AddRange(bodies.Select(HangingBody.Hang));
    }

    public void SetHeight(float height) => Ballon?.LiftHeight = height;

    public void MoveToPoint(Vector3 point)
    {
        followPoint = point;
        SetHeight(point.Y);
    }

    public void StopFollow() => followPoint = null;

    public Vector3 GetAttachPoint() => localAttachPoint;

    public void GetAttachPoint(out Transform? attachedTransform, out Vector3 localPoint)
    {
        attachedTransform = target?.Body.Transform;
        localPoint = localAttachPoint;
    }

    public void ProceedFixedUpdate()
    {
        var body = target?.Body;
        if (Ballon is null || !body.IsAlive())
            return;

        var knot = Ballon.HoverOver(body.Transform, localAttachPoint);
        timer += Clock.Delta;
        if (timer < Ballon.BlowAnimationTime)
            return;

        Tow(body, knot);
        Lift(Ballon, body, CentreOfLift(body, knot));
        Steady(Ballon, body);
    }

    public void OnBlow(Ballon ballon)
    {
        ReleaseAdditionalBodies();
        target?.Release();
        target = null;
    }

    void Tow(Body body, Vector3 knot)
    {
        if (followPoint is not { } point)
            return;

        var way = (point - knot).Flat();
        if (way.Length() <= FollowDistance)
            return;

        // The string pulls at the knot, so a load tied off its middle swings round behind the player as it goes.
        var pull = way * (Clock.Delta * followAccelerationMultiplier);
        body.ApplyForceAt(pull, knot, ForceKind.VelocityChange);
        foreach (var additional in additionalFollowObjects)
            additional.Body.ApplyForceAt(pull, knot, ForceKind.VelocityChange);
    }

    /// <summary>The lift grows while the body is too low and shrinks while it is too high, so any load finds its level.</summary>
    void Lift(Ballon ballon, Body body, Vector3 centreOfLift)
    {
        var heightToGo = HeightToGo(ballon, body);
        var change = Scalar.SignOrZero(heightToGo) * ballon.Acceleration * accelerationMultiplier * Clock.Delta;
        ballon.LiftForce = MathF.Max(ballon.LiftForce + change, 0);
        body.ApplyForceAt(Vector3.Up * (ballon.LiftForce * MathF.Max(heightToGo, 1)), centreOfLift, ForceKind.Acceleration);
    }

    /// <summary>
    /// A load that keeps level is lifted through a point above its centre of mass, however it was hit, so that a tilt turns it
    /// back like a pendulum. A limp one is lifted by the knot itself.
    /// </summary>
    Vector3 CentreOfLift(Body body, Vector3 knot)
    {
        if (!keepsLevel)
            return knot;

        var (centre, up) = (body.WorldCentreOfMass, body.Transform.Up);
        return centre + up * MathF.Max(Vector3.Dot(knot - centre, up), LeastLevellingArm);
    }

    /// <summary>
    /// The lift alone would overshoot its height and bob for ever: a person, by three metres and more. The string damps every
    /// hanging body's vertical speed towards one that closes on the height, and the swing of a load that keeps level.
    /// </summary>
    void Steady(Ballon ballon, Body body)
    {
        var climb = Scalar.Clamp(HeightToGo(ballon, body) * ClimbPerMetre, -FastestClimb, FastestClimb);
        Ease(body, climb);
        foreach (var additional in additionalFollowObjects)
            Ease(additional.Body, climb);

        if (keepsLevel)
            body.ApplyTorque(-body.AngularVelocity.Flat() * SwingDamping, ForceKind.Acceleration);
    }

    static float HeightToGo(Ballon ballon, Body body) => ballon.LiftHeight - body.Transform.Position.Y;

    static void Ease(Body body, float climb) =>
        body.ApplyForce(Vector3.Up * ((climb - body.Velocity.Y) * ClimbEasing), ForceKind.Acceleration);

    void ReleaseAdditionalBodies()
    {
        foreach (var additional in additionalFollowObjects)
            additional.Release();

        additionalFollowObjects.Clear();
    }
}
