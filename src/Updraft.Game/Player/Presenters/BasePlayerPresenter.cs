/*
 * Joins a player model to a reusable shell and gives the rest of the game one way to reach its
 * animator, bones, colliders, clothes and weapon. `Setup` must come first: it fetches the services
 * and takes the model, and `DeInit` lets the model go again so that another presenter can carry
 * it. Between those two calls `ID` is set, and collisions are sent with it through the dialer,
 * while triggers go to the player manager. Subclasses decide the kind of model, the body, the
 * navigation agent and, if needed, the camera target.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Models;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Player.Presenters;

/// <summary>
/// What all the player's presenters do with the model they carry. While set up, a presenter is a root of the scene, so that
/// whoever hits one of the model's colliders finds the player's id above it.
/// </summary>
public abstract class BasePlayerPresenter : Component, IPlayerPresenter
{
    readonly CollisionEnterFilter collisionEnterFilter = new();
    IPlayerManager playerManager = null!;
    IUniversalDialer universalDialer = null!;
    ISkinnedMeshCombiner skinnedMeshCombiner = null!;
    /// <summary>
    /// Created at the first `Setup` and kept for later ones.
    /// </summary>
    ClothesDresser? dresser;
    SceneObject? weaponModel;
    Transform? muzzle;
    Transform? subShootVFXPoint;
    bool weaponVisible = true;

    public required Animator Animator { get; init; }

    public required IKReceiver PlayerIKReceiver { get; init; }

    public int ID { get; private set; } = RuntimeIds.None;

    protected ICameraManager CameraManager { get; private set; } = null!;

    protected PlayerModelHelper ModelHelper { get; private set; } = null!;

    public virtual void Setup(int id, VessorContext context, SceneObject model)
    {
        ID = id;
        CameraManager = context.GetBean<ICameraManager>();
        playerManager = context.GetBean<IPlayerManager>();
        universalDialer = context.GetBean<IUniversalDialer>();
        skinnedMeshCombiner = context.GetBean<ISkinnedMeshCombiner>();
        dresser ??= new ClothesDresser(context.GetBean<IDatabaseManager>());
        ModelHelper = model.Get<PlayerModelHelper>();

        Transform.SetParent(null);
        // The shell moves to the model before the model is snapped to it. In the other order the
        // player would jump to wherever this shell was last left.
        Transform.Pose = model.Transform.Pose;
        Object.SetActive(true);
        model.Transform.SnapTo(Transform);
        ModelHelper.RouteCollisionsTo(this);
    }

    public virtual void DeInit()
    {
        // Cleared first, so that `OnCollisionEnter` drops any contact that still arrives during or
        // after the release.
        ID = RuntimeIds.None;
        ModelHelper.RouteCollisionsTo(null);
        // The model must leave the shell before the shell is switched off, or it would be
        // deactivated along with its parent.
        ModelHelper.Transform.SetParent(null);
        ModelHelper = null!;
        Transform.SetParent(null);
        Object.SetActive(false);
    }

    public abstract PlayerModelType UsedModelType();

    public abstract NavAgent? GetNavigationAgent();

    public abstract Body? GetRigidbody();

    public Transform GetTransform() => Transform;

    public virtual Transform GetCameraTarget() => Transform;

    public virtual void ResetCameraFollowTarget(bool isInterpolateCameraPosition = false)
    {
        CameraManager.SetFollowTarget(GetCameraTarget(), isInterpolateCameraPosition);
        CameraManager.ResetMode();
    }

    public Animator GetAnimator() => Animator;

    public void SetAnimatorController(AnimatorController controller) =>
        Animator.Controller = new OverrideSet(controller, $"{controller.Name}Instance");

    public void SetIKReactable(IIKReactable? reactable) => PlayerIKReceiver.SetIKReactable(reactable);

    public PlayerModelHelper GetModelHelper() => ModelHelper;

    /// <summary>
    /// Relies on the order of the helper's colliders: the first is the main one, and the list must
    /// not be empty.
    /// </summary>
    public Collider GetMainCollider() => ModelHelper.Colliders[0];

    public void GetPlayerColliders(List<Collider> colliders) => colliders.AddRange(ModelHelper.Colliders);

    public void GetBodyPartPosRot(HumanBone bone, out Vector3 position, out Quaternion rotation)
    {
        // The model must have the requested bone; there is no fallback pose.
        var part = ModelHelper.GetBoneTransform(bone)!;
        position = part.Position;
        rotation = part.Rotation;
    }

    /// <summary>
    /// Needs a model from `Setup`, whose placeholder holds the weapon. Null empties the hand and
    /// clears both effect points, since each lookup then yields null.
    /// </summary>
    public void SetWeaponModel(SceneObject? model)
    {
        weaponModel = model;
        model?.Transform.SnapTo(ModelHelper.WeaponPlaceholder!);
        // Inactive children are searched too, so a muzzle is found even on a weapon that is hidden
        // at the moment.
        muzzle = model?.FindInChildren<WeaponMuzzlePseudoTag>(includeInactive: true)?.Transform;
        subShootVFXPoint = model?.FindInChildren<WeaponSubShootVFXPseudoTag>(includeInactive: true)?.Transform;
        // Carries the last choice over to the new model: after `ShowWeapon(false)` with a weapon
        // in hand, the next weapon also starts hidden.
        ShowWeapon(weaponVisible);
    }

    /// <summary>Remembered for the next weapon model only when there is one in the hand now.</summary>
    public void ShowWeapon(bool visible)
    {
        if (weaponModel is null)
            return;

        weaponVisible = visible;
        weaponModel.SetActive(visible);
    }

    public Transform? GetMuzzleTransform() => muzzle;

    public Transform? GetSubShootVFXPoint() => subShootVFXPoint;

    public Vector3 GetProjectionMuzzlePoint()
    {
        var model = ModelHelper.Transform;
        // Works in the model's own space, so the result turns with the player: a local muzzle at
        // (0.6, 1.4, 0.3) becomes (0.6, 1.4, 0) before going back to world space. With no muzzle,
        // the weapon placeholder is projected instead.
        return model.PointToWorld(model.PointToLocal((muzzle ?? ModelHelper.WeaponPlaceholder!).Position) with { Z = 0 });
    }

    public void SetClothes(IReadOnlyList<ClothesInfo> clothes)
    {
        // Dressing comes before combining, so that the combiner works on the model with its new
        // clothes.
        dresser!.Dress(ModelHelper, clothes);
        skinnedMeshCombiner.CombineSkinMeshes(ModelHelper.Object);
    }

    public void ToggleHatAccessory(bool status) => ModelHelper.ToggleHatAccessory(status);

    public void OnCollisionEnter(Contact collision)
    {
        if (ID != RuntimeIds.None)
            collisionEnterFilter.Send(ID, collision, universalDialer);
    }

    protected override void OnContact(Contact contact) => OnCollisionEnter(contact);

    protected override void OnTriggerEnter(Collider other) => playerManager.PresenterEnterInTrigger(other);

    protected override void OnTriggerExit(Collider other) => playerManager.PresenterExitFromTrigger(other);
}
