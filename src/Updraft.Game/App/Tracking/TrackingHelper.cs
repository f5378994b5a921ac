using Updraft.Game.Vehicles.Model;

namespace Updraft.Game.App.Tracking;

/// <summary>Counters whose id depends on what they count.</summary>
public static class TrackingHelper
{
    /// <summary>Counts a vehicle that the player has taken, by its kind.</summary>
    public static void TrackGotVehicle(this IGameplayTrackingManager tracking, VehiclePrototype prototype)
    {
        TrackingId? counter = prototype switch
        {
            VehiclePrototype.Car => TrackingId.GotCar,
            VehiclePrototype.Moto => TrackingId.GotMoto,
            VehiclePrototype.Tank => TrackingId.GotTank,
            VehiclePrototype.Heli => TrackingId.GotHeli,
            VehiclePrototype.Aircraft => TrackingId.GotAir,
            _ => null,
        };

        if (counter is { } id)
            tracking.TrackEvent(id);
    }
}
