/*
 * Reads the maximum and current armour when PostResolved runs, then follows PlayerArmorChangeEvent
 * for the value alone, so the bar's Max stays as it was at that first read.
 */
using Updraft.Engine.UI;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Hud.Displays;

/// <summary>Keeps a bar at the player's armour.</summary>
[PostResolveDependency(typeof(IPlayerManager))]
public sealed class PlayerArmorSliderDisplay : Component, IPostResolved
{
    [Inject] readonly IPlayerManager playerManager = null!;

    public required Slider Slider { get; init; }

    public void PostResolved()
    {
        Slider.Max = playerManager.GetPlayerMaxArmor();
        Slider.Value = playerManager.GetPlayerArmor();
        playerManager.AddListener<PlayerArmorChangeEvent>(change => Slider.Value = change.ArmorParametrs.CurrentArmor);
    }
}
