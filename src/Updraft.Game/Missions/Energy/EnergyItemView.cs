using Updraft.Game.App.Panels;
using Updraft.Game.Missions.Hud;

namespace Updraft.Game.Missions.Energy;

/// <summary>The pop-up that shows the energy meter and the drinks that fill it.</summary>
public sealed class EnergyItemView : PopUpView
{
    [Inject] readonly IEnergyItemUIController controller = null!;
    [Inject] readonly IEnergyManager energyManager = null!;

    public required EnergyProgressSlider Slider { get; init; }

    /// <summary>The offer of drinks for an ad, which is made only while the meter is on.</summary>
    public required SceneObject AdsPanel { get; init; }

    public override IUIController GetCurrentController() => controller;

    public override void Open()
    {
        base.Open();
        AdsPanel.SetActive(energyManager.EnergySystemEnabled());
        UpdateSlider();
    }

    public void UseDrinkClicked()
    {
        controller.UseEnergyDrinkClicked();
        UpdateSlider();
    }

    public void DrinkForAdsClicked() => controller.WatchAdsClicked();

    void UpdateSlider() => Slider.UpdateValues(energyManager.GetCurrentEnergy(), energyManager.GetCurrentEnergyLevel());
}
