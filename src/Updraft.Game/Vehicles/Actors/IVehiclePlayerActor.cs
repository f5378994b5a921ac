using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Actors;

namespace Updraft.Game.Vehicles.Actors;

/// <summary>An actor that starts by taking a vehicle from its owner. It cannot be played without one.</summary>
public interface IVehiclePlayerActor : IPlayerActor, IPlayerActorWithVehicle, IHitReceiverManager
{
    void Play(int vehicleId);
}
