using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Game.Missions.Energy;

/// <summary>The energy bar, with a marker for each level that lights up once the level is reached.</summary>
public sealed class EnergyProgressSlider : Component
{
    const float BlinkTime = 0.5f;

    public required SliderNonLinear Slider { get; init; }
    public required IReadOnlyList<SceneObject> LevelMarkers { get; init; }

    /// <summary>Lies over the bar, clear until it blinks.</summary>
    public required Image Blinker { get; init; }

    public void UpdateValues(float sliderValue, int energyLevel)
    {
        if (!Object.IsActive)
            return;

        Slider.SetValue(sliderValue);
        for (int i = 0; i < LevelMarkers.Count; i++)
            LevelMarkers[i].SetActive(i < energyLevel);
    }

    public void DoBlink()
    {
        Tween.Kill(Blinker.Object);
        Tween.Run(Blinker.Object, BlinkTime, progress => Blinker.Color = Blinker.Color.WithAlpha(1 - progress));
    }
}
