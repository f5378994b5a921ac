using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Models;

namespace Updraft.Game.World.Npcs.Presenters;

/// <summary>The pooled shell that animates a person's model for their present manager.</summary>
public interface INPCPresenter : IWithID, ICollisionEnter
{
    /// <summary>Moves to where the model stands, and takes it in.</summary>
    void Setup(VessorContext context, SceneObject npcModel, int npcId);

    /// <summary>Gives up the weapon and the id. The manager detaches the model, and pools it or hands it on.</summary>
    void DeInit();

    void PlaceWeaponInHand(NPCWeaponConfig weaponConfig);

    Transform GetTransform();
    Animator GetAnimator();
    Collider? GetMainCollider();
    SceneObject GetModel();
    ModelHelper GetModelHelper();
    Transform? GetWeaponMuzzle();

    /// <summary>Where the body is, which for a ragdoll is not where its presenter stands.</summary>
    Vector3 GetSourcePosition();

    Quaternion GetSourceRotation();
}
