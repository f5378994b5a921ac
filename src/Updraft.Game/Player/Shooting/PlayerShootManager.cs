/*
 * Turns held fire buttons into shots for two weapon slots. Input callbacks only record whether a
 * button is down; OnPhysicsStep then steps each slot's trigger and calls Fire, which goes muzzle
 * by muzzle to FireBullets, where hits land at once, or to FireProjectile, whose rounds fly on in
 * ProjectileFlights. Both paths finish in SpendRound, which raises the event and takes the
 * ammunition. Slot 0 holds the hand weapon until EquipSlotWeapon sets isMounted, and
 * UnequipAllVehicleSlotWeapon gives it back. PostResolved must run first, because it creates the
 * aimer, effects and flights that the rest relies on.
 */
using Updraft.Game.App.Effects;
using Updraft.Game.App.Input;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Vitals;
using Updraft.Game.World.Battlefields;
using Updraft.Game.World.Explosions;
using Updraft.Game.World.Police;

namespace Updraft.Game.Player.Shooting;

/// <summary>Turns the fire buttons into shots in the physics step, and tells the world about each.</summary>
[Singleton]
[PostResolveDependency(typeof(IInputManager), typeof(IInventoryManager), typeof(IPlayerManager))]
public sealed class PlayerShootManager : EventPublisher<PlayerShootEvent, PlayerShootEventParametrs>,
    IPlayerShootManager, IShootParametrs, IEnergyLevelHandler, IPostResolved
{
    /// <summary>
    /// Slot 0 follows the Shoot button and slot 1 the Fire2 button. The hand weapon only ever goes
    /// into slot 0.
    /// </summary>
    const int SlotCount = 2;
    const float CrosshairScatterMultiplier = 4;

    /// <summary>The metres within which people notice a bullet landing.</summary>
    const float PlayerShootHitBfRadius = 2;

    [Inject] readonly IInputManager inputManager = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly IVFXManager vfxManager = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly ICurrentActorProcessor actorProcessor = null!;
    [Inject] readonly ICameraManager cameraManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IUniversalDialer universalDialer = null!;
    [Inject] readonly IPoliceManager policeManager = null!;
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly IExplosionManager explosionManager = null!;
    [Inject] readonly IDefaultUIController defaultUIController = null!;
    [Inject] readonly IBattlefieldManager battlefieldManager = null!;

    readonly WeaponStuff?[] weaponSlots = new WeaponStuff?[SlotCount];
    readonly bool[] shootInputs = new bool[SlotCount];
    /// <summary>
    /// Shared with the hand weapon's WeaponStuff, which keeps this very list, so a new muzzle
    /// reaches a weapon already in the slot. Change its contents and never swap it for another
    /// list.
    /// </summary>
    readonly List<Transform> handMuzzles = [];
    readonly List<ShotResult> resultsCache = [];
    ShotAimer aimer = null!;
    ShotEffects effects = null!;
    ProjectileFlights projectiles = null!;
    bool isMounted;
    /// <summary>
    /// Matters to projectiles alone: when false they leave along the barrel. Bullets go through the
    /// crosshair either way.
    /// </summary>
    bool isAimed = true;
    float lastScatterValue;
    /// <summary>
    /// Scales bullet damage in Hit. Projectiles are launched with the weapon's own damage and do
    /// not use it.
    /// </summary>
    float playerDamageMultiplier = 1;

    public required LayerMask ShootLayerMask { get; init; }

    [SelectiveString(nameof(SelectiveStringTagsContainer.VisualEffect))]
    public required string DustHitEffectType { get; init; }

    /// <summary>
    /// The weapon already in hand is taken before the listeners are added, as no change event will
    /// announce it. The muzzle list stays empty until a weapon model event, or the end of a vehicle
    /// ride, fills it.
    /// </summary>
    public void PostResolved()
    {
        aimer = new ShotAimer(cameraManager, ShootLayerMask);
        effects = new ShotEffects(vfxManager, DustHitEffectType);
        projectiles = new ProjectileFlights(poolManager, universalDialer, explosionManager);

        TakeInHand(inventoryManager.GetCurrentWeapon());
        inventoryManager.AddListener<ChangeCurrentWeaponEvent>(change => TakeInHand(change.WeaponParametrs.NewCurrentWeapon));
        playerManager.AddListener<PlayerChangeWeaponModelEvent>(change => SetHandMuzzle(change.MuzzleParametrs.NewMuzzle));
        inputManager.SubscribeToInputEvent(InputType.Shoot, OnShootInput);
        inputManager.SubscribeToInputEvent(InputType.Fire2, OnFire2Input);
    }

    /// <summary>
    /// True from the pull of the trigger, so also while the weapon is still being raised, and for
    /// slot 0 only.
    /// </summary>
    public bool IsShooting() => weaponSlots[0] is { NeedShoot: true };

    /// <summary>
    /// In radians. Besides clamping the direction, a limit turns off the aimer's point-blank
    /// shortcut. It holds until UnequipAllVehicleSlotWeapon clears it.
    /// </summary>
    public void SetBoundAngels(float xMaxAngle, float yMaxAngle) => aimer.Limit = new Vector2(xMaxAngle, yMaxAngle);

    public void SetAimShoot(bool stat) => isAimed = stat;

    /// <summary>
    /// A slot number outside 0 and 1 is ignored and leaves the player unmounted. A weapon that is
    /// not ranged empties the slot but still counts as mounted.
    /// </summary>
    public void EquipSlotWeapon(IWeapon newSlotWeapon, IReadOnlyList<Transform> muzzles, int slotNumber = 0)
    {
        if (slotNumber is < 0 or >= SlotCount)
            return;

        isMounted = true;
        weaponSlots[slotNumber] = Ready(newSlotWeapon, muzzles);
    }

    public void UnequipAllVehicleSlotWeapon()
    {
        (aimer.Limit, isAimed, isMounted) = (null, true, false);
        Array.Clear(weaponSlots);
        // Works only once isMounted is false, since TakeInHand would otherwise return early and
        // leave the slot empty. It also picks up any weapon change that was ignored during the
        // ride.
        TakeInHand(inventoryManager.GetCurrentWeapon());
        SetHandMuzzle(playerManager.GetCurrentPlayerPresenter().GetMuzzleTransform());
    }

    public string GetDustHitEffectType() => DustHitEffectType;

    public void SetEnergyLevelParameters(int levelIndex, EnergyLevelParameters parameters) =>
        playerDamageMultiplier = parameters.PlayerDamageMultiplier;

    protected override void OnFrame()
    {
        var scatter = weaponSlots[0]?.Scatter ?? 0;
        // Exact comparison is enough: once the recovery time has passed the scatter is exactly the
        // weapon's StartScatter, so the interface is left alone until the next shot or weapon. A
        // scatter of 0.05 is shown as 0.2.
        if (scatter == lastScatterValue)
            return;

        lastScatterValue = scatter;
        defaultUIController.SetCrosshairScatter(scatter * CrosshairScatterMultiplier);
    }

    protected override void OnPhysicsStep()
    {
        // While the inventory forbids shooting the triggers are not stepped at all, so their
        // timers and pending shots stand still.
        if (inventoryManager.IsAvailableToShoot())
        {
            for (var i = 0; i < SlotCount; i++)
            {
                // StepTrigger comes first because it must advance on every step, even when CanFire
                // would refuse. A refused shot stays wanted: with a raise delay of 0.5 s, a tap
                // can fire from 0.5 s on and is dropped after 0.6 s, while a held button keeps
                // waiting.
                if (weaponSlots[i] is { } slot && slot.StepTrigger(shootInputs[i]) && CanFire(slot))
                    Fire(slot);
            }
        }
        // Outside the check above, so that projectiles already in the air keep flying when the
        // player can no longer shoot.
        projectiles.ProceedOnFixedUpdate();
    }

    protected override void OnDestroy()
    {
        inputManager.UnsubscribeFromInputEvent(InputType.Shoot, OnShootInput);
        inputManager.UnsubscribeFromInputEvent(InputType.Fire2, OnFire2Input);
    }

    /// <summary>
    /// No weapon, or one that is not ranged, gives an empty slot. Each call starts with a fresh
    /// trigger and no shot noted, so the first shot waits only for the raise delay.
    /// </summary>
    static WeaponStuff? Ready(IWeapon? weapon, IReadOnlyList<Transform> muzzles) =>
        weapon is IRangeWeapon firearm ? new WeaponStuff(firearm, muzzles) : null;

    void OnShootInput(float value) => shootInputs[0] = value > 0;

    void OnFire2Input(float value) => shootInputs[1] = value > 0;

    void TakeInHand(IWeapon? weapon)
    {
        // A quest may change the hand weapon while the player is aboard; the vehicle keeps its gun.
        if (!isMounted)
            weaponSlots[0] = Ready(weapon, handMuzzles);
    }

    /// <summary>
    /// With a null muzzle the list stays empty, and Fire then sends nothing out and spends no
    /// round.
    /// </summary>
    void SetHandMuzzle(Transform? muzzle)
    {
        handMuzzles.Clear();
        if (muzzle is not null)
            handMuzzles.Add(muzzle);
    }

    /// <summary>
    /// Availability is asked again for each slot, since slot 0 may have spent the last round
    /// earlier in the same step.
    /// </summary>
    bool CanFire(WeaponStuff slot) =>
        inventoryManager.IsAvailableToShoot() && slot.HasCycled && playerManager.IsAlive() && actorProcessor.CurrentActorCanShoot();

    /// <summary>
    /// Each muzzle spends its own round and raises its own event, so two muzzles mean two of both
    /// for one pull.
    /// </summary>
    void Fire(WeaponStuff slot)
    {
        for (var i = 0; i < slot.Muzzles.Count; i++)
        {
            var muzzle = slot.Muzzles[i];
            effects.Secondary(slot.Weapon, isMounted ? muzzle : playerManager.GetCurrentPlayerPresenter().GetSubShootVFXPoint());
            if (slot.Weapon is ProjectileResultingWeapon launcher)
                FireProjectile(launcher, muzzle, slot.Scatter);
            else
                FireBullets(slot.Weapon, muzzle, slot.Scatter, isLastMuzzle: i == slot.Muzzles.Count - 1);
        }

        // Noted after the loop because Scatter is worked out from the time since the last shot.
        // Noted inside it, the second muzzle would already fire with the widest spread.
        slot.NoteShot();
        // A tap thus gives one shot. If the button is still held, the next step sets this again
        // with the raise timer still running, so the weapon fires on without being raised anew.
        slot.NeedShoot = false;
        if (slot.Weapon.AlarmRange != 0)
            Alarm(BfSourceType.PlayerShoot, playerManager.GetPlayerPosition(), slot.Weapon.AlarmRange);
    }

    /// <summary>
    /// Needs a BulletsCount of at least 1, since the last result is read below. Eight pellets make
    /// eight tracers but cost one round and give at most one hit mark.
    /// </summary>
    void FireBullets(IRangeWeapon weapon, Transform muzzle, float scatter, bool isLastMuzzle)
    {
        // Every pellet is aimed before any lands, since the first may knock the target out of the way of the rest.
        resultsCache.Clear();
        for (var i = 0; i < weapon.BulletsCount; i++)
            resultsCache.Add(aimer.ThroughCrosshair(muzzle, scatter));

        var hitLiving = false;
        foreach (var shot in resultsCache)
        {
            // The compound assignment does not short-circuit, so every pellet still does its
            // damage after a living target has been found.
            if (shot.HasID)
                hitLiving |= Hit(weapon, shot, asksIfAlive: !hitLiving);
            else
                Miss(muzzle, shot);
            effects.Tracer(weapon, muzzle.Position, shot.HitPosition);
            effects.MuzzleFire(weapon, muzzle);
        }

        if (hitLiving)
        {
            defaultUIController.ActivateHitMark();
            soundManager.Play(SoundType.HitHitMark);
        }
        soundManager.Play(weapon.ShootSound, muzzle.Position);
        SpendRound(resultsCache[^1]);
        if (isLastMuzzle)
            Alarm(BfSourceType.PlayerShootHit, resultsCache[^1].HitPosition, PlayerShootHitBfRadius);
    }

    /// <summary>Tells whether the target was alive before the hit, once a living one has not been hit already.</summary>
    bool Hit(IRangeWeapon weapon, ShotResult shot, bool asksIfAlive)
    {
        var (bodyPart, id, point, direction, distance) = shot;
        // With a damage of 80 over 8 pellets, a headshot within MaxRange does 80 / 8 * 2 = 20
        // before the player's multiplier.
        var damage = ShootUtils.CalculateDamage(weapon, bodyPart, distance) * playerDamageMultiplier;
        var receiver = universalDialer.Dial<IHitReceiverManager>(id);
        // Has to be asked before the hit is passed on, which may kill the target.
        var wasAlive = asksIfAlive && receiver.IsHitTargetLivelyAndNotDead(id, point, direction);
        receiver.Hit(id, playerManager.GetPlayerID(), damage, weapon.DmgType, point, direction);
        return wasAlive;
    }

    void Miss(Transform muzzle, ShotResult shot)
    {
        ReportStrayShot();
        effects.Miss(muzzle.Position, shot.HitPosition);
    }

    void FireProjectile(ProjectileResultingWeapon launcher, Transform muzzle, float scatter)
    {
        var shot = isAimed ? aimer.ThroughCrosshair(muzzle, scatter) : aimer.AlongMuzzle(muzzle, scatter);
        var flight = shot.HitPosition - muzzle.Position;
        var projectile = projectiles.Launch(
            launcher.ProjectileTemplate, launcher, playerManager.GetPlayerID(), muzzle.Position, shot.HitPosition);
        if (isMounted)
            projectile.PassThrough(muzzle.Object.Root);

        // Reported at launch for every projectile, whatever it strikes later, because the impact
        // is handled elsewhere.
        ReportStrayShot();
        soundManager.Play(launcher.ShootSound, muzzle);
        effects.MuzzleFire(launcher, muzzle);
        SpendRound(shot);

        // The barrel reaches past the target, as when it is pushed into a wall.
        if (Vector3.Dot(flight, muzzle.Forward) < 0)
            projectile.ForceOnCollisionEnter(shot.ShootedHittableID, shot.HitPosition, flight);
    }

    void SpendRound(ShotResult shot)
    {
        Events.RaiseEvent<PlayerShootEvent>(new PlayerShootEventParametrs(shot.HitPosition));
        inventoryManager.DecreaseAmmo();
    }

    void ReportStrayShot() =>
        policeManager.PlayerCreateCriminal(Criminal.RangeHitEmpty, RuntimeIds.None, playerManager.GetPlayerPosition());

    void Alarm(BfSourceType source, Vector3 point, float radius) =>
        battlefieldManager.RegisterSource(playerManager.GetPlayerID(), source, point, radius);
}
