using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// Two colliders in contact, from their first meeting until they part. Vectors are as <see cref="Second"/> sees them.
/// </summary>
sealed class Touch
{
    readonly List<ContactPoint> points = new(Contact.MaxPoints);
    Vector3 impulse;

    public Fixture First { get; private set; } = null!;

    public Fixture Second { get; private set; } = null!;

    /// <summary>The solver's contacts between the two; a mesh has one for each triangle.</summary>
    public List<ArbiterKey> Keys { get; } = new(1);

    public int LastSeenStep { get; set; }

    public bool IsReported { get; set; }

    /// <summary>Whether a sweep foresaw the contact, with the two still apart.</summary>
    public bool IsAhead { get; set; }

    /// <summary>Where the contact was found, for when the solver keeps no point of it.</summary>
    public ContactPoint Sighting { get; set; }

    /// <summary>A foreseen contact that stopped nothing was a near miss.</summary>
    public bool IsReal => !IsAhead || impulse != Vector3.Zero;

    public void Begin(Fixture first, Fixture second)
    {
        (First, Second, IsReported, LastSeenStep) = (first, second, false, -1);
        Keys.Clear();
    }

    public void BeginMeasuring()
    {
        points.Clear();
        impulse = Vector3.Zero;
        IsAhead = true;
    }

    /// <summary>Adds a substep's impulse, for the solver remembers only the last.</summary>
    public void Measure(World world)
    {
        var wantsPoints = points.Count == 0;
        foreach (var key in Keys)
        {
            if (!world.GetArbiter(key.Key1, key.Key2, out var arbiter))
                continue;

            ref var data = ref arbiter.Handle.Data;
            var sign = arbiter.Body2 == Second.Carrier.Rigid ? 1 : -1;
            for (var i = 0; i < Contact.MaxPoints; i++)
            {
                if ((data.UsageMask & (1 << i)) == 0)
                    continue;

                ref var contact = ref At(ref data, i);
                impulse += sign * (Vector3)(contact.Normal * contact.Impulse
                    + contact.Tangent1 * contact.TangentImpulse1 + contact.Tangent2 * contact.TangentImpulse2);
                if (wantsPoints)
                    points.Add(new ContactPoint(PositionOf(arbiter, contact), sign * (Vector3)contact.Normal));
            }
        }
    }

    /// <summary>
    /// The solver gives no bounce to a contact that a sweep foresaw, so that is added here, through the centres of mass.
    /// </summary>
    public void Rebound()
    {
        var (first, second) = (First.Carrier, Second.Carrier);
        var approach = Vector3.Dot(first.VelocityBeforeSolve - second.VelocityBeforeSolve, Sighting.Normal);
        var partingSpeed = approach * First.Collider.Material.BounceAgainst(Second.Collider.Material);
        if (!IsAhead || partingSpeed <= 0)
            return;

        var push = Sighting.Normal * (ImpulseToCome() + partingSpeed / (first.InverseMass + second.InverseMass));
        first.Rigid.Data.Velocity -= (JVector)(push * first.InverseMass);
        second.Rigid.Data.Velocity += (JVector)(push * second.InverseMass);
        impulse += push;
    }

    public Contact ToContact()
    {
        if (IsAhead)
            impulse += Sighting.Normal * ImpulseToCome();
        if (points.Count == 0)
            points.Add(Sighting);

        var relativeVelocity = First.Carrier.VelocityBeforeSolve - Second.Carrier.VelocityBeforeSolve;
        return new Contact(Second.Collider, First.Collider, relativeVelocity, impulse, CollectionsMarshal.AsSpan(points));
    }

    /// <summary>
    /// A swept body is only slowed enough to arrive, and stopped in the next step. The report tells of the whole blow.
    /// </summary>
    float ImpulseToCome()
    {
        var approach = VelocityAtSighting(First.Carrier.Rigid) - VelocityAtSighting(Second.Carrier.Rigid);
        var closingSpeed = Vector3.Dot(approach, Sighting.Normal);
        return MathF.Max(0, closingSpeed) / (First.Carrier.InverseMass + Second.Carrier.InverseMass);
    }

    Vector3 VelocityAtSighting(RigidBody rigid) =>
        (Vector3)rigid.Velocity + Vector3.Cross(rigid.AngularVelocity, Sighting.Position - (Vector3)rigid.Position);

    static Vector3 PositionOf(Arbiter arbiter, in ContactData.Contact contact) => arbiter.Body1.MotionType == MotionType.Dynamic
        ? arbiter.Body2.Position + contact.RelativePosition2
        : arbiter.Body1.Position + contact.RelativePosition1;

    static ref ContactData.Contact At(ref ContactData data, int index) =>
        ref index == 0 ? ref data.Contact0
        : ref index == 1 ? ref data.Contact1
        : ref index == 2 ? ref data.Contact2
        : ref data.Contact3;
}
