using Updraft.Engine.Physics;

namespace Updraft.Game.Core.Dialing;

/// <summary>Sits on a collider inside a pooled model and passes its contacts to the presenter that carries the model.</summary>
public sealed class CollisionEnterRouter : Component, ICollisionEnter
{
    public ICollisionEnter? CollisionEnterReciever { get; set; }

    public void OnCollisionEnter(Contact collision) => CollisionEnterReciever?.OnCollisionEnter(collision);

    protected override void OnContact(Contact contact) => OnCollisionEnter(contact);
}
