using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Vehicles.Actors;

/// <summary>The player flying an aeroplane, which explosions do not reach.</summary>
public interface IAircraftPlayerActor : IVehiclePlayerActor, ICollisionEnterManager;
