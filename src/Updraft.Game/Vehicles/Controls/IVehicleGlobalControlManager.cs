using Updraft.Game.Core.Container;
using Updraft.Game.Core.Events;

namespace Updraft.Game.Vehicles.Controls;

/// <summary>Keeps the player's choice of vehicle controls.</summary>
public interface IVehicleGlobalControlManager :
    IBean, IEventController<VehicleControllChangeEvent, VehicleControllChangeEventParametrs>
{
    /// <summary>Saves and announces the choice, even when it is the same as before.</summary>
    void SetVehicleControlType(UIVehicleControlType type);

    UIVehicleControlType GetCurrentControlType();
}
