using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Content.Quests;
using Updraft.Content.Sounds.Music;
using Updraft.Dev.Checks.City;
using Updraft.Dev.Driving;
using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;
using Updraft.Game.Missions.Quests.Tasks;
using Updraft.Game.Missions.Quests.Tasks.Chases;
using Updraft.Game.Missions.Quests.Tasks.Movement;
using Updraft.Game.Missions.Quests.Tasks.Spawning;

namespace Updraft.Dev.Checks.Quests;

/// <summary>Whatever a quest puts in the city has room there, and wherever it sends the player can be reached.</summary>
sealed class QuestPlacesCheck : IContentCheck
{
    // The half widths that must be free, in metres.
    const float PersonRoom = 0.3f, CarRoom = 1;

    /// <summary>How far from the walkable ground a place may lie.</summary>
    const float OnTheMesh = 1;

    /// <summary>Metres above the ground of the straight line from one drive's marker to the next: a bonnet's height.</summary>
    const float BonnetHeight = 1;

    public IEnumerable<string> FindFaults(GameDriver game) => [.. MisplacedActors(), .. MisplacedTasks(), .. BlockedTrails()];

    public static bool IsInTheAir(Vector3 point) =>
        !Cast.Ray(point + Vector3.Up, Vector3.Down, 2, Masks.World, out _, Triggers.Ignore);

    static IEnumerable<string> MisplacedActors() =>
        from actor in Speakers.Actors
        let fault = FaultAt(actor.Place.Position, PersonRoom)
        where fault is not null
        select $"{actor.NPCName} {fault}.";

    static IEnumerable<string> MisplacedTasks() =>
        from quest in Campaign.Quests
        from found in CampaignCheck.TasksOf(quest).Select(task => (Part: task.ToString(), Fault: FaultOf(task)))
            .Append((Part: "its start point", Fault: FaultAt(quest.StartPoint.Position, PersonRoom)))
        where found.Fault is not null
        select $"{quest.AnalyticId}: {found.Part} {found.Fault}.";

    /// <summary>
    /// Off the streets a drive leads from each marker to the next by the pointer, straight, and a newcomer steers along it: so
    /// between two markers on a trail a car must have room all the way, and not meet a tree.
    /// </summary>
    static IEnumerable<string> BlockedTrails() =>
        from quest in Campaign.Quests
        let stops = CampaignCheck.TasksOf(quest).OfType<DriveToPointTask>().Select(task => task.Transform.Position).ToList()
        from leg in stops.Zip(stops.Skip(1))
        where IsOnATrail(leg.First) && IsOnATrail(leg.Second) && RunsIntoScenery(leg.First, leg.Second)
        select $"{quest.AnalyticId}: a car from the marker at {leg.First} to the next at {leg.Second} runs into the scenery.";

    static bool IsOnATrail(Vector3 point) =>
        Footpaths.All.Any(path => path.Surface == PathSurface.Earth && path.DistanceTo(point.OnPlan()) < 0);

    static bool RunsIntoScenery(Vector3 from, Vector3 to)
    {
        var (start, way) = (from + Vector3.Up * BonnetHeight, to - from);
        return Cast.Sphere(start, CarRoom, way.Normalized(), way.Length(), LayerMask.Of(Layers.Scenery), out _, Triggers.Ignore);
    }

    static string? FaultOf(AbstractTask task) => task switch
    {
        MoveToTask hoop when IsInTheAir(hoop.Transform.Position) => FaultOfHoop(hoop.Transform.Position, hoop.RadiusPointDetect),
        CarPointTask or SpawnQwestCarTask or EnemyCarTask => FaultAt(task.Transform.Position, CarRoom),
        PointTask or TeleportPlayerToPositionTask or SpawnCustomTemplateTask => FaultAt(task.Transform.Position, PersonRoom),
        SpawnPeopleTask group =>
            group.SpawnsNPC.Select(spawn => FaultAt(spawn.SpawnPosition.Position, PersonRoom))
                .FirstOrDefault(fault => fault is not null),
        _ => null,
    };

    static string? FaultOfHoop(Vector3 centre, float radius)
    {
        if (!CityGrid.Playable.Inset(radius).Contains(centre.OnPlan()) || centre.Y + radius > Levels.FlightCeiling)
            return "is outside the air space";

        return Overlap.Sphere(centre, radius, Masks.World, new Collider[1], Triggers.Ignore) > 0 ? "cuts through the city" : null;
    }

    /// <summary>The roofs lie off the mesh, so there it is enough to have room to stand.</summary>
    static string? FaultAt(Vector3 spot, float room)
    {
        if (Standing.FaultAt(spot, room) is { } fault)
            return fault;

        var mesh = NavArea.MeshFor(NavKind.People)!;
        bool isReachable = spot.Y > Levels.Pavement
            || (mesh.TryFindNearest(spot, OnTheMesh, out _) && mesh.FindPath(Places.Spawn.Position, spot, []) == PathKind.Complete);
        return isReachable ? null : $"cannot be reached at {spot}";
    }
}
