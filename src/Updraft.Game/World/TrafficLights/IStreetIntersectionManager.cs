namespace Updraft.Game.World.TrafficLights;

/// <summary>Changes the traffic lights around the player.</summary>
public interface IStreetIntersectionManager : IBean;
