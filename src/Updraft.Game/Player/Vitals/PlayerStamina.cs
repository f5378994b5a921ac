/*
 * Keeps the player's stamina and whether he is exhausted. Callers ask CanAfford before an effort
 * and call Spend to pay for it; Spend and Regenerate both go through Change, which clamps,
 * switches exhaustion and its alarm, and announces the result. RefreshStats has to run first to
 * set the maximum.
 */
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;
using Updraft.Game.Player.Events;

namespace Updraft.Game.Player.Vitals;

/// <summary>The player's breath. Once it has run out he can make no effort at all until a fifth of it is back.</summary>
sealed class PlayerStamina(
    EventController<PlayerEvent, PlayerEventParametrs> events, IStatsManager stats, ISoundManager soundManager,
    StaminaCost[] costs)
{
    const float DefaultMaxStamina = 100;

    /// <summary>In points, where the end of exhaustion is a share of the maximum.</summary>
    const float StaminaForExhausted = 0.2f;

    const float MinStaminaProcentForEndExhausted = 0.2f;
    const float IdleTimeForRestoreStamina = 2;

    readonly WarningSound warning = new(soundManager, SoundType.PlayerStaminaLow);
    float regenPerSecond;
    float lastActionTime;
    bool isExhausted;

    public float Current { get; private set; } = float.MaxValue;

    public float Max { get; private set; }

    public bool IsFrozen { get; set; }

    /// <summary>The first call fills the stamina; a maximum that grows later is left to regeneration.</summary>
    public void RefreshStats()
    {
        Max = DefaultMaxStamina + stats.GetStatValue(StatTypes.MaxStamina);
        regenPerSecond = stats.GetStatValue(StatTypes.StaminaRegen);
        Current = Scalar.Clamp(Current, 0, Max);
        Announce();
    }

    /// <summary>
    /// Exhaustion refuses even an action that costs nothing.
    /// </summary>
    public bool CanAfford(StaminaActionType action) => CostOf(action) <= Current && !isExhausted;

    /// <summary>
    /// Does not check the price: a cost above what is left just empties the stamina. The time is
    /// noted even while frozen, so regeneration waits after each effort.
    /// </summary>
    public void Spend(StaminaActionType action)
    {
        Change(-CostOf(action));
        lastActionTime = Clock.Now;
    }

    public void Change(float amount)
    {
        if (!IsFrozen)
            Current = Scalar.Clamp(Current + amount, 0, Max);

        // With Max at 100, exhaustion begins below 0.2 points and ends above 20. In between
        // neither branch runs and the state stays as it was, so it does not flicker while stamina
        // climbs back.
        if (Current < StaminaForExhausted)
        {
            isExhausted = true;
            warning.Start();
        }
        else if (Current > MinStaminaProcentForEndExhausted * Max)
        {
            isExhausted = false;
            warning.Stop();
        }

        Announce();
    }

    public void Refill() => Change(Max);

    public void Regenerate()
    {
        if (Current != Max && Clock.Now - lastActionTime > IdleTimeForRestoreStamina)
            Change(regenPerSecond * Clock.Delta);
    }

    /// <summary>
    /// Stops the sound only; exhaustion lasts until Change ends it.
    /// </summary>
    public void Silence() => warning.Stop();

    float CostOf(StaminaActionType action)
    {
        foreach (var cost in costs)
        {
            if (cost.ActionType == action)
                return MathF.Max(0, cost.Cost + stats.GetStatValue(cost.Stat));
        }

        throw new KeyNotFoundException($"Not found stamina config for action '{action}'");
    }

    void Announce() => events.RaiseEvent<PlayerStaminaChangeEvent>(new() { StaminaParametrs = new(Current, Max, isExhausted) });
}
