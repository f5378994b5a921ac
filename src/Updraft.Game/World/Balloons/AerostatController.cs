using Updraft.Engine.Physics;

namespace Updraft.Game.World.Balloons;

/// <summary>Lifts one body by its balloon, and tows it after the player's rope. The body's manager steps it.</summary>
public sealed class AerostatController(float accelerationMultiplier = 1, float followAccelerationMultiplier = 1) : IBollonBlow
{
    /// <summary>A towed body is left alone within this many metres of where it should be.</summary>
    const float FollowDistance = 1;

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
        Lift(Ballon, body, knot);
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

        var pull = way * (Clock.Delta * followAccelerationMultiplier);
        body.ApplyForceAt(pull, knot, ForceKind.VelocityChange);
        foreach (var additional in additionalFollowObjects)
            additional.Body.ApplyForceAt(pull, knot, ForceKind.VelocityChange);
    }

    /// <summary>The lift grows while the body is too low and shrinks while it is too high, so any load finds its level.</summary>
    void Lift(Ballon ballon, Body body, Vector3 knot)
    {
        var heightToGo = ballon.LiftHeight - body.Transform.Position.Y;
        var change = Scalar.SignOrZero(heightToGo) * ballon.Acceleration * accelerationMultiplier * Clock.Delta;
        ballon.LiftForce = MathF.Max(ballon.LiftForce + change, 0);
        body.ApplyForceAt(Vector3.Up * (ballon.LiftForce * MathF.Max(heightToGo, 1)), knot, ForceKind.Acceleration);
    }

    void ReleaseAdditionalBodies()
    {
        foreach (var additional in additionalFollowObjects)
            additional.Release();

        additionalFollowObjects.Clear();
    }
}
