using Updraft.Game.Core.Events;

namespace Updraft.Game.Vehicles.Controls;

/// <summary>The player chose their vehicle controls.</summary>
public sealed class VehicleControllChangeEvent : BaseEvent;

/// <summary>The controls that were chosen.</summary>
public readonly record struct VehicleControllChangeEventParametrs(UIVehicleControlType NewType);
