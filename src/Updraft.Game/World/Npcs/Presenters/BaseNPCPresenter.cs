/*
 * Wraps a person's model in a pooled shell that moves, animates and arms it. Setup must come
 * first, since it takes the services, the id and the model on which the other methods rely.
 * Collisions of the shell and of the model both end in OnCollisionEnter, which sends them on under
 * the person's id. Dismiss undoes all this and hands back the model, while DeInit alone leaves the
 * model attached.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Models;

namespace Updraft.Game.World.Npcs.Presenters;

/// <summary>What all presenters of people share: holding the model and its weapon, and reporting its collisions.</summary>
public abstract class BaseNPCPresenter : Component, INPCPresenter
{
    readonly CollisionEnterFilter collisionEnterFilter = new();
    IUniversalDialer universalDialer = null!;
    IPoolManager poolManager = null!;
    ModelHelper modelHelper = null!;
    Collider? mainCollider;
    SceneObject? currentWeaponInHand;
    Transform? muzzlePoint;

    public required Animator Animator { get; init; }
    public NPCSource? Source { get; init; }
    public int ID { get; private set; } = RuntimeIds.None;

    public virtual void Setup(VessorContext context, SceneObject npcModel, int npcId)
    {
        // Fetched every time: a pooled presenter outlives the scene that its dialer belongs to.
        universalDialer = context.GetBean<IUniversalDialer>();
        poolManager = context.GetBean<IPoolManager>();
        ID = npcId;
        Source?.Init(npcId, Transform);

        // The shell goes to the model before taking it as a child; the other way round, moving the
        // shell would carry the model off with it.
        Transform.Position = npcModel.Transform.Position;
        Transform.Rotation = npcModel.Transform.Rotation;
        npcModel.Transform.SetParent(Transform);
        mainCollider = npcModel.Find<Collider>();
        modelHelper = npcModel.Get<ModelHelper>();
        modelHelper.RouteCollisionsTo(this);

        Animator.UsesUnscaledTime = false;
        Animator.AppliesRootMotion = false;
    }

    public virtual void DeInit()
    {
        ID = RuntimeIds.None;
        mainCollider = null;
        PutWeaponAway();
        // The model goes on without this shell, so its collisions must stop coming here.
        modelHelper.RouteCollisionsTo(null);
    }

    /// <summary>Returns the presenter to the pool, and leaves its model loose in the world.</summary>
    public SceneObject Dismiss()
    {
        // Detached before the shell is pooled, or the model would go along with it. The model
        // helper stays set, because DeInit still works on the model through it.
        var model = GetModel();
        model.Transform.SetParent(null);
        DeInit();
        poolManager.ReturnToPool(this);
        return model;
    }

    public void PlaceWeaponInHand(NPCWeaponConfig weaponConfig)
    {
        PutWeaponAway();
        if (weaponConfig.Weapon.GameplayModelTemplate is not { } template)
            return;

        currentWeaponInHand = poolManager.GetFromPool(template);
        // The weapon's world pose is dropped, since the offsets set next are relative to the
        // placeholder in the hand.
        currentWeaponInHand.Transform.SetParent(modelHelper.WeaponPlaceholder, keepWorldPose: false);
        currentWeaponInHand.Transform.SetLocalPose(weaponConfig.PositionOffset, weaponConfig.RotationOffset);
        if (weaponConfig.Weapon.WeaponType != WeaponType.Melee)
            muzzlePoint = currentWeaponInHand.FindInChildren<WeaponMuzzlePseudoTag>(includeInactive: true)?.Transform;
    }

    public Transform GetTransform() => Transform;

    public Animator GetAnimator() => Animator;

    public Collider? GetMainCollider() => mainCollider;

    public SceneObject GetModel() => modelHelper.Object;

    public ModelHelper GetModelHelper() => modelHelper;

    public Transform? GetWeaponMuzzle() => muzzlePoint;

    /// <summary>
    /// A shell without a source answers with its own place.
    /// </summary>
    public Vector3 GetSourcePosition() => Source?.GetMainObjectPosition() ?? Transform.Position;

    public Quaternion GetSourceRotation() => Source?.GetMainObjectRotation() ?? Transform.Rotation;

    public void OnCollisionEnter(Contact collision)
    {
        // A shell without a person, before Setup or after DeInit, drops its contacts.
        if (ID != RuntimeIds.None)
            collisionEnterFilter.Send(ID, collision, universalDialer);
    }

    protected override void OnContact(Contact contact) => OnCollisionEnter(contact);

    void PutWeaponAway()
    {
        if (currentWeaponInHand is not null)
            poolManager.ReturnToPool(currentWeaponInHand);

        currentWeaponInHand = null;
    }
}
