using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Actors;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Vehicles.Actors;

/// <summary>The player stepping or jumping out of a car.</summary>
public interface IGetOutFromCarPlayerActor : IPlayerActor, IPlayerActorWithVehicle, IHitReceiverManager
{
    /// <summary>Takes over the car that the player sits in, and the hold that he has on its controls.</summary>
    void Play(LiveVehicle car, HumanoidInVehicleIKController controller);
}
