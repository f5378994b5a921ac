using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Revive;

namespace Updraft.Game.Player.Vitals;

/// <summary>
/// Takes damage through the player's defences and armour to his health. A lethal loss waits for the offer of revival.
/// </summary>
sealed class PlayerWounds(PlayerVitals vitals, PlayerLifeCycle life, IDontDieManager revival)
{
    public LastHit LastHit { get; } = new();

    /// <param name="damage">After the defences that apply to it, and before armour.</param>
    public void TakeHit(float damage, DamageType damageType, Vector3 position, Vector3 direction)
    {
        LastHit.SetHit(damage, Clock.Now, position, direction, damageType);
        Wound(damage);
    }

    public void TakeBlast(float damage) => Wound(vitals.Defence.ReduceBlast(damage));

    void Wound(float damage)
    {
        var loss = vitals.Defence.Absorb(damage);
        Lose(loss);
        vitals.Health.DelayRegeneration();
    }

    /// <summary>No wound reaches a body without health left, nor one that the offer of revival protects.</summary>
    void Lose(float loss)
    {
        if (vitals.Health.Current <= 0 || revival.IsGodMode())
            return;

        // The dead are not offered revival a second time: their return is already on its way.
        if (!vitals.Health.IsLethal(loss) || life.IsDead || !OfferRevival(loss))
            vitals.Health.Change(-loss);
    }

    bool OfferRevival(float lethalLoss) => revival.PlayerDontDie(() => vitals.Health.Change(-lethalLoss));
}
