/*
 * Adds a turret to the complex car: Setup resets it and ties it to the tank's body, and Unbind
 * unties it.
 */
using Updraft.Game.Core.Items;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Game.Vehicles.Presenters;

/// <inheritdoc cref="IComplexTankPresenter"/>
public sealed class ComplexTankPresenter : ComplexCarPresenter, IComplexTankPresenter
{
    public override void Setup(VessorContext context, Template model, VehiclePalette palette, float mass, int id)
    {
        // The gun is part of the model, so it can be reached only after this call.
        base.Setup(context, model, palette, mass, id);
        GetMainGun().ResetPositionsRotations();
        GetMainGun().SetupTurret(PresenterBody);
    }

    public VehicleTurret GetMainGun() => ModelAs<TankModelHelper>().MainGun;

    protected override void Unbind()
    {
        GetMainGun().SetupTurret(null);
        base.Unbind();
    }
}
