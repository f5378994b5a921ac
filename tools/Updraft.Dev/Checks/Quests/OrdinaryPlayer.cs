using Updraft.Content.City.Plan;
using Updraft.Content.Quests.Props;
using Updraft.Dev.Driving;
using Updraft.Engine.Navigation;
using Updraft.Game.Missions.Quests.Tasks;
using Updraft.Game.Missions.Quests.Tasks.Chases;
using Updraft.Game.Missions.Quests.Tasks.Fights;
using Updraft.Game.Missions.Quests.Tasks.Movement;
using Updraft.Game.Missions.Quests.Tasks.Spawning;
using Updraft.Game.Missions.Quests.Tasks.Switches;

namespace Updraft.Dev.Checks.Quests;

/// <summary>Goes through a quest's tasks on paper, and reckons how long each takes somebody who neither dawdles nor races.</summary>
sealed class OrdinaryPlayer(Vector3 start)
{
    // In metres a second, with corners and traffic reckoned in.
    const float Running = 4.5f, Driving = 6, Hovering = 15, Flying = 30;

    // In seconds.
    const float PerEnemy = 7, PerDoor = 6;

    /// <summary>The metres of ramp for each metre up to a roof.</summary>
    const float RampLength = 9;

    /// <summary>Hoops of this radius and more are for the aeroplane.</summary>
    const float AeroplaneHoop = 20;

    Vector3 position = start;
    Vector3 car;
    IReadOnlyList<QwestNPCSpawn> crew = [];
    bool isDriving;

    /// <summary>Does the next task.</summary>
    public float SecondsFor(AbstractTask task)
    {
        var place = task.Transform.Position;
        switch (task)
        {
            case SpawnQwestCarTask:
                car = place;
                return 0;
            case SpawnPeopleTask group:
                crew = group.SpawnsNPC;
                return 0;
            case TeleportPlayerToPositionTask:
                position = place;
                return 0;
            case EnemyRouteTask chase:
                return Travel(chase.WayPoints[^1]);
            case GetIntoSpawnedCarTask or GetIntoCarTask:
                return Travel(car) + UseDoor(getsIn: true);
            case GetOutToPointTask:
                return Travel(place) + UseDoor(getsIn: false);
            case MoveToTask hoop when QuestPlacesCheck.IsInTheAir(place):
                return Fly(place, hoop.RadiusPointDetect < AeroplaneHoop ? Hovering : Flying);
            case PointTask:
                return Travel(place);
            case KillQuestNPCTask or KillNPCFactionTask or CollectItemTask:
                return Travel(crew[0].SpawnPosition.Position) + UseDoor(getsIn: false) + crew.Count * PerEnemy;
            default:
                return (task as EmptyWaitTask)?.WaitTime ?? 0;
        }
    }

    float UseDoor(bool getsIn)
    {
        float seconds = isDriving == getsIn ? 0 : PerDoor;
        isDriving = getsIn;
        return seconds;
    }

    float Fly(Vector3 goal, float speed)
    {
        float metres = Vector3.Distance(position, goal);
        position = goal;
        return metres / speed;
    }

    /// <summary>A car keeps to the roads if both ends lie on them.</summary>
    float Travel(Vector3 goal)
    {
        bool isByRoad = isDriving && IsOnRoad(position) && IsOnRoad(goal);
        List<Vector3> corners = [];
        NavArea.MeshFor(isByRoad ? NavKind.Cars : NavKind.People)!.FindPath(position, goal, corners);
        float metres = corners.Legs().Sum(leg => Vector3.Distance(leg.From, leg.To)) + MathF.Abs(goal.Y - position.Y) * RampLength;
        position = goal;
        return metres / (isDriving ? Driving : Running);
    }

    static bool IsOnRoad(Vector3 point) => NavArea.TryFindNearest(NavKind.Cars, point, 2, out _);
}
