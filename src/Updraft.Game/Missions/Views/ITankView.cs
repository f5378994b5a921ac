/*
 * Lets the tank's steering panel be switched through the interface, which DrivingView's
 * SetControllType fulfils.
 */
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;
using Updraft.Game.Vehicles.Controls;

namespace Updraft.Game.Missions.Views;

/// <summary>The controls of a tank.</summary>
public interface ITankView : IView, IBean
{
    void SetControllType(UIVehicleControlType type);
}
