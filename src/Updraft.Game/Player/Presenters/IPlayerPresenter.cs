using Updraft.Engine.Animation;
using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Models;

namespace Updraft.Game.Player.Presenters;

/// <summary>The shell that carries the player's model in one way of moving: with a body, without one, or as a ragdoll.</summary>
public interface IPlayerPresenter : IWithID, ICollisionEnter
{
    /// <summary>Takes the model in and fetches the beans it needs.</summary>
    void Setup(int id, VessorContext context, SceneObject model);

    /// <summary>Lets go of the model.</summary>
    void DeInit();

    /// <summary>The kind of model it carries.</summary>
    PlayerModelType UsedModelType();

    /// <summary>The player's root in the world.</summary>
    Transform GetTransform();

    Transform GetCameraTarget();

    /// <summary>Points the camera at this presenter again.</summary>
    void ResetCameraFollowTarget(bool isInterpolateCameraPosition = false);

    Animator GetAnimator();

    /// <summary>Installs a copy, so that clips can be overridden without touching the authored controller.</summary>
    void SetAnimatorController(AnimatorController controller);

    /// <summary>Names who is told of the animator's IK passes.</summary>
    void SetIKReactable(IIKReactable? reactable);

    NavAgent? GetNavigationAgent();
    Body? GetRigidbody();
    Collider GetMainCollider();

    /// <summary>Appends the model's colliders to the list.</summary>
    void GetPlayerColliders(List<Collider> colliders);

    PlayerModelHelper GetModelHelper();
    void GetBodyPartPosRot(HumanBone bone, out Vector3 position, out Quaternion rotation);

    /// <summary>Puts a weapon model in the hand.</summary>
    void SetWeaponModel(SceneObject? model);

    void ShowWeapon(bool visible);

    /// <summary>Null while a melee weapon is held.</summary>
    Transform? GetMuzzleTransform();

    /// <summary>The muzzle moved sideways into the model's middle plane.</summary>
    Vector3 GetProjectionMuzzlePoint();

    Transform? GetSubShootVFXPoint();

    void SetClothes(IReadOnlyList<ClothesInfo> clothes);

    /// <summary>Hats come off under a low roof.</summary>
    void ToggleHatAccessory(bool status);
}
