using Updraft.Engine.UI;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Experience;

namespace Updraft.Game.Missions.Hud.Displays;

/// <summary>Keeps a bar at the way from the player's level to the next.</summary>
[PostResolveDependency(typeof(IExpManager))]
public sealed class PlayerExperienceSliderDisplay : Component, IPostResolved
{
    [Inject] readonly IExpManager expManager = null!;

    public required Slider Slider { get; init; }

    public void PostResolved()
    {
        Slider.Value = expManager.GetLevelProgress();
        expManager.AddListener<PlayerAddExpEvent>(_ => Slider.Value = expManager.GetLevelProgress());
    }
}
