/*
 * Holds the player's current and maximum health. Wounds, healing and regeneration all go through
 * Change, which clamps the value, switches the low-health alarm, announces the result and raises
 * Depleted at zero. RefreshStats has to run before the rest, because it sets the maximum that
 * Change clamps to.
 */
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;
using Updraft.Game.Player.Events;

namespace Updraft.Game.Player.Vitals;

/// <summary>The player's health points, which come back by themselves a while after the last wound.</summary>
sealed class PlayerHealth(
    EventController<PlayerEvent, PlayerEventParametrs> events, IStatsManager stats, ISoundManager soundManager)
{
    const float DefaultMaxHP = 100;
    const float LowHealthTresholdPersent = 0.2f;
    const float IdleTimeForRestoreHP = 2;

    readonly WarningSound warning = new(soundManager, SoundType.PlayerHealthLow);
    float regenPerSecond;
    float lastHitTime;

    /// <summary>Raised by every change that leaves no health.</summary>
    public event Action? Depleted;

    /// <summary>
    /// Starts above any real maximum, so the first clamp in RefreshStats brings it down to exactly
    /// Max.
    /// </summary>
    public float Current { get; private set; } = float.MaxValue;

    public float Max { get; private set; }

    public bool IsFrozen { get; set; }

    /// <summary>The first call fills the health; a maximum that grows later is left to regeneration.</summary>
    public void RefreshStats()
    {
        Max = DefaultMaxHP + stats.GetStatValue(StatTypes.MaxHP);
        regenPerSecond = stats.GetStatValue(StatTypes.HPRegen);
        Current = Scalar.Clamp(Current, 0, Max);
        Announce();
    }

    public bool IsLethal(float loss) => !IsFrozen && loss >= Current;

    /// <summary>
    /// While frozen the amount is dropped, but the alarm, the announcement and Depleted still
    /// follow from the current value. With Max at 100 the alarm sounds above 0 and up to 20.
    /// </summary>
    public void Change(float amount)
    {
        if (!IsFrozen)
            Current = Scalar.Clamp(Current + amount, 0, Max);

        if (Current > 0 && Current <= LowHealthTresholdPersent * Max)
            warning.Start();
        else
            warning.Stop();

        Announce();
        if (Current <= 0)
            Depleted?.Invoke();
    }

    public void Refill() => Change(Max);

    public void DelayRegeneration() => lastHitTime = Clock.Now;

    public void Regenerate()
    {
        // The clamp lands exactly on Max, so this comparison ends regeneration, and its events,
        // once health is full.
        if (Current != Max && Clock.Now - lastHitTime > IdleTimeForRestoreHP)
            Change(regenPerSecond * Clock.Delta);
    }

    public void Silence() => warning.Stop();

    void Announce() => events.RaiseEvent<PlayerHPChangeEvent>(new() { HPParametrs = new(Current, Max) });
}
