namespace Updraft.Game.World.AiCars;

/// <summary>The behaviour graphs that a car can follow.</summary>
public enum CarBehaviourType
{
    CowardCar = 0,
    PoliceCar = 1,
    QuestCar = 2,
    QuestChaseCar = 3,
    QuestWayPointsCar = 4,
    Aerostat = 5,
}
