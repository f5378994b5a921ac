using Updraft.Game.Core.Weapons;
using Updraft.Game.World.Npcs.Presenters;
using Updraft.Game.World.Npcs.Shooting;

namespace Updraft.Game.World.Npcs.Control;

/// <summary>Whom one person aims at, whether they can see them, and the pulling of the trigger.</summary>
sealed class NPCAim(INPCShootManager shootManager)
{
    /// <summary>The seconds for which a look at somebody is believed.</summary>
    const float CheckVisionValidResultPeriod = 0.8f;

    Vector3 lastTargetPosition;
    Vector3 targetStep;
    (Transform? Target, float Time, bool IsSeen) lastLook;

    public Transform? Target { get; private set; }

    /// <summary>From the target's feet to the point aimed at.</summary>
    public Vector3 Offset { get; private set; }

    public void SetTarget(Transform? target, Vector3 offset)
    {
        if (target != Target)
            (lastTargetPosition, targetStep) = (target?.Position ?? Vector3.Zero, Vector3.Zero);
        (Target, Offset) = (target, offset);
    }

    /// <summary>Measures how far the target moved in one physics step, for leading it.</summary>
    public void ProcessFixedUpdate()
    {
        if (Target is null)
            return;

        targetStep = Target.Position - lastTargetPosition;
        lastTargetPosition = Target.Position;
    }

    public bool Sees(SmartNPCPresenter body, Transform? target, Vector3 offset)
    {
        if (target is null)
            return false;

        if (target != lastLook.Target || Clock.Now - lastLook.Time > CheckVisionValidResultPeriod)
            lastLook = (target, Clock.Now, shootManager.TargetInVision(body.GetMuzzleProjection(), target, offset));
        return lastLook.IsSeen;
    }

    /// <summary>Fires if the weapon is ready, and otherwise shows the reload that is due.</summary>
    public void Shoot(SmartNPCPresenter body, NPCWeaponConfig config)
    {
        if (Target is null)
            return;

        if (shootManager.IsAvailableToShoot(config))
        {
            // Somebody with a launcher holds fire rather than blow up themselves or their friends with the foe. Asked only
            // when the weapon is ready, since it looks round the mark for people.
            if (shootManager.IsClearToLaunch(config, body.GetMuzzleProjection(), Target, Target.Position + Offset))
                Fire(body, config, Target.Position + Offset);
        }
        else if (config is { RechargeStartTime: not NPCWeaponConfig.NotStarted, RechargeInProgress: false })
        {
            body.Animator.SetTrigger(NPCAnimation.Recharge);
            config.RechargeInProgress = true;
        }
    }

    void Fire(SmartNPCPresenter body, NPCWeaponConfig config, Vector3 mark)
    {
        body.Animator.SetTrigger(NPCAnimation.Shoot);
        var origin = body.GetMuzzleProjection();
        if (config.Weapon.WeaponType == WeaponType.Projectile)
            shootManager.ShootProjectile(body.ID, config, body.GetWeaponMuzzle()!, origin, mark, targetStep);
        else
            shootManager.NPCShoot(body.ID, config, body.GetWeaponMuzzle()!, origin, (mark - origin).Normalized());
    }
}
