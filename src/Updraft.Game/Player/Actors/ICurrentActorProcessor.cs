using System.Diagnostics.CodeAnalysis;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Events;

namespace Updraft.Game.Player.Actors;

/// <summary>Runs the current <see cref="IPlayerActor"/>, and passes it every question and every mishap.</summary>
public interface ICurrentActorProcessor :
    IBean, IPlayerHittable, IIKReactable, IEventController<PlayerActorChangeEvent, PlayerActorEventParametrs>
{
    /// <summary>Makes the actor current. It throws when the one before has not stopped.</summary>
    void ProcessNewActor(IPlayerActor actor);

    Vector3 GetPositionForMap();
    Quaternion GetRotationForMap();
    Vector3 GetNPCTargetOffset();
    float GetPlayerVelocity();
    bool TeleportPlayer(Vector3 pos, Quaternion rot);

    bool IsCarIDPlayer(int id);
    bool IsPlayerCarDrive();
    bool IsCurrentActorHasVehicle();
    bool IsCurrentActorHasVehicle([NotNullWhen(true)] out IPlayerActorWithVehicle? playerActorWithVehicle);
    bool CurrentActorCanShoot();
    bool CurrentActorCanRegenStamina();

    void PlayerEnterInCollision(int ownerID, int otherID, Contact collision);
    void PlayerTriggerEnter(Collider col);
    void PlayerTriggerExit(Collider col);
}
