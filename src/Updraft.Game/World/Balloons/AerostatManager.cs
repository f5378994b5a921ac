/*
 * Keeps one status per flying balloon, and finds it by the id of the carried body or by the id of
 * the balloon. A mover registers a body and gets a pooled balloon to drive. A shot or a full sky
 * goes through ForceBlow to that mover, whose BlowBallon is expected to hand the balloon back to
 * RemoveBallon, where the status is dropped and the burst begins. Each physics step moves the
 * rope, refreshes the offer from the camera's focus and then picks the HUD button; the bind and
 * unbind inputs act on that offer and on the rope's load.
 */
using Updraft.Game.App.Effects;
using Updraft.Game.App.Input;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Saving;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.World.Balloons;

/// <summary>Hands out balloons, knows what each carries, bursts those that are shot, and offers the player the rope.</summary>
[Singleton]
[PostResolveDependency(typeof(IInputManager), typeof(IPlayerManager))]
public sealed class AerostatManager : Component, IAerostatManager, IPostResolved
{
    /// <summary>The seconds for which the rope stays on offer after the crosshair has left a load.</summary>
    const float ButtonTimeout = 1;

    /// <summary>
    /// Damage must exceed this: a hit of exactly 1 leaves the balloon whole, one of 1.5 bursts it.
    /// </summary>
    const float DamageToBlow = 1;

    /// <summary>One more than this bursts the oldest, which keeps the balloons' pool from running dry.</summary>
    const int MostBalloons = 80;

    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IInputManager inputManager = null!;
    [Inject] readonly ICameraManager cameraManager = null!;
    [Inject] readonly IDefaultUIController uiController = null!;
    [Inject] readonly IRuntimeGeneratorID idGenerator = null!;
    [Inject] readonly IVFXManager vfxManager = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly IGameplayTrackingManager trackingManager = null!;
    [Inject] readonly TowRope rope = null!;
    [Inject] readonly IPreferenceManager preferences = null!;
    [Inject] readonly IInventoryManager inventory = null!;
    [Inject] readonly ICurrentActorProcessor actors = null!;

    /// <summary>
    /// Both maps hold the same status objects, so an entry must be added to and removed from the
    /// two together.
    /// </summary>
    readonly Dictionary<int, AerostatStatus> aerostatsByAttached = [];
    readonly Dictionary<int, AerostatStatus> aerostatsByBallon = [];
    readonly SimpleDirectedVFXParameters burstEffect = new(VisualEffectType.AerostatBurst);
    AerostatStatus? offered;
    /// <summary>
    /// The stamp of the last camera focus dealt with, whereas the next field is the scene time at
    /// which a load that can be tied was last seen.
    /// </summary>
    float lastFocusTime;
    float lastFocusedObjectTime;
    AerostatButtonType buttonType;
    RopeTip tip = null!;

    public required Template<Ballon> BallonTemplate { get; init; }

    public void PostResolved()
    {
        inputManager.SubscribeToInputEvent(InputType.AerostatBind, OnBindInput);
        inputManager.SubscribeToInputEvent(InputType.AerostatUnbind, OnUnbindInput);
        playerManager.AddListener<PlayerDieEvent>(_ => rope.Break());
        tip = new RopeTip(preferences, inventory, actors);
    }

    public Ballon RegisterAerostat(int attachedToId, IAerostatMover mover)
    {
        if (aerostatsByAttached.TryGetValue(attachedToId, out var existing))
        {
            existing.Mover = mover;
            return existing.Ballon;
        }

        // The lowest id counts as the oldest, which relies on ids that rise. The burst comes
        // before the new balloon is added, so the newcomer can't be the one chosen.
        if (aerostatsByBallon.Count >= MostBalloons)
            ForceBlow(aerostatsByBallon[aerostatsByBallon.Keys.Min()].AttahcedObjectId);

        var ballon = poolManager.GetFromPool<Ballon>(BallonTemplate);
        ballon.ID = idGenerator.GetUniqueID();
        ballon.Envelope.Choose(mover.GetBallonHeight());
        aerostatsByAttached[attachedToId] = aerostatsByBallon[ballon.ID] = new AerostatStatus(ballon, attachedToId, mover);
        soundManager.Play(SoundType.AttackAerostatInflate, ballon.Transform);
        trackingManager.TrackEvent(TrackingId.AerostatAttached);
        return ballon;
    }

