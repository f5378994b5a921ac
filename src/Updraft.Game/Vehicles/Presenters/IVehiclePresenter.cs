using Updraft.Engine.Physics;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>
/// The pooled shell that shows a vehicle for its present owner. Returning its root to the pool releases its model.
/// </summary>
public interface IVehiclePresenter : IWithID, ICollisionEnter
{
    /// <summary>Takes a model from the pool, paints it and fetches the beans it needs.</summary>
    void Setup(VessorContext context, Template model, VehiclePalette palette, float mass, int id);

    SceneObject GetRootSceneObject();
    Vector3 GetPosition();
    Quaternion GetRotation();
    void SetPosition(Vector3 position);
    void SetRotation(Quaternion rotation);

    /// <summary>The driver's first.</summary>
    VehicleSit[] GetSeats();

    /// <summary>Where smoke and fire come from.</summary>
    Transform GetDamageParticlePoint();

    Collider[] GetAllColliders();

    /// <summary>Whether a blow on that collider throws the occupants out more easily.</summary>
    bool IsDropRagdollCollider(Collider coll);

    /// <summary>Which placed vehicle this is, for remembering that it was unlocked.</summary>
    int GetSpawnIndex();

    void SetSpawnIndex(int index);
}
