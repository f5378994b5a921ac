using Jitter2.Collision;

namespace Updraft.Engine.Physics.Solver;

/// <summary>Decides which colliders can touch, and which can set off which triggers.</summary>
sealed class MeetingRules : IBroadPhaseFilter
{
    public CollisionMatrix Matrix { get; set; } = CollisionMatrix.Everything();

    /// <summary>
    /// Whether the solver need keep track of two shapes that are close. Triggers and hit zones are only ever searched for.
    /// </summary>
    public static bool MayEverTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (Fixture.Of(proxyA), Fixture.Of(proxyB));
        return a.HasSolidShapes && b.HasSolidShapes && a.Carrier != b.Carrier;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (Fixture.Of(proxyA), Fixture.Of(proxyB));
        return (a.Carrier.Dynamics ?? b.Carrier.Dynamics) is not null && CanTouch(a, b);
    }

    public bool CanTouch(Fixture a, Fixture b) =>
        a.Collider.IsSolid && b.Collider.IsSolid && CanMeet(a, b)
        && !a.Carrier.Joined.Contains(b.Carrier) && !Rides(a.Carrier, b.Carrier) && !Rides(b.Carrier, a.Carrier);

    public bool CanSetOff(Fixture trigger, Fixture other) =>
        !other.Collider.IsQueryOnly && CanMeet(trigger, other) && !AreOneThing(trigger.Carrier, other.Carrier);

    public bool LayersMeet(Fixture a, Fixture b) => Matrix.Allows(a.Collider.Object.Layer, b.Collider.Object.Layer);

    bool CanMeet(Fixture a, Fixture b) => a.Carrier != b.Carrier && LayersMeet(a, b) && !a.Collider.Ignores(b.Collider);

    /// <summary>A kinematic passenger that pushed the body it is parented to would be moved by that push, without end.</summary>
    static bool Rides(Carrier passenger, Carrier vehicle) =>
        passenger is { Body: not null, Dynamics: null } && passenger.Transform.IsWithin(vehicle.Transform);

    /// <summary>Colliders with no body count as one thing when they share a root, as the parts of a traffic car do.</summary>
    static bool AreOneThing(Carrier a, Carrier b) => a.Body is null && b.Body is null && a.Transform.Root == b.Transform.Root;
}
