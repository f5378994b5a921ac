using Updraft.Content;
using Updraft.Dev.Driving;
using Updraft.Engine.Physics;
using Updraft.Game.World.Pedestrians;

namespace Updraft.Dev.Scenarios.People;

/// <summary>Keeps an eye on every walker, and fails on the first who passes through a wall, sinks, spins or sticks.</summary>
sealed class WalkerWatch(GameDriver game)
{
    /// <summary>The seconds between looks, in which nobody can turn by half a circle.</summary>
    const float LookPeriod = 0.3f;

    /// <summary>Somebody who has not got so many metres from a spot is still at it.</summary>
    const float Headway = 3;

    /// <summary>In seconds: enough for a red light, and then for a queue of cars across the way.</summary>
    const float LongestHalt = 60;

    const float MostTurningOnTheSpot = 4 * 360;

    readonly Dictionary<int, Track> tracks = [];
    int looks;
    int looksAtWalking;

    public float LongestHaltSeen { get; private set; }

    /// <summary>The share of the time that people spent under way.</summary>
    public float WalkingShare => looksAtWalking / (float)looks;

    public void Keep(float seconds)
    {
        for (var end = game.Time.Seconds + seconds; game.Time.Seconds < end; game.Wait(LookPeriod))
        {
            foreach (var walker in game.Pedestrians.Where(pedestrian => !pedestrian.IsGuard))
                tracks[walker.ID] = LookAt(walker);
        }
    }

    Track LookAt(PedestrianContainer walker)
    {
        var (place, heading) = (walker.Position, walker.Presenter.Transform.Euler.Y);
        var last = tracks.GetValueOrDefault(walker.ID) ?? new Track(place, heading, place, Clock.Now, 0);
        var who = $"{walker.Info.NPCName} at {place}";
        looks++;
        looksAtWalking += walker.Controller.IsWalking ? 1 : 0;

        game.Expect(!Cast.Line(last.Place + Vector3.Up, place + Vector3.Up, Masks.World, out _), $"{who} not to pass through a wall");
        game.Expect(Cast.Ray(place + Vector3.Up, Vector3.Down, 2, Masks.World, out var ground), $"{who} to have ground underfoot");
        game.ExpectNear(ground.Point.Y, place.Y, 0.15f, $"the height of {who}");
        if (Vector3.Distance(place, last.Spot) > Headway)
            return new Track(place, heading, place, Clock.Now, 0);

        var turned = last.Turned + Scalar.AngleDifference(last.Heading, heading);
        LongestHaltSeen = MathF.Max(LongestHaltSeen, Clock.Now - last.AtSpotSince);
        game.Expect(MathF.Abs(turned) < MostTurningOnTheSpot, $"{who} not to spin");
        game.Expect(LongestHaltSeen < LongestHalt, $"{who} not to be stuck");
        return last with { Place = place, Heading = heading, Turned = turned };
    }

    sealed record Track(Vector3 Place, float Heading, Vector3 Spot, float AtSpotSince, float Turned);
}
