using Updraft.Content.Vehicles.Bikes;
using Updraft.Content.Vehicles.Cars;
using Updraft.Content.Vehicles.Special;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Model;

namespace Updraft.Content.Vehicles;

/// <summary>Every kind of vehicle in the game.</summary>
public static class VehicleCatalogue
{
    /// <summary>Light smoke from a third of the health lost, then thick smoke, and fire for the last fifth.</summary>
    internal static readonly VehicleDamageEffectParametrs Damage = new()
    {
        DamageProcentToEffectCurve = Curve.Through((0, 0), (0.35f, 1), (0.6f, 2), (0.8f, 3), (1, 3.5f)),
        EffectType =
        [
            VisualEffectType.None, VisualEffectType.VehicleLightSmoke, VisualEffectType.VehicleMediumSmoke,
            VisualEffectType.VehicleFireAndSmoke,
        ],
    };

    public static readonly VehicleInfo[] All =
    [
        .. CarDesigns.All.Select(car => car.ToInfo()),
        .. BikeDesigns.All.Select(bike => bike.ToInfo()),
        TankDesign.Standard.ToInfo(),
        Helicopter.Info,
        Aeroplane.Info,
    ];
}