    /// <summary>
    /// The status goes at once but the balloon returns to the pool only when its burst has played
    /// out, so meanwhile shots no longer find it and its body can be given another.
    /// </summary>
    public void RemoveBallon(Ballon? ballon)
    {
        if (ballon is null)
            return;

        if (aerostatsByBallon.Remove(ballon.ID, out var status))
            Forget(status);

        burstEffect.Set(ballon.Envelope.Centre, Vector3.Up);
        vfxManager.EmitEffect(burstEffect);
        soundManager.Play(SoundType.AttackAerostatBurst, ballon.Envelope.Centre);
        ballon.BlowAway(() => poolManager.ReturnToPool(ballon));
    }

    public void ForceBlow(int attachedObjectId) =>
        aerostatsByAttached.GetValueOrDefault(attachedObjectId)?.Mover.BlowBallon(attachedObjectId);

    public void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        if (damage > DamageToBlow && aerostatsByBallon.TryGetValue(ownerID, out var status))
            ForceBlow(status.AttahcedObjectId);
    }

    public bool IsHitTargetLivelyAndNotDead(int targetID, Vector3 hitPos, Vector3 hitDir) => false;

    public bool IsContainsID(int id) => aerostatsByBallon.ContainsKey(id);

    protected override void OnPhysicsStep()
    {
        // Towing comes first because it may snap the rope, and the offer and the button below must
        // see that in the same step.
        rope.Tow();
        UpdateOffer();

        // An offer outranks a tied rope, so looking at a second load while towing the first shows
        // Bind.
        var wanted = offered is not null ? AerostatButtonType.Bind
            : rope.Load is not null ? AerostatButtonType.Unbind
            : tip.IsWanted ? AerostatButtonType.Hint
            : AerostatButtonType.None;
        if (wanted != buttonType)
            uiController.ToggleAerostatButton(buttonType = wanted);
    }

    protected override void OnDestroy()
    {
        inputManager.UnsubscribeFromInputEvent(InputType.AerostatBind, OnBindInput);
        inputManager.UnsubscribeFromInputEvent(InputType.AerostatUnbind, OnUnbindInput);
    }

    void Forget(AerostatStatus status)
    {
        aerostatsByAttached.Remove(status.AttahcedObjectId);
        if (offered == status)
            offered = null;
        if (rope.Load == status)
            rope.Break();
    }

    void UpdateOffer()
    {
        var focus = cameraManager.GetCameraFocus();
        // A focus result counts once; an old one read again must not prolong the offer.
        if (focus.HittedId != RuntimeIds.None && focus.Time > lastFocusTime)
        {
            lastFocusTime = focus.Time;
            if (aerostatsByAttached.TryGetValue(focus.HittedId, out var status) && status != rope.Load && CanBeTied(status))
                (offered, lastFocusedObjectTime) = (status, Clock.SinceSceneLoad);
        }

        // A load last seen at 10.0 s is withdrawn in the first step at or after 11.0 s, or sooner
        // if it loses its knot.
        if (Clock.SinceSceneLoad - lastFocusedObjectTime >= ButtonTimeout || offered is { } load && !CanBeTied(load))
            offered = null;
    }

    /// <summary>
    /// The rope is offered only for what it would take, and not a moment longer, so that the key never meets a refusal: a body can
    /// leave its owner, or its balloon its body, while the offer still stands.
    /// </summary>
    static bool CanBeTied(AerostatStatus load) => load.FindKnot() is not null;

    void OnBindInput(float value)
    {
        if (value < 1 || offered is not { } load)
            return;

        offered = null;
        // The old rope must break before the new one is bound, since Bind overwrites the load and
        // the old mover would never be told to stop following.
        if (rope.Load is not null)
            rope.Break();
        rope.Bind(load);
        tip.Learnt();
    }

    void OnUnbindInput(float value)
    {
        if (value >= 1 && rope.Load is not null)
            rope.Break();
    }
}
