/*
 * Gives access to the dynamics, fire points and blades of a helicopter, beside its body and common
 * presenter calls.
 */
using Updraft.Game.Vehicles.Dynamics;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>A fully simulated helicopter.</summary>
public interface IComplexHelicopterPresenter : IPhysicsVehiclePresenter
{
    HelicopterVehicleParent GetHelicopterVehicle();
    Transform[] GetMachineGunFirePoints();
    Transform[] GetLaunchGunFirePoints();
    Transform GetSmallBlade();
    Transform GetBigBlade();
}
