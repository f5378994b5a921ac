using Updraft.Content.City.Landmarks;
using Updraft.Content.City.Plan;

namespace Updraft.Dev.Driving;

/// <summary>The way up the ramp that winds round the car park to its roof, which no lane that traffic uses leads to.</summary>
public static class RampRoute
{
    /// <summary>The metres above the street beyond which a point on the car park lies up on it, not at its foot.</summary>
    const float UpOnIt = 3;

    /// <summary>The metres that the ramp climbs along each side of the car park.</summary>
    const float RisePerSide = Grounds.CarParkHeight / 4;

    /// <summary>The metres short of the ramp's foot from which he lines up with its first flight.</summary>
    const float RunUp = 12;

    /// <summary>Where the ramp sets off, at the foot of its first flight.</summary>
    public static Vector3 Foot => Places.CarParkRamp.Position;

    /// <summary>Whether a point lies up on the car park, where only the ramp leads.</summary>
    public static bool LeadsTo(Vector3 goal) =>
        CityPlan.BlockAt(goal.OnPlan()) is { Use: BlockUse.CarPark } && goal.Y > Levels.Pavement + UpOnIt;

    /// <summary>
    /// From wherever on the ramp a vehicle is, or by way of a run-up in line with its foot, round the corners of the flights
    /// still above it, over the short deck at the top onto the roof, and on to the goal. The heights are the goal's: whoever
    /// follows it steers by the plan alone.
    /// </summary>
    public static List<Vector3> From(Vector3 position, Vector3 goal)
    {
        var lot = CityPlan.BlockAt(goal.OnPlan())!.Lot;
        var landings = lot.Inset(CarPark.RampWidth / 2).Corners;
        Vector2[] flights = [.. landings[1..], landings[0], lot.Inset(CarPark.RampWidth).At(0.1f, 0.1f), goal.OnPlan()];
        var flightsClimbed = (int)Scalar.Clamp((position.Y - Levels.Pavement) / RisePerSide, 0, landings.Length);
        var foot = Places.CarParkRamp;
        IEnumerable<Vector2> way = flightsClimbed > 0 ? flights.Skip(flightsClimbed)
            : IsLinedUp(position) ? flights
            : [foot.Offset(0, -RunUp).Position.OnPlan(), foot.Position.OnPlan(), .. flights];
        return [.. way.Select(point => point.AtHeight(goal.Y))];
    }

    /// <summary>Whether a vehicle at the foot of the ramp is in line with its first flight, so as to drive straight up it.</summary>
    static bool IsLinedUp(Vector3 position)
    {
        var foot = Places.CarParkRamp;
        var ahead = Flat.Direction(foot.Heading);
        var offset = position.OnPlan() - foot.Position.OnPlan();
        return MathF.Abs(Vector2.Dot(offset, ahead.Right())) < CarPark.RampWidth / 3
            && Vector2.Dot(offset, ahead) is > -RunUp and < CarPark.RampWidth / 2;
    }
}
