using Updraft.Engine.UI;

namespace Updraft.Game.App.Sound;

/// <summary>Sounds whenever the slider on its object changes.</summary>
public sealed class OnSliderValueChangeSound : InterfaceSound
{
    protected override void OnEnable() => Object.Get<Slider>().Changed += OnChanged;

    protected override void OnDisable() => Object.Get<Slider>().Changed -= OnChanged;

    void OnChanged(float value) => Play();
}
