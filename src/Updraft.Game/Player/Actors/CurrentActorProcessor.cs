/*
 * Holds the one actor that currently stands for the player, and forwards frame steps, hits,
 * collisions and questions to it. Actors built on BasePlayerActor register themselves: Begin calls
 * ProcessNewActor, and HandOverTo stops the old actor before it plays the next. The forwarding
 * methods don't check for null, so they count on PostResolved having started the first actor.
 */
using System.Diagnostics.CodeAnalysis;
using Updraft.Engine.Physics;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Player.Actors;

/// <summary>Knows the current actor, and starts the game on foot.</summary>
[Singleton]
[PostResolveDependency(typeof(IPlayerManager), typeof(IDefaultPlayerActor), typeof(ICameraManager))]
public sealed class CurrentActorProcessor :
    EventPublisher<PlayerActorChangeEvent, PlayerActorEventParametrs>, ICurrentActorProcessor, IPostResolved
{
    [Inject] readonly IDefaultPlayerActor defaultPlayerActor = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IGameplayTrackingManager gameplayTrackingManager = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;

    /// <summary>There is one from start-up on.</summary>
    public IPlayerActor CurrentActor { get; private set; } = null!;

    /// <summary>
    /// The IK hook and its listener are set before Play, so a presenter swapped during that first
    /// start is hooked as well.
    /// </summary>
    public void PostResolved()
    {
        playerManager.GetCurrentPlayerPresenter().SetIKReactable(this);
        playerManager.AddListener<PlayerPresenterChangeEvent>(change => change.PresenterParametrs.NewPresenter.SetIKReactable(this));
        defaultPlayerActor.Play();
    }

    public void ProcessNewActor(IPlayerActor actor)
    {
        if (actor is null)
            throw new ArgumentException("Try set empty actor to processor");
        // An actor that restarts itself ends here: it stays current and no change event is raised.
        if (actor == CurrentActor)
            return;
        // With no actor yet, the comparison gives null == false, which is false, so the first one
        // passes.
        if (CurrentActor?.IsStopped() == false)
        {
            throw new InvalidOperationException("Try change not stopped current actor. "
                + $"Current actor:'{CurrentActor.GetType().Name}', disturber:'{actor.GetType().Name}'");
        }

        // Set before the event, so listeners find the new actor here. BasePlayerActor.Begin clears
        // its stopped flag and takes its presenter only after this call returns, so a listener
        // that runs at once still sees the actor as stopped.
        CurrentActor = actor;
        Events.RaiseEvent<PlayerActorChangeEvent>();
    }

    public Vector3 GetPositionForMap() => CurrentActor.GetPositionForMap();

    public Quaternion GetRotationForMap() => CurrentActor.GetRotationForMap();

    public Vector3 GetNPCTargetOffset() => CurrentActor.GetNPCTargetOffset();

    public float GetPlayerVelocity() => CurrentActor.GetPlayerVelocity();

    public bool TeleportPlayer(Vector3 pos, Quaternion rot) => CurrentActor.TeleportPlayer(pos, rot);

    public bool IsCarIDPlayer(int id) => CurrentActor.IsCarIDPlayer(id);

    public bool IsPlayerCarDrive() => CurrentActor.IsPlayerCarDrive();

    /// <summary>
    /// Goes by the actor's type alone, independently of IsPlayerCarDrive, which the actor answers
    /// itself.
    /// </summary>
    public bool IsCurrentActorHasVehicle() => CurrentActor is IPlayerActorWithVehicle;

    public bool IsCurrentActorHasVehicle([NotNullWhen(true)] out IPlayerActorWithVehicle? playerActorWithVehicle)
    {
        playerActorWithVehicle = CurrentActor as IPlayerActorWithVehicle;
        return playerActorWithVehicle is not null;
    }

    public bool CurrentActorCanShoot() => CurrentActor.IsCanShoot();

    public bool CurrentActorCanRegenStamina() => CurrentActor.IsCanRegenStamina();

    public void PlayerEnterInCollision(int ownerID, int otherID, Contact collision) =>
        CurrentActor.OnPlayerCollisionEnter(ownerID, otherID, collision);

    public void PlayerTriggerEnter(Collider col) => CurrentActor.OnPlayerTriggerEnter(col);

    public void PlayerTriggerExit(Collider col) => CurrentActor.OnPlayerTriggerExit(col);

    public void PlayerHit(float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir) =>
        CurrentActor.PlayerHit(damage, damageType, hitPos, hitDir);

    public void PlayerExplode(Vector3 explosionDirection, DamageType damageType, float force, ForceKind applyForceMode) =>
        CurrentActor.PlayerExplode(explosionDirection, damageType, force, applyForceMode);

    public void PlayerDie() => CurrentActor.PlayerDie();

    public void PlayerResurrect() => CurrentActor.PlayerResurrect();

    public void ProcessPlayerAnimatorIK(int layerIndex) => CurrentActor.ProcessPlayerAnimatorIK(layerIndex);

    protected override void OnFrame()
    {
        // A hand-over that is due waits for the game's return, since the next actor opens its controls.
        if (!canvasManager.IsMenuOverGame)
            CurrentActor.ProcessUpdate();
    }

    /// <summary>
    /// Has no menu check, unlike OnFrame: only ProcessUpdate is held back while a menu covers the
    /// game.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        gameplayTrackingManager.ActiveActor(CurrentActor);
        CurrentActor.ProcessFixedUpdate();
    }

    protected override void OnLateFrame() => CurrentActor.ProcessLateUpdate();
}
