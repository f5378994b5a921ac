using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Experience;
using Updraft.Game.Player.Models;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Police;

namespace Updraft.Game.World.Npcs;

/// <summary>What shots, blows, blasts and collisions do to a person, and who is told of it.</summary>
sealed class NPCDamage(NPCServices services, NPCBodies bodies, NPCDeath death)
{
    /// <summary>When a collision knocks somebody down, in the crowd or out of it.</summary>
    public static readonly ForceCheckParametrs KnockDownTest = new(BigMassForceMultipler: 4, MinVelocityMagForBigMassMultipler: 0.2f);

    /// <summary>
    /// Metres per second at which a vehicle still bears down on somebody who stands firm. Slower, it has only touched him.
    /// </summary>
    const float BearingDownSpeed = 0.5f;

    const float HitVocalizeChance = 0.1f;

    readonly SimpleDirectedVFXParameters blood = new(VisualEffectType.HitBlood);

    public void Hit(NPCContainer npc, int attackerID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        if (!npc.Status.IsDead && Dice.Value <= HitVocalizeChance)
            services.Sounds.Play(npc.Info.VocalizeHit, npc.Presenter.Transform);

        var isKill = Hurt(npc, attackerID, damage);
        npc.LastHit.SetHit(damage, Clock.Now, hitPos, hitDir, damageType);
        if (damageType != DamageType.Collision && npc.IsLimp)
            NPCBodies.ThrowByLastHit(npc);

        ShowHit(damageType, hitPos, -hitDir);
        TellQuest(npc, attackerID, isKill);
        if (attackerID == services.Player.GetPlayerID() || (isKill && services.Player.IsCarIDPlayer(attackerID)))
            BlamePlayer(npc, isKill ? Criminal.KillNPC : Criminal.RangeHitNPC);
    }

    /// <summary>A blow without damage only provokes.</summary>
    public void HitMelee(NPCContainer npc, int attackerID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        npc.InterruptStandUp();
        if (damage > 0 && damageType is DamageType.Blunt or DamageType.Slice)
            ShowHit(damageType, hitPos, -npc.Presenter.GetModel().Transform.Forward);

        var isKill = Hurt(npc, attackerID, damage);
        if (damage != 0 && npc.CurrentState == NPCState.Smart)
            npc.Controller.MeleeHitted();

        TellQuest(npc, attackerID, isKill);
        if (damage > 0 && attackerID == services.Player.GetPlayerID())
            BlamePlayer(npc, isKill ? Criminal.KillNPC : Criminal.MeleeHitNPC);
        npc.LastHit.SetHit(0, Clock.Now, hitPos, hitDir, damageType);
    }

    public void Kick(NPCContainer npc, float damage, float force, Vector3 kickPos, Vector3 kickDir)
    {
        bodies.KnockDown(npc);
        var limbs = npc.Limbs;
        Hit(npc, services.Player.GetPlayerID(), damage, DamageType.Blunt, kickPos, kickDir);
        foreach (var limb in limbs)
            limb.ApplyForceAt(kickDir * force, kickPos, ForceKind.Impulse);
    }

    public void Explode(
        NPCContainer npc, int initiatorID, Vector3 direction, float damage, DamageType damageType, float force, ForceKind forceKind)
    {
        bodies.KnockDown(npc);
        var limbs = npc.Limbs;
        Hit(npc, initiatorID, damage, damageType, npc.Position, direction);
        foreach (var limb in limbs)
            limb.ApplyForce(direction * (force / limbs.Length), forceKind);
    }

    /// <summary>
    /// Whether a collision knocks somebody down. One who was struck standing firm, with no body to give way, would hold a car
    /// back like a post, so a vehicle that still bears down on him knocks him down however slowly; the blow only says how much
    /// it hurts.
    /// </summary>
    public static bool IsKnockedDown(Contact collision, Vector3 forward, out float impact) =>
        ModelUtils.IsEnoughForceForRagdoll(collision, forward, KnockDownTest, out impact)
        || (StoodFirm(collision) && IsVehicle(collision.OtherBody) && ApproachSpeed(collision) > BearingDownSpeed);

    /// <summary>Whether the person had no body of his own when struck; he may have been given one since.</summary>
    static bool StoodFirm(Contact collision) => collision.OwnBody is null;

    static bool IsVehicle(Body? body) => body?.Object.Find<IVehiclePresenter>() is not null;

    static float ApproachSpeed(Contact collision) => Vector3.Dot(collision.RelativeVelocity, collision.FirstPoint.Normal);

    public void Collide(NPCContainer npc, int otherID, Contact collision)
    {
        if (!IsKnockedDown(collision, npc.Presenter.Transform.Forward, out var impact))
            return;

        // He had no body to give way, and has stopped the other like a wall.
        if (StoodFirm(collision))
            collision.OtherBody?.Velocity = collision.RelativeVelocity;

        // His own limbs, as when his body lands, are nobody's doing.
        var culprit = otherID == npc.ID ? RuntimeIds.None : otherID;
        if (npc.CurrentState == NPCState.Ragdoll && otherID != npc.ID && collision.OtherBody is not null)
            npc.InterruptStandUp();
        else if (npc.CurrentState != NPCState.Aerostat)
            RunOver(npc, culprit);

        Hit(npc, culprit, impact, DamageType.Collision, collision.FirstPoint.Position, collision.RelativeVelocity.Normalized());
    }

    /// <summary>True when this is what killed the person.</summary>
    bool Hurt(NPCContainer npc, int attackerID, float damage)
    {
        npc.Attackers.Add(attackerID);
        npc.Status.CurrentHP -= damage;
        if (npc.Status.CurrentHP > 0 || npc.Status.IsDead)
            return false;

        death.Die(npc);
        return true;
    }

    void RunOver(NPCContainer npc, int otherID)
    {
        if (npc.CurrentState != NPCState.Ragdoll)
            bodies.KnockDown(npc);
        if (services.Player.IsCarIDPlayer(otherID))
            BlamePlayer(npc, Criminal.KnockNPCOnCar);
        services.Tracking.TrackEvent(TrackingId.KnockNPC);
    }

    void ShowHit(DamageType damageType, Vector3 point, Vector3 spray)
    {
        if (damageType is not (DamageType.Blunt or DamageType.Slice or DamageType.Bullet))
            return;

        blood.Set(point, spray);
        services.Effects.PlayEffect(blood);
        if (damageType != DamageType.Slice)
            services.Sounds.Play(damageType == DamageType.Blunt ? SoundType.HitMeleeBody : SoundType.HitBulletBody, point);
    }

    void TellQuest(NPCContainer npc, int attackerID, bool isKill)
    {
        var (quests, info) = (services.Quests, npc.Info);
        if (isKill)
            quests.NpcKilledAction(npc.ID, attackerID, npc.Position, info.Fraction);
        else
            quests.NPCChangeHPAction(npc.ID, attackerID, npc.Position, info.Fraction, npc.Status.CurrentHP, info.MaxHealth);
    }

    void BlamePlayer(NPCContainer victim, Criminal crime)
    {
        services.Police.PlayerCreateCriminal(crime, victim.ID, services.Player.GetPlayerPosition());
        if (crime == Criminal.KillNPC)
            services.Experience.AddExperience(ExperienceGainEventType.KillNpc);
    }
}
