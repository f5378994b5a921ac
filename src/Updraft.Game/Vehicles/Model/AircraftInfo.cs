/*
 * Adds an engine sound key to the common vehicle record, and has CreateStatus produce an
 * AircraftStatus by way of NewStatus.
 */
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Vehicles.Model;

/// <summary>An aeroplane.</summary>
public sealed record AircraftInfo : VehicleInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public string EngineSound { get; init; } = SoundType.None;

    protected override VehicleStatus NewStatus(int id) => new AircraftStatus { Info = this, VehicleID = id };
}
