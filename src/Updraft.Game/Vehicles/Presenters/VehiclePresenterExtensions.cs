using Updraft.Game.Core.Container;
using Updraft.Game.Vehicles.Model;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>The shorthand for putting a vehicle on show.</summary>
public static class VehiclePresenterExtensions
{
    /// <summary>Sets the presenter up for the vehicle, and puts it where and how the status last saw it.</summary>
    public static void Show(this IVehiclePresenter presenter, VessorContext context, VehicleStatus status)
    {
        presenter.Setup(context, status.Info.Model, status.CurrentVehiclePalette, status.Info.Mass, status.VehicleID);
        status.RestoreData(presenter);
    }
}
