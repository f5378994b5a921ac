/*
 * Fills the slider once from the player manager, then again from the values that each health
 * change event carries, so nothing is polled per frame.
 */
using Updraft.Engine.UI;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Hud.Displays;

/// <summary>Keeps a bar at the player's health.</summary>
[PostResolveDependency(typeof(IPlayerManager))]
public sealed class PlayerHPSliderDisplay : Component, IPostResolved
{
    [Inject] readonly IPlayerManager playerManager = null!;

    public required Slider Slider { get; init; }

    public void PostResolved()
    {
        Show(playerManager.GetPlayerHP(), playerManager.GetPlayerMaxHP());
        playerManager.AddListener<PlayerHPChangeEvent>(change => Show(change.HPParametrs.CurrentHP, change.HPParametrs.MaxHP));
    }

    void Show(float hp, float maxHP)
    {
        // The maximum goes first, so the new value meets its own range.
        Slider.Max = maxHP;
        Slider.Value = hp;
    }
}
