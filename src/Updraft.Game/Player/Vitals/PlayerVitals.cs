/*
 * Passes recalculated stats to health and stamina; defence reads its stats at each hit.
 */
namespace Updraft.Game.Player.Vitals;

/// <summary>The player's three gauges.</summary>
sealed record PlayerVitals(PlayerHealth Health, PlayerStamina Stamina, PlayerDefence Defence)
{
    public void RefreshStats()
    {
        Health.RefreshStats();
        Stamina.RefreshStats();
    }
}
