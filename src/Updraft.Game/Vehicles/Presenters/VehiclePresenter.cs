using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>
/// What all presenters do: hold a pooled model for as long as they are in use, swing its doors, and report its contacts to
/// the vehicle's owner.
/// </summary>
public abstract class VehiclePresenter : Component, IVehiclePresenter, IInitable
{
    readonly CollisionEnterFilter collisionEnterFilter = new();
    IPoolManager? poolManager;
    IUniversalDialer? universalDialer;
    VehicleModelHelper? model;
    int spawnIndex;
    Pose lastSafePose;

    /// <summary>The trigger by which the player finds the vehicle. A wreck has none.</summary>
    public VehicleSource? Source { get; init; }

    public int ID { get; private set; } = RuntimeIds.None;

    /// <summary>In metres: a vehicle below this has fallen through the world, and is put back where it last was.</summary>
    public float LowestGround { get; init; } = float.NegativeInfinity;

    VehicleModelHelper Model => ModelAs<VehicleModelHelper>();

    public virtual void Setup(VessorContext context, Template model, VehiclePalette palette, float mass, int id)
    {
        ID = id;
        lastSafePose = Transform.Pose;
        Source?.Init(id, Transform);
        poolManager ??= context.GetBean<IPoolManager>();
        // Fetched every time: a pooled presenter outlives the scene that its dialer belongs to.
        universalDialer = context.GetBean<IUniversalDialer>();

        this.model = poolManager.GetFromPool<VehicleModelHelper>(model, Transform.Position, Transform.Rotation);
        Model.Transform.SnapTo(Transform);
        Model.ApplyColorToModel(palette);
        Model.RouteCollisionsTo(this);
        foreach (var seat in Model.Seats)
        {
            seat.ToggleDamageCollider(false);
            seat.Close(withAnimation: false);
            seat.AnimationProcess(0);
        }
    }

    public void Init()
    {
        if (model is not null)
            throw new InvalidOperationException("Presenter not clear after get from pool");
    }

    public void DeInit()
    {
        if (model is null)
            return;

        Unbind();
        model.RouteCollisionsTo(null);
        poolManager?.ReturnToPool(model);
        model = null;
    }

    public SceneObject GetRootSceneObject() => Object;

    public Vector3 GetPosition() => Transform.Position;

    public Quaternion GetRotation() => Transform.Rotation;

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public VehicleSit[] GetSeats() => Model.Seats;

    public Transform GetDamageParticlePoint() => Model.DamageParticlePoint;

    public Collider[] GetAllColliders() => Model.AllColliders;

    public bool IsDropRagdollCollider(Collider coll) => Array.IndexOf(Model.DropRagdollColliders, coll) >= 0;

    public int GetSpawnIndex() => spawnIndex;

    public void SetSpawnIndex(int index) => spawnIndex = index;

    public void OnCollisionEnter(Contact collision)
    {
        if (universalDialer is not null)
            collisionEnterFilter.Send(ID, collision, universalDialer);
    }

    /// <summary>Undoes what <see cref="Setup"/> did to the model, before it goes back to the pool.</summary>
    protected virtual void Unbind()
    {
    }

    protected T ModelAs<T>() where T : VehicleModelHelper =>
        model as T ?? throw new InvalidOperationException(
            model is null ? $"{this} shows no vehicle." : "Presenter not compatible for this VehicleModel");

    protected override void OnContact(Contact contact) => OnCollisionEnter(contact);

    protected override void OnPhysicsStep()
    {
        foreach (var seat in model?.Seats ?? [])
            seat.AnimationProcess(Clock.Delta);
        if (this is IRigidBody physical)
            KeepInWorld(physical.GetRigidBody());
    }

    /// <summary>Puts the vehicle back where it last was, at rest, if the physics has lost it.</summary>
    void KeepInWorld(Body body)
    {
        if (!LostBodies.IsLost(Transform.Position, body, LowestGround))
        {
            lastSafePose = Transform.Pose;
            return;
        }

        Transform.Pose = lastSafePose;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }
}
