using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Humanoids;

namespace Updraft.Game.Player.OnFoot;

/// <summary>The player's melee, which finds its own target and also dents the vehicle he stands at.</summary>
public sealed class PlayerFightController(
    IMeleeTargetManager meleeTargetManager, IUniversalDialer dialer, LayerMask groundLayerMask, ISoundManager soundManager)
    : HumanoidFightController(dialer, groundLayerMask, soundManager)
{
    const float MaxChaseDistance = 5;

    /// <summary>Somebody within so many degrees of straight ahead is preferred to anybody nearer.</summary>
    const float SelectTargetAngle = 30;

    readonly List<MeleeTargetnfo> targets = [];
    int lastVehicleID = RuntimeIds.None;

    public void SetVehicleID(int id) => lastVehicleID = id;

    protected override Transform? GetTargetTransform() =>
        CurrentTarget is null ? null : meleeTargetManager.GetTargetTransform(CurrentTarget.Id);

    protected override void SelectTarget()
    {
        meleeTargetManager.GetTargetsInRange(ControlledTransform.Position, MaxChaseDistance, targets);
        if (CurrentTarget is null || !targets.Contains(CurrentTarget))
            CurrentTarget = targets.MinBy(Rank);
    }

    /// <summary>Closing in deals a harmless blow, so that the target knows that it is attacked.</summary>
    protected override void HitTarget(bool aggroOnly = false)
    {
        if (aggroOnly && CurrentTarget is not null && !IsTargetHitted)
            Deal(CurrentTarget.Id, damage: 0);
        else
            base.HitTarget(aggroOnly);
    }

    protected override void TryOtherHit()
    {
        if (IsTryOtherHit)
            return;

        base.TryOtherHit();
        if (lastVehicleID != RuntimeIds.None)
            Deal(lastVehicleID, Weapon.Damage);
    }

    (bool IsAside, float Distance) Rank(MeleeTargetnfo target)
    {
        if (meleeTargetManager.GetTargetTransform(target.Id) is not { } person)
            return (true, float.PositiveInfinity);

        var way = person.Position - ControlledTransform.Position;
        return (Vectors.Angle(ControlledTransform.Forward, way) >= SelectTargetAngle, way.Length());
    }
}
