using Updraft.Content;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Landmarks;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Physics;

namespace Updraft.Dev.Checks.City;

/// <summary>
/// The car park's ramp climbs steadily once round the building, one side to a storey of the climb, and leaves a car room
/// all the way up: nothing holds it up from above or pokes through its deck.
/// </summary>
public sealed class RampCheck : IContentCheck
{
    const float Step = 2;
    const float Tolerance = 0.1f;
    const float CarHalfWidth = 1;

    /// <summary>How far a car keeps from the parapet and the wall that line the deck.</summary>
    const float Margin = 0.4f;

    /// <summary>The deck is sounded along three tracks, which between them cover its width between parapet and wall.</summary>
    static readonly float[] Tracks =
        [Margin + CarHalfWidth, CarPark.RampWidth / 2, CarPark.RampWidth - Margin - CarHalfWidth];

    public IEnumerable<string> FindFaults(GameDriver game)
    {
        var plot = CityPlan.Blocks.Single(block => block.Use == BlockUse.CarPark).Lot;
        var sides = Lot.Sides(plot);
        float rise = Grounds.CarParkHeight / sides.Length;
        return sides.SelectMany((side, index) => FaultsAlong(side, index * rise, (index + 1) * rise));
    }

    /// <summary>Up the slope from the corner behind to the landing at the corner ahead, which is level.</summary>
    static IEnumerable<string> FaultsAlong(Lot side, float bottom, float top)
    {
        float reach = side.Width / 2;
        var (start, end) = (CarPark.RampWidth - reach, reach - CarPark.RampWidth);
        var forward = Flat.Direction(side.Heading);
        for (float along = start; along <= reach - Margin - CarHalfWidth; along += Step)
        {
            float deck = float.Lerp(bottom, top, Math.Clamp((along - start) / (end - start), 0, 1));
            foreach (float track in Tracks)
            {
                var spot = (side.Front + forward.Right() * along + forward * track).AtHeight(Levels.Pavement + deck);
                if (FaultAt(spot) is { } fault)
                    yield return $"The car park's ramp at {spot} {fault}.";
            }
        }
    }

    static string? FaultAt(Vector3 spot)
    {
        float headroom = Standing.StepHeight + 1.5f;
        if (!Cast.Ray(spot + Vector3.Up * headroom, Vector3.Down, headroom + Tolerance * 2, Masks.World, out var deck,
            Triggers.Ignore))
            return "has no deck";
        if (MathF.Abs(deck.Point.Y - spot.Y) > Tolerance)
            return $"meets {deck.Collider.Object} at a height of {deck.Point.Y}";

        var found = new Collider[1];
        var middle = spot + Vector3.Up * (Standing.StepHeight + headroom) / 2;
        var halfSize = new Vector3(CarHalfWidth, (headroom - Standing.StepHeight) / 2, CarHalfWidth);
        return Overlap.Box(middle, halfSize, Quaternion.Identity, Standing.Fixtures, found, Triggers.Ignore) > 0
            ? $"runs into {found[0].Object}" : null;
    }
}
