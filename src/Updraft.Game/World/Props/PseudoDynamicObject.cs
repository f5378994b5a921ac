using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.World.Props;

/// <summary>A piece of street furniture. It is mere scenery, with no rigid body, until something knocks it loose.</summary>
public sealed class PseudoDynamicObject : Component, IWithID
{
    const float Drag = 0.2f;
    const float AngularDrag = 0.1f;

    IUniversalDialer? dialer;
    CollisionEnterFilter? collisionFilter;
    Pose initialPose;

    public required PDOSource Source { get; init; }

    /// <summary>Its mass once it is loose, in kilograms.</summary>
    public int BodyMass { get; init; } = 100;

    /// <summary>The newton-seconds that it takes to knock it loose.</summary>
    public float StayImpulse { get; init; } = 100;

    public IReadOnlyList<PDOEffect> OnTurnDynamicEffects { get; init; } = [];

    public int ID { get; private set; } = RuntimeIds.None;

    /// <summary>Its body, while it is loose.</summary>
    public Body? RigidbodyInstance { get; private set; }

    /// <summary>Takes the place where it stands now as its own.</summary>
    public void Setup(int id, IUniversalDialer universalDialer)
    {
        (ID, dialer) = (id, universalDialer);
        Transform.SetParent(null);
        initialPose = Transform.Pose;
        Source.Init(id, Transform);
    }

    public Body TurnDynamic() =>
        RigidbodyInstance ??= Object.Add(new Body { Mass = BodyMass, Drag = Drag, AngularDrag = AngularDrag });

    /// <summary>Hides it, and fixes it in its own place again.</summary>
    public void SwitchOff()
    {
        Object.SetActive(false);
        if (RigidbodyInstance is not { } body)
            return;

        body.DestroyNow();
        RigidbodyInstance = null;
        Transform.Pose = initialPose;
    }

    protected override void OnContact(Contact contact)
    {
        if (dialer is not null && RigidbodyInstance is null && contact.Impulse.Length() >= StayImpulse)
            (collisionFilter ??= new CollisionEnterFilter()).Send(ID, contact, dialer);
    }
}
