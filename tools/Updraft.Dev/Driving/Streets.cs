using Updraft.Game.World.AiCars;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Driving;

/// <summary>Finding the cars that others drive.</summary>
public static class Streets
{
    extension(GameDriver game)
    {
        public IReadOnlyList<TrafficCar> TrafficCars => game.Bean<TrafficManager>().Cars;

        public IReadOnlyList<CarContainer> AiCars => game.Bean<SmartCarManager>().Cars;

        /// <summary>None once somebody else owns it. Like the next, it is good only until the car changes hands.</summary>
        public TrafficCar? TrafficCar(int id) => game.TrafficCars.FirstOrDefault(car => car.ID == id);

        public CarContainer? AiCar(int id) => game.AiCars.FirstOrDefault(car => car.ID == id);
    }
}
