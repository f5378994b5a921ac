using Updraft.Content.City.Plan;
using Updraft.Game.World.Roads;

namespace Updraft.Dev.Driving;

/// <summary>
/// Picks a way by the roads out of the reach of a car that hunts him: one on which, at every point, he is there well before
/// the hunter could be, so that it never leads him past it or into its arms, and which ends as far from it as he can get.
/// </summary>
public static class EscapeRoute
{
    /// <summary>
    /// The hunter's pace as a share of his. Its driver keeps to a town pace, at most half of what a getaway car makes, and a
    /// little more than half allows for the corners at which he slows.
    /// </summary>
    const float HunterPace = 0.6f;

    /// <summary>
    /// The metres by which he means to beat the hunter to every point on his way, and the steps in which he weighs that.
    /// </summary>
    const float Safe = 30, Margin = 10;

    /// <summary>How many of the places that lie away from the hunter he weighs the roads to.</summary>
    const int Weighed = 16;

    /// <summary>
    /// The metres from where the car would join the road within which he may join any lane: a getaway may well start by
    /// pulling across the road into the lane that leads the other way, away from the hunter.
    /// </summary>
    const float JoinsWithin = 15;

    public static List<Vector3> From(IRoadManager roads, Pose car, Vector3 hunter, float lead)
    {
        var refuges = Places.All.Select(named => Places.LaneNear(named.Place).Position)
            .Where(lane => Vector3.Distance(lane, car.Position) > lead)
            .OrderByDescending(lane => Vector3.Distance(lane, hunter) - Vector3.Distance(lane, car.Position))
            .Take(Weighed).ToArray();
        int[] starts = [.. RoadRoute.Near(roads, RoadRoute.Entry(roads, car), JoinsWithin)];
        return starts.SelectMany(start => refuges.Select(refuge => RoadRoute.Between(roads, start, refuge)))
            .OrderByDescending(route => MathF.Floor(MathF.Min(Lead(route, hunter), Safe) / Margin))
            .ThenByDescending(route => Vector3.Distance(route[^1], hunter))
            .ThenBy(Length)
            .First();
    }

    static float Length(List<Vector3> route) => route.Zip(route.Skip(1)).Sum(leg => Vector3.Distance(leg.First, leg.Second));

    /// <summary>The fewest metres by which he is ahead of the hunter at any point on the way, if it made straight for it.</summary>
    static float Lead(List<Vector3> route, Vector3 hunter)
    {
        float along = 0, lead = float.MaxValue;
        for (var i = 0; i < route.Count; i++)
        {
            along += i > 0 ? Vector3.Distance(route[i - 1], route[i]) : 0;
            lead = MathF.Min(lead, Vector3.Distance(route[i], hunter) - HunterPace * along);
        }
        return lead;
    }
}
