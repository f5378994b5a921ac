using Updraft.Content.City.Plan;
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

        /// <summary>Waits for a car near the player to draw up as the first at a stop line.</summary>
        public (TrafficCar Car, Approach Light) WaitForCarAtRedLight(Func<TrafficCar, bool>? suits = null)
        {
            Approach[] lights =
            [
                .. CityPlan.SignalledJunctions.SelectMany(junction => junction.Approaches)
                    .Where(light => Vector3.Distance(light.StopLine.Position, game.PlayerPosition) < 100),
            ];
            HashSet<int> seenRolling = [];
            (TrafficCar, Approach)? found = null;
            game.WaitUntil(() => (found = FindArrival()) is not null, 120, "a car to draw up at a red light");
            return found!.Value;

            (TrafficCar, Approach)? FindArrival()
            {
                foreach (var car in game.TrafficCars.Where(car => car is { Parking: false, IsPhysical: false }))
                {
                    if (car.Velocity > 0)
                        seenRolling.Add(car.ID);
                    else if (seenRolling.Remove(car.ID) && suits?.Invoke(car) != false
                        && lights.FirstOrDefault(light => IsFirstAt(light, car)) is { } light)
                        return (car, light);
                }
                return null;
            }
        }
    }

    static bool IsFirstAt(Approach light, TrafficCar car) =>
        Vector3.Distance(light.StopLine.Position, car.Root.PointToWorld(Vector3.Forward * car.Info.VehicleDimensions.Z / 2)) < 1.5f;
}
