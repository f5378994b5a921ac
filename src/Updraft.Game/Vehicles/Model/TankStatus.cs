/*
 * Carries the pose of a tank's main gun from one presenter to the next, in local axes, so that it
 * holds wherever the hull stands. SaveData reads it from the gun and RestoreData writes it back,
 * each after the base class.
 */
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Vehicles.Model;

/// <summary>One tank, which also remembers where its gun points.</summary>
public sealed class TankStatus : VehicleStatus
{
    /// <summary>
    /// Stays zero until a save from a complex tank presenter, and RestoreData writes whatever it
    /// holds.
    /// </summary>
    public Vector3 TowerLocalPosition { get; private set; }
    public Quaternion TowerLocalRotation { get; private set; } = Quaternion.Identity;
    public Quaternion BarrelLocalRotation { get; private set; } = Quaternion.Identity;

    public override void SaveData(IVehiclePresenter vehiclePresenter)
    {
        base.SaveData(vehiclePresenter);
        if (vehiclePresenter is not IComplexTankPresenter tank)
            return;

        var gun = tank.GetMainGun();
        TowerLocalPosition = gun.TurretLocalPosition;
        TowerLocalRotation = gun.TurretLocalRotation;
        BarrelLocalRotation = gun.BarrelLocalRotation;
    }

    public override void RestoreData(IVehiclePresenter vehiclePresenter)
    {
        base.RestoreData(vehiclePresenter);
        // Other presenters have no main gun to set, and the saved pose is kept.
        if (vehiclePresenter is not IComplexTankPresenter tank)
            return;

        var gun = tank.GetMainGun();
        gun.TurretLocalPosition = TowerLocalPosition;
        gun.TurretLocalRotation = TowerLocalRotation;
        gun.BarrelLocalRotation = BarrelLocalRotation;
    }
}
