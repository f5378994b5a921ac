/*
 * Keeps the animator, the arm IK and the fight controller in step with the current weapon. Init
 * applies the weapon already in hand and then subscribes to inventory and shooting events, which
 * drive further changes until DeInit unsubscribes. Firearms go to the IK controller and melee
 * weapons to the fight controller.
 */
using Updraft.Engine.Animation;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Player.Shooting;

namespace Updraft.Game.Player.OnFoot;

/// <summary>Fits the player's pose, moves and sounds to the weapon in his hand, for as long as he is on foot.</summary>
sealed class OnFootWeapon(VessorContext context, PlayerFightController fightController)
{
    readonly IInventoryManager inventory = context.GetBean<IInventoryManager>();
    readonly IPlayerShootManager shooting = context.GetBean<IPlayerShootManager>();
    readonly ISoundManager sound = context.GetBean<ISoundManager>();
    IPlayerPresenter presenter = null!;
    Animator animator = null!;
    /// <summary>
    /// Null means no weapon, and then both IsRanged and IsMelee are false.
    /// </summary>
    IWeapon? weapon;

    public DefaultPlayerActorIKController IK { get; } = new(context.GetBean<IPoolManager>());

    public bool IsRanged => weapon is IRangeWeapon;

    public bool IsMelee => weapon is MeleeResultingWeapon;

    public bool IsShooting => shooting.IsShooting();

    public void Init(IPlayerPresenter playerPresenter)
    {
        presenter = playerPresenter;
        animator = presenter.GetAnimator();
        // IK.Init precedes Apply, which puts clips into the override set that IK.Init fetches.
        // Applying the current weapon by hand is needed because no change event announces it.
        IK.Init(presenter);
        Apply(inventory.GetCurrentWeapon());
        inventory.AddListener<ChangeCurrentWeaponEvent>(OnChangeWeapon);
        inventory.AddListener<StartReloadEvent>(OnStartReload);
        inventory.AddListener<EndReloadEvent>(OnEndReload);
        shooting.AddListener<PlayerShootEvent>(OnShoot);
    }

    public void DeInit()
    {
        inventory.RemoveListener<ChangeCurrentWeaponEvent>(OnChangeWeapon);
        inventory.RemoveListener<StartReloadEvent>(OnStartReload);
        inventory.RemoveListener<EndReloadEvent>(OnEndReload);
        shooting.RemoveListener<PlayerShootEvent>(OnShoot);
    }

    void Apply(IWeapon? newWeapon)
    {
        weapon = newWeapon;
        // True for firearms only, so a blade counts as no weapon for the animator.
        animator.SetBool(OnFootAnimation.HasWeapon, IsRanged);
        if (weapon is IRangeWeapon firearm)
            IK.SetRangeWeaponConfig(firearm);
        else
            IK.ClearWeapon();

        // Any other weapon, or none, leaves the fight controller with its previous moves and
        // weapon; IsMelee is what tells the actor not to strike by aiming.
        if (weapon is MeleeResultingWeapon melee)
        {
            fightController.SetMeleeFightMoveInfos(melee.MeleeFightMoveInfos);
            fightController.SetWeapon(melee);
        }
    }

    void OnChangeWeapon(InventoryEventParametrs change)
    {
        // The sound belongs here and not in Apply, so that taking up the on-foot mode with a
        // weapon in hand stays silent.
        Apply(change.WeaponParametrs.NewCurrentWeapon);
        sound.Play(SoundType.WeaponChooseGun, presenter.GetTransform());
    }

    void OnStartReload(InventoryEventParametrs _)
    {
        animator.SetTrigger(OnFootAnimation.Recharge);
        IK.PlayerRecharge();
        if (weapon is IRangeWeapon firearm)
            sound.Play(firearm.RechargeSound, presenter.GetTransform());
    }

    /// <summary>
    /// Drops a reload trigger that the animator has not consumed, so that no reload plays after the
    /// real one has ended.
    /// </summary>
    void OnEndReload(InventoryEventParametrs _) => animator.ResetTrigger(OnFootAnimation.Recharge);

    void OnShoot(PlayerShootEventParametrs shot)
    {
        animator.SetTrigger(OnFootAnimation.Shoot);
        // The hit position lets the IK turn the gun from the look direction towards where the shot
        // went during the recoil.
        IK.PlayerShoot(shot.HitPosition);
    }
}
