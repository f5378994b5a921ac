/*
 * Tests the city's plan and the loaded scene, and returns a sentence for each fault. FindFaults
 * gathers goals from the lanes, named places, parking and guard posts, then joins the results of
 * the helpers with a check of roof heights. The helpers ask for free standing room, for paths over
 * the navigation meshes and for ways out of the water.
 */
using Updraft.Content.City;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Navigation;

namespace Updraft.Dev.Checks.City;

/// <summary>The named places are free, both navigation meshes cover both islands, and the city keeps to its limits.</summary>
public sealed class CityCheck : IContentCheck
{
    const float FarthestSlipway = 100;
    /// <summary>
    /// How far, in metres, a goal may lie from the mesh and still count as on it.
    /// </summary>
    const float OnTheMesh = 0.3f;

    /// <summary>The square that fits inside a circle has this share of its radius.</summary>
    const float InscribedSquare = 0.7f;

    public IEnumerable<string> FindFaults(GameDriver game)
    {
        var streets = CityPlan.Lanes.Select(lane => lane.At(lane.Length / 2, Street.LaneOffset).AtHeight(Levels.Street)).ToList();
        // Places above the pavement are left out of the walkers' goals.
        var onFoot = Places.All.Select(named => named.Place).Concat(Parking.Places)
            .Concat(GuardPosts.All.Select(post => post.Place))
            .Select(place => place.Position).Where(position => position.Y <= Levels.Pavement);
        return
        [
            .. BlockedPlaces(),
            .. Unreachable(NavKind.Cars, streets),
            .. Unreachable(NavKind.People, [.. streets, .. onFoot]),
            .. QuaysWithoutSlipway(),
            .. from parcel in CityModel.Shared.Parcels
               where parcel.Shell.Bounds.Max.Y > Levels.HighestRoof
               select $"{parcel.Name} rises to {parcel.Shell.Bounds.Max.Y}.",
        ];
    }

    /// <summary>
    /// A place that asks for more room than the default is tested with a square inside its circle:
    /// a clear radius of 10 gives 7. The others are tested with 0.6.
    /// </summary>
    static IEnumerable<string> BlockedPlaces() =>
        from named in Places.All
        let radius = named.ClearRadius > Places.ClearRadius ? named.ClearRadius * InscribedSquare : 0.6f
        let fault = Standing.FaultAt(named.Place.Position, radius)
        where fault is not null
        select $"The place {named.Name} {fault}.";

    /// <summary>
    /// Paths start from the first goal, so if that one is cut off, nearly the whole list is
    /// reported. Being near the mesh is tested first, and the path must be complete, as a partial
    /// one stops short.
    /// </summary>
    static IEnumerable<string> Unreachable(NavKind kind, List<Vector3> goals)
    {
        var mesh = NavArea.MeshFor(kind)!;
        List<Vector3> corners = [];
        return goals
            .Where(goal =>
                !mesh.TryFindNearest(goal, OnTheMesh, out _) || mesh.FindPath(goals[0], goal, corners) != PathKind.Complete)
            .Select(goal => $"{kind} cannot find their way to {goal}.");
    }

    /// <summary>A sloping shore serves as well as a slipway.</summary>
    static IEnumerable<string> QuaysWithoutSlipway()
    {
        var (quays, shores) =
            (Coast.Landmasses.Where(land => land.ShoreRun == 0), Coast.Landmasses.Where(land => land.ShoreRun > 0));
        var waysOut = Coast.Slipways.Select(slipway => slipway.Position.OnPlan())
            .Concat(shores.SelectMany(land => land.Outline)).ToList();
        // Quay edges are sampled with a spacing of 10. A spot is skipped if the point one metre to
        // the right of its edge is ashore, since there is no water to climb out of there. The rest
        // are faults when the slipways and the shores' outline points are all more than 100 m
        // away.
        return
            from edge in quays.SelectMany(land => land.Outline.Edges())
            from spot in Flat.Along(edge.From, edge.To, 10)
            where !Coast.IsAshore(spot + (edge.To - edge.From).Right().Normalized())
            where waysOut.TrueForAll(way => Vector2.Distance(way, spot) > FarthestSlipway)
            select $"A swimmer at {spot} has no way out within {FarthestSlipway} m.";
    }
}
