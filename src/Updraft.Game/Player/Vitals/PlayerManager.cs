/*
 * Receives hits, blasts and collisions meant for the player, and passes each to his wounds, his
 * current actor or both. PostResolved builds the vitals, life cycle, wounds and body and pauses
 * time; the first loaded location supplies the spawn places and lets time run. From then on each
 * frame updates the map icon, ends a death that has lasted long enough and regenerates stamina and
 * health. A wound that empties health raises Depleted, which starts the death in PlayerLifeCycle.
 * Most other methods only forward to the part that owns the value.
 */
using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Time;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Stats;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Revive;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Experience;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Models;
using Updraft.Game.Player.Presenters;

namespace Updraft.Game.Player.Vitals;

/// <summary>
/// The player as a living body, and the one door to his vitals, wounds, life cycle and model. It tells the current actor what
/// befalls him, so that it can react. Nothing of it is saved.
/// </summary>
[Singleton]
[PostResolveDependency(
    typeof(IInventoryManager), typeof(IPoolManager), typeof(IRuntimeGeneratorID), typeof(IMapManager),
    typeof(ITimeScaleManager), typeof(ILoadSceneManager), typeof(IExpManager), typeof(IGameplayTrackingManager),
    typeof(IStatsManager), typeof(ISkinnedMeshCombiner))]
