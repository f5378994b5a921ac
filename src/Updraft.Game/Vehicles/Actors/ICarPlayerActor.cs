using Updraft.Game.Core.Dialing;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Vehicles.Actors;

/// <summary>The player driving a car or riding a motorbike. Played with an id, it takes a placed vehicle at once.</summary>
public interface ICarPlayerActor : IVehiclePlayerActor, ICollisionEnterManager, IExplodableManager
{
    /// <summary>Takes over a car that the player has just sat down in.</summary>
    void Play(LiveVehicle car);
}
