using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Vehicles.Actors;

/// <summary>The player driving a tank.</summary>
public interface ITankPlayerActor : IVehiclePlayerActor, ICollisionEnterManager, IExplodableManager;
