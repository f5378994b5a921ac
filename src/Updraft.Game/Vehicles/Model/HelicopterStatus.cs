/*
 * Carries the rotors' angles and the engine force from one helicopter presenter to the next.
 * SaveData copies them out of the live objects and RestoreData writes them back, each after the
 * base class has done its own part.
 */
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Vehicles.Model;

/// <summary>One helicopter, whose rotors keep turning across a hand-over.</summary>
public sealed class HelicopterStatus : VehicleStatus
{
    /// <summary>
    /// Starts as no turn, because a default quaternion is all zeros, which is not a rotation.
    /// </summary>
    public Quaternion BigBladeAngle { get; private set; } = Quaternion.Identity;
    public Quaternion SmallBladeAngle { get; private set; } = Quaternion.Identity;
    public float EngineForce { get; private set; }

    public override void SaveData(IVehiclePresenter vehiclePresenter)
    {
        base.SaveData(vehiclePresenter);
        if (vehiclePresenter is not IComplexHelicopterPresenter helicopter)
            return;

        SmallBladeAngle = helicopter.GetSmallBlade().LocalRotation;
        BigBladeAngle = helicopter.GetBigBlade().LocalRotation;
        EngineForce = helicopter.GetHelicopterVehicle().EngineForce;
    }

    public override void RestoreData(IVehiclePresenter vehiclePresenter)
    {
        base.RestoreData(vehiclePresenter);
        // Needs the same interface as saving does, so a simpler presenter gets only what the base
        // restores.
        if (vehiclePresenter is not IComplexHelicopterPresenter helicopter)
            return;

        helicopter.GetSmallBlade().LocalRotation = SmallBladeAngle;
        helicopter.GetBigBlade().LocalRotation = BigBladeAngle;
        helicopter.GetHelicopterVehicle().EngineForce = EngineForce;
    }
}
