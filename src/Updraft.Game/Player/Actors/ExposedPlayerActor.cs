using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Models;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Player.Water;

namespace Updraft.Game.Player.Actors;

/// <summary>
/// An actor in which the player is out in the open with no vehicle round him: he bleeds, and can be knocked down.
/// </summary>
public abstract class ExposedPlayerActor : BasePlayerActor
{
    /// <summary>The damage of a fall for each metre per second.</summary>
    const float FallDamagePerSpeed = 2;

    /// <summary>A moving vehicle counts three times as much as anything else that runs into him.</summary>
    protected static readonly ForceCheckParametrs ForceCheckParametrs = new(3, 2);

    [Inject] protected readonly ICameraManager CameraManager = null!;
    [Inject] protected readonly IWaterManager WaterManager = null!;
    [Inject] protected readonly IDefaultView DefaultView = null!;
    [Inject] protected readonly ISoundManager SoundManager = null!;
    [Inject] protected readonly IVFXManager VfxManager = null!;
    [Inject] readonly IRagdollPlayerActor ragdollPlayerActor = null!;

    readonly SimpleDirectedVFXParameters blood = new(VisualEffectType.HitBlood);

    protected Vector3 LookDirection => CameraManager.GetGameCameraRotation() * Vector3.Forward;

    public override void PlayerHit(float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        if (damageType == DamageType.Bullet)
            Bleed(hitPos, hitDir);
    }

    public override void PlayerExplode(Vector3 explosionDirection, DamageType damageType, float force, ForceKind applyForceMode)
    {
        KnockDown();
        ragdollPlayerActor.PlayerExplode(explosionDirection, damageType, force, applyForceMode);
    }

    public override void PlayerDie() => KnockDown();

    protected void KnockDown() => HandOverTo(ragdollPlayerActor);

    /// <summary>Ends a fall at that speed, in metres per second.</summary>
    protected void Crash(float speed)
    {
        HurtSelf(FallDamagePerSpeed * speed, PlayerManager.GetPlayerPosition(), Vector3.Down);
        KnockDown();
    }

    /// <summary>Blood and a thud for a blow, a cut or a bullet.</summary>
    protected void ShowWound(DamageType damageType, Vector3 position, Vector3 direction)
    {
        if (damageType is not (DamageType.Blunt or DamageType.Slice or DamageType.Bullet))
            return;

        Bleed(position, direction);
        SoundManager.Play(damageType == DamageType.Bullet ? SoundType.HitBulletBody : SoundType.HitMeleeBody, position);
    }

    void Bleed(Vector3 position, Vector3 direction)
    {
        blood.Set(position, -direction);
        VfxManager.PlayEffect(blood);
    }
}
