using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;
using Updraft.Game.Player.Events;

namespace Updraft.Game.Player.Vitals;

/// <summary>What stands between damage and the player's health: first his defence stats, then his armour.</summary>
sealed class PlayerDefence(
    EventController<PlayerEvent, PlayerEventParametrs> events, IStatsManager stats, DamageReducer[] reducers, float maxArmor)
{
    /// <summary>The share of a hit that armour takes, before stats.</summary>
    const float DefaultArmorDamageAbsorb = 0.3f;

    /// <summary>The points of damage that one point of armour soaks up.</summary>
    const float DamageToArmorReducer = 3;

    public float Armor { get; private set; }

    public void ChangeArmor(float amount)
    {
        Armor = Scalar.Clamp(Armor + amount, 0, maxArmor);
        events.RaiseEvent<PlayerArmorChangeEvent>(new() { ArmorParametrs = new(Armor) });
    }

    public void StripArmor() => ChangeArmor(-maxArmor);

    public float Reduce(float damage, DamageType damageType)
    {
        foreach (var reducer in reducers)
        {
            if (Array.IndexOf(reducer.DamageTypes, damageType) >= 0)
                return Reduce(damage, reducer);
        }

        return damage;
    }

    public float ReduceBlast(float damage) =>
        Array.Find(reducers, static reducer => reducer.Stat == StatTypes.ExplosionDefence) is { } blastDefence
            ? Reduce(damage, blastDefence)
            : damage;

    /// <summary>Wears the armour down by its share of the damage, and returns what gets through.</summary>
    public float Absorb(float damage)
    {
        var share = DefaultArmorDamageAbsorb + stats.GetStatValue(StatTypes.ArmorPower);
        var wear = MathF.Min(Armor, damage * share / DamageToArmorReducer);
        ChangeArmor(-wear);
        return damage - wear * DamageToArmorReducer;
    }

    float Reduce(float damage, DamageReducer reducer) => damage * (1 - stats.GetStatValue(reducer.Stat));
}
