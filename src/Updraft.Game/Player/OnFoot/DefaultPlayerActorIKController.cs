using Updraft.Engine.Animation;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Presenters;

namespace Updraft.Game.Player.OnFoot;

/// <summary>
/// Poses the player round a firearm: both hands on it, gun and head towards the crosshair, a recoil after each shot, and the
/// hands free for a reload.
/// </summary>
public sealed class DefaultPlayerActorIKController(IPoolManager poolManager)
{
    const float BodyIKWeight = 0.4f;
    const float LookAtPointDistance = 100;

    /// <summary>The share of a reload in which the hands return to the gun.</summary>
    const float CurveReloadUpDownTime = 0.1f;

    const float LongAgo = -1000;

    IPlayerPresenter presenter = null!;
    Animator animator = null!;
    OverrideSet clips = null!;
    int weaponLayer;

    WeaponIKSettings? settings;
    WeaponIKPoints? points;
    Transform pointsParent = null!;
    float shotDuration;
    float reloadDuration;

    WeightEnvelope layerEnvelope;
    WeightEnvelope itemUseEnvelope;
    float layerStartTime = LongAgo;
    float itemUseStartTime = LongAgo;
    float lastShootTime = LongAgo;
    float lastRechargeTime = LongAgo;

    float ikWeight;
    Vector3 lookAtDirection;
    Vector3 scatterOffset;

    float ItemUseWeight => itemUseEnvelope.Evaluate(Clock.Now - itemUseStartTime);

    float ReloadWeight =>
        new WeightEnvelope(reloadDuration * (1 - CurveReloadUpDownTime), reloadDuration).Evaluate(Clock.Now - lastRechargeTime);

    /// <summary>The presenter's animator must play an <see cref="OverrideSet"/> of its own, to take the weapons' clips.</summary>
    public void Init(IPlayerPresenter playerPresenter)
    {
        presenter = playerPresenter;
        animator = presenter.GetAnimator();
        clips = (OverrideSet)animator.Controller!;
        weaponLayer = animator.IndexOfLayer(HumanoidAnimation.WeaponLayer);
        itemUseEnvelope = WeightEnvelope.Holding(clips[OnFootAnimation.ItemUseSlot]!.Length);
        ikWeight = 0;
    }

    public void SetRangeWeaponConfig(IRangeWeapon weapon)
    {
        if (weapon.AnimatorOverrideControllerForPlayer is { } overrides)
            clips.Apply(overrides);

        shotDuration = 1 / weapon.FireRate;
        reloadDuration = 1 / weapon.ReloadSpeed;
        animator.SetFloat(OnFootAnimation.WeaponReloadSpeed, clips[OnFootAnimation.ReloadSlot]!.Length / reloadDuration);
        TakePoints(weapon.WeaponIKSettings);
    }

    /// <summary>Leaves the arms to the animation, for fists and blades.</summary>
    public void ClearWeapon()
    {
        TakePoints(null);
        ikWeight = 0;
        layerStartTime = LongAgo;
        animator.SetLayerWeight(weaponLayer, 0);
    }

    public void PlayerShoot(Vector3 hitPosition)
    {
        if (points is not null)
            scatterOffset = lookAtDirection.Normalized() - (hitPosition - points.WeaponPivot.Position).Normalized();

        lastShootTime = Clock.Now;
        RaiseWeaponLayer(shotDuration);
    }

    public void PlayerRecharge()
    {
        lastRechargeTime = Clock.Now;
        RaiseWeaponLayer(reloadDuration);
    }

    /// <summary>Takes the left hand off the gun for as long as the clip lasts. With none, the last one is meant.</summary>
    public void PlayItemUsingAnimation(AnimationClip? clip)
    {
        if (clip is not null)
        {
            clips[OnFootAnimation.ItemUseSlot] = clip;
            itemUseEnvelope = WeightEnvelope.Holding(clip.Length);
        }

        itemUseStartTime = Clock.Now;
    }

    /// <summary>One frame with a firearm in the hand.</summary>
    public void ProcessUpdate(Vector3 lookDirection, bool isAiming)
    {
        lookAtDirection = lookDirection;
        ikWeight = isAiming ? 1 : 0;
        animator.SetLayerWeight(weaponLayer, layerEnvelope.Evaluate(Clock.Now - layerStartTime) + ItemUseWeight);
        if (settings is not null)
            PointWeapon(settings, points!);
    }

    public void ProcessPlayerAnimatorIK()
    {
        if (points is null)
            return;

        var grip = ikWeight * (1 - ReloadWeight);
        var goals = animator.IK;
        goals.Reach(Limb.LeftArm, points.LeftHandPoint.Position, points.LeftHandPoint.Rotation, grip * (1 - ItemUseWeight));
        goals.Reach(Limb.RightArm, points.RightHandPoint.Position, points.RightHandPoint.Rotation, grip);
        goals.Hint(Limb.RightArm, points.RightElbowPoint.Position, grip);
        goals.LookAt(points.WeaponPivot.Position + lookAtDirection * LookAtPointDistance, ikWeight, ikWeight * BodyIKWeight);
    }

    void TakePoints(WeaponIKSettings? weaponSettings)
    {
        poolManager.ReturnToPool(points?.Object);
        points = null;
        settings = weaponSettings;
        if (settings is null)
            return;

        pointsParent = presenter.GetModelHelper().GetBoneTransform(settings.IKParent)
            ?? throw new InvalidOperationException($"{settings.IKParent} not found");
        points = poolManager.GetFromPool<WeaponIKPoints>(settings.IKPointsTemplate, pointsParent.Position, Quaternion.Identity);
    }

    /// <summary>The layer is at full weight at once, unless it is still on its way up, when it starts up again.</summary>
    void RaiseWeaponLayer(float seconds)
    {
        var sinceStart = Clock.Now - layerStartTime;
        layerStartTime = sinceStart < WeightEnvelope.UpTime ? Clock.Now : Clock.Now - WeightEnvelope.UpTime;
        layerEnvelope = WeightEnvelope.Holding(seconds);
    }

    void PointWeapon(WeaponIKSettings weapon, WeaponIKPoints held)
    {
        var sinceShot = Clock.Now - lastShootTime;
        var recoil = sinceShot < weapon.GetScatterIKWeightCurveLength()
            ? Scalar.Clamp01(weapon.ScatterIKWeightCurve!.Evaluate(sinceShot))
            : 0;
        var aim = Rotations.Look(lookAtDirection + scatterOffset * recoil);
        weapon.RotationLimiter.ClampRotation(presenter.GetTransform().Rotation, ref aim, out _);

        held.Transform.Position = pointsParent.Position;
        held.WeaponPivot.Pose = new Pose(pointsParent.Position - aim * Vector3.Forward * weapon.IKRecoilShift * recoil, aim);
    }
}