public sealed class PlayerManager :
    EventPublisher<PlayerEvent, PlayerEventParametrs>, IPlayerManager, IPostResolved, IEnergyLevelHandler, ITimeScaleChanger
{
    const float ArmorOnReset = 100;

    /// <summary>A wound of at least this much damage splashes the screen with blood.</summary>
    const float SplashingWound = 1;

    /// <summary>
    /// Lesser wounds, such as drowning at every step, splash it only once they add up to this: one splash a step would keep the
    /// screen flashing for as long as they last.
    /// </summary>
    const float SplashingBleeding = 5;

    [Inject] readonly VessorContext context = null!;
    [Inject] readonly ICurrentActorProcessor actors = null!;
    [Inject] readonly IRuntimeGeneratorID idGenerator = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly ILoadingView loadingView = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly IStatsManager statsManager = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly IExpManager expManager = null!;
    [Inject] readonly IMapManager mapManager = null!;
    [Inject] readonly IDontDieManager dontDieManager = null!;
    [Inject] readonly ICommonGameUIController hud = null!;
    [Inject] readonly IGameplayTrackingManager tracking = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly IVFXManager vfxManager = null!;
    [Inject] readonly ICameraManager cameraManager = null!;

    readonly ParentedVFXParameters glow = new();

    /// <summary>
    /// Holds nothing, so that a reset lets time run without ending the slow motion of a death, which the player holds himself
    /// until he is back.
    /// </summary>
    readonly TimeScaleChanger reset = new();

    PlayerVitals vitals = null!;
    PlayerBody body = null!;
    PlayerLifeCycle life = null!;
    PlayerWounds wounds = null!;
    /// <summary>
    /// Null until a location has loaded; MoveToSpawnPlace depends on it.
    /// </summary>
    MapPlacesHelper places = null!;
    int playerID = RuntimeIds.None;
    /// <summary>
    /// Stays at 1, which changes nothing, until an energy level is set.
    /// </summary>
    float damageFromNPCMultiplier = 1;
    /// <summary>
    /// Damage summed up since the last splash of blood.
    /// </summary>
    float unshownBleeding;

    public required IReadOnlyList<PlayerModel> Models { get; init; }

    public required LayerMask GroundedLayerMask { get; init; }

    public required PlaceType DefaultSpawnPlace { get; init; }

    public required float MaxArmor { get; init; }

    /// <summary>Seconds of game time, which runs at half speed meanwhile, from death to the return.</summary>
    public required float ResurrectTime { get; init; }

    public required StaminaCost[] StaminaConfigs { get; init; }

    /// <summary>The first that lists a kind of damage applies to it.</summary>
    public required DamageReducer[] DamageReducers { get; init; }

    public void PostResolved()
    {
        Events.SubscribeOnSceneUnload(loadSceneManager);
        // Comes before the body, which shares the LastHit that the wounds write to.
        CreateVitals();
        // Needed before the body is built, since the body takes the ID, and before any hit can be
        // matched to the player.
        playerID = idGenerator.GetUniqueID();
        body = new PlayerBody(context, Events, playerID, Models, wounds.LastHit);
        body.Start(Object);

        // There is no ground to stand on before the location has loaded.
        timeScaleManager.Pause(this);
        // The handlers use the body and the vitals, so they are added only once both exist.
        loadSceneManager.AddListener<LoadSceneEvent>(OnSceneLoaded);
        inventoryManager.AddListener<ChangeCurrentWeaponEvent>(change => body.ChangeWeapon(change.WeaponParametrs.NewCurrentWeapon));
        inventoryManager.AddListener<ChangeAmmoCountEvent>(_ => body.ShowRound());
        inventoryManager.AddListener<ChangeClothEvent>(_ => body.Dress());
        statsManager.AddListener<StatsRecalculateEvent>(_ => vitals.RefreshStats());
        expManager.AddListener<PlayerLevelUpEvent>(OnLevelUp);

        var root = body.Presenter.GetTransform();
        mapManager.SetMapIcon(playerID, MapIconType.PlayerIcon, root.Position, root.Rotation);
        mapManager.SetCenterTarget(playerID);
        tracking.PlayerPosition(GetPlayerPosition());
    }

    public int GetPlayerID() => playerID;

    public bool IsContainsID(int id) => id == playerID;

    public LayerMask GetGroundedLayerMask() => GroundedLayerMask;

    /// <summary>
    /// Read from the model and not from the presenter's root, which is what MoveToSpawnPlace moves.
    /// </summary>
    public Vector3 GetPlayerPosition() => body.Model.Transform.Position;

    public void SpawnPlayerOnTransform(Transform place) => body.SpawnModel(place);

    public T GetPlayerPresenter<T>() where T : class, IPlayerPresenter => body.Present<T>();

    public IPlayerPresenter GetCurrentPlayerPresenter() => body.Presenter;

    public void DressPlayerModel() => body.Dress();

    public void SetWeaponModel() => body.Arm();

    public float GetPlayerVelocity() => actors.GetPlayerVelocity();

    public bool TeleportPlayer(Vector3 position, Quaternion rotation)
    {
        // On a refusal the camera stays where it is, since the player has not moved.
        if (!actors.TeleportPlayer(position, rotation))
            return false;

        cameraManager.PlaceBehindTarget();
        return true;
    }

    public void PresenterEnterInTrigger(Collider trigger) => actors.PlayerTriggerEnter(trigger);

    public void PresenterExitFromTrigger(Collider trigger) => actors.PlayerTriggerExit(trigger);

    public bool IsCarIDPlayer(int id) => actors.IsCarIDPlayer(id);

    public bool IsPlayerCarDrive() => actors.IsPlayerCarDrive();

    public void SetCarRemovableInactiveSector(int idCar, bool removableInactiveSector)
    {
        // On foot there is no driver to tell, and the call does nothing.
        if (actors.IsCurrentActorHasVehicle(out var driver))
            driver.SetCarRemovableInactiveSector(idCar, removableInactiveSector);
    }

    public float GetPlayerHP() => vitals.Health.Current;

    public float GetPlayerMaxHP() => vitals.Health.Max;

    public void HealPlayer(float amount) => vitals.Health.Change(amount);

    /// <summary>
    /// Passes by the offer of revival as well as armour: a loss that empties health raises Depleted
    /// and so starts the death at once.
    /// </summary>
    public void ChangeHP(float amount) => vitals.Health.Change(amount);

    public void FreezeHp(bool isFreeze) => vitals.Health.IsFrozen = isFreeze;

    public float GetPlayerArmor() => vitals.Defence.Armor;

    public float GetPlayerMaxArmor() => MaxArmor;

    public void AddArmor(float amount) => vitals.Defence.ChangeArmor(amount);

    public float GetPlayerStamina() => vitals.Stamina.Current;

    public float GetPlayerMaxStamina() => vitals.Stamina.Max;

    public void ChangeStamina(float amount) => vitals.Stamina.Change(amount);

    public void FreezeStamina(bool isFreeze) => vitals.Stamina.IsFrozen = isFreeze;

    public bool IsEnoughStaminaForAction(StaminaActionType action) => vitals.Stamina.CanAfford(action);

    public void ConfirmStaminaAction(StaminaActionType action) => vitals.Stamina.Spend(action);

    /// <summary>
    /// Applies to hits from now on; damage already taken is not worked out again.
    /// </summary>
    public void SetEnergyLevelParameters(int levelIndex, EnergyLevelParameters parameters) =>
        damageFromNPCMultiplier = parameters.PlayerDamageFromNPCMultiplier;

    /// <summary>
    /// True even for a dead player. PlayerWounds itself turns away a loss when no health is left.
    /// </summary>
    public bool IsHitTargetLivelyAndNotDead(int targetID, Vector3 hitPos, Vector3 hitDir) => true;

    /// <summary>
    /// The attacker's multiplier comes first, then the defence stat, then armour inside TakeHit. A
    /// hit of 20 with a multiplier of 1.5 and a defence of 0.2 becomes 30, then 24. With enough
    /// armour and no ArmorPower, armour loses 24 * 0.3 / 3 = 2.4 points and soaks up 7.2, so health
    /// loses 16.8. The actor and the blood splash get the 24, the figure before armour.
    /// </summary>
    public void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        if (!IsPlayerAndOther(ownerID, otherID))
            return;

        var reduced = vitals.Defence.Reduce(FromAttacker(otherID, damage), damageType);
        wounds.TakeHit(reduced, damageType, hitPos, hitDir);
        actors.PlayerHit(reduced, damageType, hitPos, hitDir);
        Bleed(reduced);
    }

    public void HitMelee(int ownerID, int otherID, float damage, Vector3 hitPosition, Vector3 hitDirection, DamageType damageType)
    {
        if (!IsPlayerAndOther(ownerID, otherID))
            return;

        // No defence stat softens a blow.
        var taken = FromAttacker(otherID, damage);
        wounds.TakeHit(taken, damageType, hitPosition, hitDirection);
        Bleed(taken);
        // The actor gets no direction for a blow, while LastHit above keeps the real one.
        actors.PlayerHit(taken, damageType, hitPosition, Vector3.Zero);
    }

    public void Explode(
        int id, int initiatorID, Vector3 closestPoint, Vector3 explosionDirection,
        float damage, DamageType damageType, float force, ForceKind applyForceMode)
    {
        // Only the victim is checked, so a blast that the player set off himself hurts him too.
        // The initiator's ID is not used, and the energy level does not scale the damage.
        if (id != playerID)
            return;

        // The actor is thrown before the damage is taken, so he reacts to the blast while still in
        // the state he was in, even if the wound then kills him.
        actors.PlayerExplode(explosionDirection, damageType, force, applyForceMode);
        wounds.TakeBlast(damage);
    }

    public void CollisionEnter(int ownerID, int otherID, Contact collision)
    {
        if (IsPlayerAndOther(ownerID, otherID))
            actors.PlayerEnterInCollision(ownerID, otherID, collision);
    }

    /// <summary>
    /// Follows the death time and not the health, which regenerates while he is still dead.
    /// </summary>
    public bool IsAlive() => !life.IsDead;

    public void CallDie() => life.Kill();

    public void Resurrect() => life.Resurrect();

    /// <summary>Time runs at full speed afterwards, unless a pause or a slow motion that is still on holds it.</summary>
    public void ResetPlayer()
    {
        // Releases only what is held under this separate changer. Resuming with the player himself
        // would also end the slow motion of a death.
        timeScaleManager.Resume(reset);
        // Only a player in a vehicle goes through the silent death and return; on foot he keeps
        // his place and his health.
        if (actors.IsCurrentActorHasVehicle())
            life.AbandonVehicle();

        // Added to what he has, and clamped to MaxArmor: with a maximum of 150, armour of 20
        // becomes 120 and armour of 80 becomes 150.
        vitals.Defence.ChangeArmor(ArmorOnReset);
        ApplyGodModeEffect();
    }

    /// <summary>
    /// Only shows the glow; it protects from nothing by itself.
    /// </summary>
    public void ApplyGodModeEffect()
    {
        // Set anew each time, because the model may have been replaced since the last glow.
        glow.Set(VisualEffectType.LevelUpPlayer, body.Model.Transform);
        vfxManager.PlayEffect(glow);
    }

    protected override void OnFrame()
    {
        mapManager.SetMapIcon(playerID, MapIconType.PlayerIcon, actors.GetPositionForMap(), actors.GetRotationForMap());
        // DieTime is null while he lives, which makes the difference null and the comparison
        // false. If he died at 10 and ResurrectTime is 3, he returns in the first frame after 13.
        if (Clock.Now - life.DieTime > ResurrectTime)
            Resurrect();

        // The current actor decides whether stamina may come back; the idle time since the last
        // effort is checked in Regenerate.
        if (actors.CurrentActorCanRegenStamina())
            vitals.Stamina.Regenerate();

        // Health comes back even to the dead, while the screen of death shows.
        vitals.Health.Regenerate();

        tracking.PlayerPosition(GetPlayerPosition());
    }

    /// <summary>
    /// The order follows the dependencies: the life cycle needs the vitals, and the wounds need
    /// both. Die is attached to Depleted before the first refresh, which fills health and stamina
    /// to their maximum.
    /// </summary>
    void CreateVitals()
    {
        vitals = new PlayerVitals(
            new PlayerHealth(Events, statsManager, soundManager),
            new PlayerStamina(Events, statsManager, soundManager, StaminaConfigs),
            new PlayerDefence(Events, statsManager, DamageReducers, MaxArmor));
        life = new PlayerLifeCycle(context, Events, vitals, this, MoveToSpawnPlace);
        wounds = new PlayerWounds(vitals, life, dontDieManager);
        vitals.Health.Depleted += life.Die;
        vitals.RefreshStats();
    }

    void OnSceneLoaded(SceneEventParametrs loaded)
    {
        // Other kinds of scene have no spawn places, so time stays paused through them.
        if (loaded.SceneContainer.SceneType != SceneType.Location)
            return;

        places = Stage.Find<MapPlacesHelper>()
            ?? throw new InvalidOperationException($"Not found places helper for location scene '{loaded.SceneContainer.SceneName}'");
        // He is moved while the loading view still covers the screen and time stands still, so
        // neither the jump nor a fall is seen. A location without its places helper throws above,
        // before time resumes.
        MoveToSpawnPlace();
        loadingView.Close();
        timeScaleManager.Resume(this);
    }

    void OnLevelUp(PlayerEventParametrs _)
    {
        ApplyGodModeEffect();
        // A heal by the whole maximum fills health from any level, since Change clamps it.
        HealPlayer(vitals.Health.Max);
    }

    /// <summary>
    /// The owner is the one who is hit and the other is the one who hits, so contacts of the player
    /// with himself are dropped.
    /// </summary>
    bool IsPlayerAndOther(int ownerID, int otherID) => ownerID == playerID && otherID != playerID;

    /// <summary>
    /// Decides when damage shows on the screen. Steps of 0.4 stay unshown up to the twelfth, at
    /// 4.8, and splash at the thirteenth, at 5.2. A wound of 1 or more splashes at once and clears
    /// the sum as well.
    /// </summary>
    void Bleed(float damage)
    {
        unshownBleeding += damage;
        if (damage < SplashingWound && unshownBleeding < SplashingBleeding)
            return;

        unshownBleeding = 0;
        hud.EmitUIBlood();
    }

    /// <summary>Bodies of the world hit as hard as the energy level says; nobody's damage stays as it is.</summary>
    float FromAttacker(int attackerID, float damage) => attackerID > 0 ? damage * damageFromNPCMultiplier : damage;

    /// <summary>
    /// Runs after a location loads and, handed to the life cycle as a delegate, at each respawn.
    /// </summary>
    void MoveToSpawnPlace()
    {
        // A vehicle lets go of its dead driver only after a delay, and would swing him about until then.
        var root = body.Presenter.GetTransform();
        root.SetParent(null);
        root.Pose = places.GetMapPlacePoint(DefaultSpawnPlace).Pose;
        cameraManager.PlaceBehindTarget();
    }
}
