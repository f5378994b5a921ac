using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Models;

namespace Updraft.Game.Player.Presenters;

/// <summary>What shows of the player: the pooled model, the presenter that carries it, its clothes and its weapon.</summary>
sealed class PlayerBody(
    VessorContext context, EventController<PlayerEvent, PlayerEventParametrs> events, int playerID,
    IReadOnlyList<PlayerModel> models, LastHit lastHit)
{
    /// <summary>The seconds for which a hit still throws a fresh ragdoll.</summary>
    const float LastHitLiveTime = 3;

    const float RagdollKickForce = 250;

    readonly IPoolManager pools = context.GetBean<IPoolManager>();
    readonly ISlotsManager slots = context.GetBean<ISlotsManager>();
    readonly IInventoryManager inventory = context.GetBean<IInventoryManager>();
    readonly List<ClothesInfo> clothes = [];
    IPlayerPresenter[] presenters = [];
    PlayerModelType modelType;
    SceneObject? weaponModel;
    SceneObject? visibleRound;

    public IPlayerPresenter Presenter { get; private set; } = null!;

    public PlayerModelHelper Model { get; private set; } = null!;

    /// <summary>Finds the presenters below the player's service, and hands a new model to the first.</summary>
    public void Start(SceneObject service)
    {
        foreach (var model in models)
            pools.InitPoolingTemplate(model.Template, 1);

        presenters = [.. service.FindAllInChildren<IPlayerPresenter>(includeInactive: true)];
        if (presenters.Length == 0)
            throw new InvalidOperationException("Not found any player presenters.");

        SpawnModel(service.Transform);
        SwitchTo(presenters[0]);
    }

    public void SpawnModel(Transform place)
    {
        pools.ReturnToPool(Model?.Object);
        Model = TakeModel(PlayerModelType.Simple, place);
    }

    public T Present<T>() where T : class, IPlayerPresenter
    {
        if (Presenter is T current)
            return current;

        var presenter = presenters.OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"Not found presenter with type {typeof(T).Name}.");
        SwitchTo(presenter);
        return presenter;
    }

    public void Dress()
    {
        clothes.Clear();
        slots.GetAllEquippedClothes(clothes);
        Presenter.SetClothes(clothes);
    }

    public void Arm()
    {
        if (inventory.GetCurrentWeapon() is { } weapon)
            Hold(weapon);
    }

    public void ChangeWeapon(IWeapon? weapon)
    {
        if (weapon is null)
        {
            PutAway();
            throw new InvalidOperationException("Not valid weapon");
        }

        Hold(weapon);
    }

    /// <summary>A round that sticks out of its weapon is there only while the weapon is loaded.</summary>
    public void ShowRound() => visibleRound?.SetActive(inventory.GetLoadedAmmo() > 0);

    void Hold(IWeapon weapon)
    {
        PutAway();
        weaponModel = weapon.GameplayModelTemplate is { } template ? pools.GetFromPool(template) : null;
        visibleRound = weaponModel?.FindInChildren<WeaponRoundPseudoTag>(includeInactive: true)?.Object;
        ShowRound();
        Presenter.SetWeaponModel(weaponModel);

        // Also for the same weapon in a new hand: the pool may have given out another copy, with another muzzle.
        events.RaiseEvent<PlayerChangeWeaponModelEvent>(new() { MuzzleParametrs = new(Presenter.GetMuzzleTransform()) });
    }

    void PutAway()
    {
        // Whoever takes the model from its pool next expects it whole.
        visibleRound?.SetActive(true);
        pools.ReturnToPool(weaponModel);
        (weaponModel, visibleRound) = (null, null);
    }

    void SwitchTo(IPlayerPresenter presenter)
    {
        Presenter?.DeInit();
        if (presenter.UsedModelType() != modelType)
            SwapModel(presenter.UsedModelType());

        presenter.Setup(playerID, context, Model.Object);
        Presenter = presenter;
        Dress();
        Arm();
        if (modelType == PlayerModelType.Ragdoll)
            ThrowFromLastHit();

        events.RaiseEvent<PlayerPresenterChangeEvent>(new() { PresenterParametrs = new(presenter) });
    }

    void SwapModel(PlayerModelType type)
    {
        var outgoing = Model;
        Model = TakeModel(type, outgoing.Transform);

        // Joints must not see the limbs jump.
        Model.Object.SetActive(false);
        ModelUtils.CopyModelTransforms(outgoing, Model);
        Model.Object.SetActive(true);
        Still(outgoing);
        pools.ReturnToPool(outgoing);
    }

    PlayerModelHelper TakeModel(PlayerModelType type, Transform place)
    {
        var template = models.FirstOrDefault(model => model.Type == type)?.Template
            ?? throw new InvalidOperationException($"Can't found player model for type '{type}'.");
        modelType = type;
        return pools.GetFromPool<PlayerModelHelper>(template, place.Position, place.Rotation);
    }

    void ThrowFromLastHit()
    {
        if (Clock.Now - lastHit.Time >= LastHitLiveTime)
            return;

        Body? struck = null;
        var nearest = float.PositiveInfinity;
        foreach (var limb in Model.Rigidbodies)
        {
            limb.Velocity = Vector3.Zero;
            var distance = Vector3.DistanceSquared(limb.Transform.Position, lastHit.HitPosition);
            if (distance < nearest)
                (struck, nearest) = (limb, distance);
        }

        struck?.ApplyForceAt(lastHit.HitDirection.Normalized() * RagdollKickForce, lastHit.HitPosition, ForceKind.Impulse);
    }

    /// <summary>A model goes back to its pool at rest, so that its next use does not start in motion.</summary>
    static void Still(ModelHelper model)
    {
        foreach (var limb in model.Rigidbodies)
        {
            limb.Velocity = Vector3.Zero;
            limb.AngularVelocity = Vector3.Zero;
        }
    }
}
