using Updraft.Content.City.Plan;
using Updraft.Content.Quests.Props;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks.Balloons;
using Updraft.Game.Missions.Quests.Tasks.Movement;
using Updraft.Game.Missions.Quests.Tasks.Spawning;

namespace Updraft.Content.Quests.Scripting;

/// <summary>The verbs of a <see cref="QuestScript"/> that send the player somewhere, on foot, on wheels or by air.</summary>
public static class Errands
{
    // Metres from a point at which it counts as reached.
    const float ByCar = 6, ByRope = 5, InSight = 45;

    /// <summary>Enough to make room for the longest van.</summary>
    const float CarRoom = 3.5f;

    extension(QuestScript quest)
    {
        public QuestScript GoTo(Place place, float within = 2) =>
            quest.Do(() => new MoveToTask { ReachPointTemplate = Markers.ReachPoint(within), RadiusPointDetect = within }, place).Goal("GoTo");

        /// <summary>Ends as the place comes into sight, in time to set the scene there.</summary>
        public QuestScript HeadFor(Place place, float within = InSight) =>
            quest.Do(() => new MoveToTask { ReachPointTemplate = Markers.ReachPoint(2), RadiusPointDetect = within }, place).Goal("GoTo");

        /// <summary>Hoops in the air, each turned to the way the course runs through it.</summary>
        public QuestScript FlyThrough(float radius, Place from, params Place[] hoops)
        {
            Place[] course = [from, .. hoops];
            foreach (var (before, hoop) in course.Legs())
            {
                var facing = hoop with { Heading = (hoop.Position - before.Position).Heading() };
                quest.Do(() => new MoveToTask { ReachPointTemplate = Markers.Hoop(radius), RadiusPointDetect = radius }, facing)
                    .Goal("FlyThrough");
            }

            return quest;
        }

        public QuestScript TeleportTo(Place place) => quest.Do(() => new TeleportPlayerToPositionTask(), place);

        /// <summary>An empty car, whose wreck fails the quest.</summary>
        public QuestScript Car(string vehicle, Place place) => quest
            .FailsIf(QuestFailCondition.QuestVehicleIsDestroyed)
            .Do(() => new SpawnQwestCarTask { VehicleName = vehicle, ClearAreaRadius = CarRoom }, place);

        public QuestScript GetIn() => quest.Do(() => new GetIntoSpawnedCarTask()).Goal("GetIn");

        public QuestScript TakeCar(string vehicle, Place place) => quest.Car(vehicle, place).GetIn();

        public QuestScript TakeAny(string vehicle) => quest.Do(() => new GetIntoCarTask { CarName = vehicle }).Goal("TakeAny");

        /// <summary>
        /// Leaving the car on the way leads back to getting in, so only drives and timers may stand between the two.
        /// </summary>
        public QuestScript DriveTo(params Place[] stops) => stops.Aggregate(quest, (script, stop) =>
            script.Do(() => new DriveToPointTask { ReachPointTemplate = Markers.ReachPoint(ByCar), RadiusPointDetect = ByCar }, stop)
                .Goal("DriveTo"));

        /// <summary>Bring the car to a place and get out there. What follows waits until the player is on his feet.</summary>
        public QuestScript ParkAt(Place place) => quest
            .Do(() => new GetOutToPointTask { ReachPointTemplate = Markers.ReachPoint(ByCar), RadiusPointDetect = ByCar + 2 }, place)
            .Goal("ParkAt")
            .Wait(1);

        public QuestScript ForgetCar() => quest.Do(() => new ReleaseSpawnedCarTask());

        /// <summary>Shoot a balloon onto every car of the quest.</summary>
        public QuestScript FloatCars() => quest.Do(() => new WaitAttachAerostatCar()).Goal("FloatCars");

        public QuestScript TowTo(Place place, bool staysAfloat = false) => quest.Do(
            () => new BringAerostatCarTo
            {
                ReachPointTemplate = Markers.ReachPoint(ByRope),
                RadiusPointDetect = ByRope,
                IsForceBlowAerostatAfterBring = !staysAfloat,
            },
            place).Goal("TowTo");
    }
}
