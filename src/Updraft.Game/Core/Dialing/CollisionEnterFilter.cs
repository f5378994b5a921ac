using Updraft.Engine.Physics;

namespace Updraft.Game.Core.Dialing;

/// <summary>Lets a body of many colliders report each other body only once per physics step.</summary>
public sealed class CollisionEnterFilter
{
    readonly List<Transform> lastContacts = new(10);
    float lastFixedTime = float.MinValue;

    /// <summary>Tells the owner of <paramref name="id"/> of the contact, reading the other id from the other collider.</summary>
    public void Send(int id, Contact collision, IUniversalDialer universalDialer) =>
        Send(id, RuntimeIds.Of(collision.Other), collision, universalDialer);

    public void Send(int id, int otherID, Contact collision, IUniversalDialer universalDialer)
    {
        if (Clock.PhysicsTime > lastFixedTime)
        {
            lastFixedTime = Clock.PhysicsTime;
            lastContacts.Clear();
        }

        var other = collision.Other.Transform.Root;
        if (lastContacts.Contains(other))
            return;

        lastContacts.Add(other);
        universalDialer.Dial<ICollisionEnterManager>(id).CollisionEnter(id, otherID, collision);
    }
}
