using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Vehicles.Actors;

/// <summary>The player flying a helicopter.</summary>
public interface IHelicopterPlayerActor : IVehiclePlayerActor, ICollisionEnterManager, IExplodableManager;
