namespace Updraft.Game.Vehicles.Actors;

/// <summary>The player walking up to a car, pulling out whoever sits in it, and getting in.</summary>
public interface IGoToCarPlayerActor : IVehiclePlayerActor;
