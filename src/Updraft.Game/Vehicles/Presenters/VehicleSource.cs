using Updraft.Game.Player.Models;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>The collider by which the player finds a vehicle within reach.</summary>
public sealed class VehicleSource : BaseSource
{
    public override SourceOwnerType GetSourceOwnerType() => SourceOwnerType.Vehicle;
}
