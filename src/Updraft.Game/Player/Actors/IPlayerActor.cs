using Updraft.Engine.Physics;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Player.Actors;

/// <summary>
/// One way of controlling the player: on foot, swimming, driving and so on. Exactly one is current. To hand over, an actor
/// stops itself and then plays the next.
/// </summary>
public interface IPlayerActor : IBean, IPlayerHittable, IIKReactable
{
    /// <summary>Becomes current, by calling <see cref="ICurrentActorProcessor.ProcessNewActor"/> first of all.</summary>
    void Play();

    bool IsStopped();

    void ProcessUpdate();
    void ProcessFixedUpdate();
    void ProcessLateUpdate();

    void OnPlayerCollisionEnter(int ownerID, int otherID, Contact collision);
    void OnPlayerTriggerEnter(Collider col);
    void OnPlayerTriggerExit(Collider col);

    Vector3 GetPositionForMap();
    Quaternion GetRotationForMap();

    /// <summary>Where enemies aim, relative to the player's position.</summary>
    Vector3 GetNPCTargetOffset();

    /// <summary>The speed of the body or of its vehicle, in metres per second.</summary>
    float GetPlayerVelocity();

    /// <summary>False when there is no body to move.</summary>
    bool TeleportPlayer(Vector3 pos, Quaternion rot);

    /// <summary>Whether that is the vehicle this actor holds.</summary>
    bool IsCarIDPlayer(int id);

    bool IsPlayerCarDrive();
    bool IsCanShoot();
    bool IsCanRegenStamina();
}
