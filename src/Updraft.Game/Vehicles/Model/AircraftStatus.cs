/*
 * Carries an aeroplane's engine force from one presenter to the next: SaveData reads it from the
 * presenter's vehicle, and RestoreData writes it into the vehicle of the presenter it is given.
 */
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Vehicles.Model;

/// <summary>One aeroplane, whose engine keeps running across a hand-over.</summary>
public sealed class AircraftStatus : VehicleStatus
{
    public float EngineForce { get; private set; }

    public override void SaveData(IVehiclePresenter vehiclePresenter)
    {
        base.SaveData(vehiclePresenter);
        // With any other presenter the force last saved stays, 0 if there was none.
        if (vehiclePresenter is IComplexAircraftPresenter aircraft)
            EngineForce = aircraft.GetAircraftVehicle().EngineForce;
    }

    public override void RestoreData(IVehiclePresenter vehiclePresenter)
    {
        base.RestoreData(vehiclePresenter);
        if (vehiclePresenter is IComplexAircraftPresenter aircraft)
            aircraft.GetAircraftVehicle().EngineForce = EngineForce;
    }
}
