using Updraft.Game.App.Panels;

namespace Updraft.Game.Missions.Energy;

/// <summary>What the buttons of the energy panel do.</summary>
public interface IEnergyItemUIController : IUIController, IBean
{
    void UseEnergyDrinkClicked();

    void WatchAdsClicked();
}
