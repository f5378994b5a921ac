using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Player.Inventory;

namespace Updraft.Game.Missions.Energy;

/// <summary>Holds time while the energy panel shows, and lets the player drink from it.</summary>
[Singleton]
public sealed class EnergyItemUIController : BaseUIController, IEnergyItemUIController, IPostResolved, ITimeScaleChanger
{
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly IGameplayTrackingManager gameplayTrackingManager = null!;

    /// <summary>When free drinks were last handed out; the smallest date before the first time.</summary>
    public DateTime LastFreeDrinksDateTime { get; private set; }

    public void PostResolved() =>
        LastFreeDrinksDateTime = preferenceManager.LoadValue(EnergyKeysContainter.LastFreeDrinksDateTimeKey, DateTime.MinValue);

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
