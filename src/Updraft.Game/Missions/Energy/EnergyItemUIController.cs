using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Inventory;

namespace Updraft.Game.Missions.Energy;

/// <summary>Holds time while the energy panel shows, and lets the player drink from it.</summary>
[Singleton]
public sealed class EnergyItemUIController : BaseUIController, IEnergyItemUIController, ITimeScaleChanger
{
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly IGameplayTrackingManager gameplayTrackingManager = null!;

    public override void OnOpen()
    {
        base.OnOpen();
        timeScaleManager.Pause(this);
    }

    public override void OnClose()
    {
        base.OnClose();
        timeScaleManager.Resume(this);
    }

    public void UseEnergyDrinkClicked() => inventoryManager.UseItem(ItemIds.EnergyDrink);

    /// <summary>With the meter off there is nothing to earn, and only the interest is counted.</summary>
    public void WatchAdsClicked() => gameplayTrackingManager.TrackEvent(TrackingId.AdsGetEnergy);
}
