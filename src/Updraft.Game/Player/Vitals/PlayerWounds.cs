using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Revive;

namespace Updraft.Game.Player.Vitals;

/// <summary>
/// Takes damage through the player's defences and armour to his health. A lethal loss waits for the offer of revival.
/// </summary>
sealed class PlayerWounds(PlayerVitals vitals, PlayerLifeCycle life, IDontDieManager revival)
{
    public LastHit LastHit { get; } = new();

    /// <returns>The damage after defences and before armour.</returns>
    public float TakeHit(float damage, DamageType damageType, Vector3 position, Vector3 direction)
    {
        var reduced = vitals.Defence.Reduce(damage, damageType);
        LastHit.SetHit(reduced, Clock.Now, position, direction, damageType);
        Wound(reduced);
        return reduced;
    }

    public void TakeBlast(float damage) => Wound(vitals.Defence.ReduceBlast(damage));

    void Wound(float damage)
    {
        var loss = vitals.Defence.Absorb(damage);
        vitals.Health.DelayRegeneration();
        if (life.IsDead || revival.IsGodMode())
            return;

        if (!vitals.Health.IsLethal(loss) || !OfferRevival(loss))
            vitals.Health.Change(-loss);
    }

    bool OfferRevival(float lethalLoss) => revival.PlayerDontDie(() => vitals.Health.Change(-lethalLoss));
}
