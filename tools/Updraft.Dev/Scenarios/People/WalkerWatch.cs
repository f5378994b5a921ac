using Updraft.Content;
using Updraft.Dev.Driving;
using Updraft.Engine.Physics;
using Updraft.Game.World.Pedestrians;

namespace Updraft.Dev.Scenarios.People;

/// <summary>
/// Keeps an eye on every walker, and fails on the first who passes through a wall, sinks, spins or sticks. It also counts the
/// twins it sees: two of a kind side by side and in step, which no player should meet.
/// </summary>
sealed class WalkerWatch(GameDriver game)
{
    /// <summary>The seconds between looks, in which nobody can turn by half a circle.</summary>
    const float LookPeriod = 0.3f;

    /// <summary>Somebody who has not got so many metres from a spot is still at it.</summary>
    const float Headway = 3;

    /// <summary>In seconds: enough for a red light, and then for a queue of cars across the way.</summary>
    const float LongestHalt = 60;

    const float MostTurningOnTheSpot = 4 * 360;

    /// <summary>Metres apart, and the share of a stride and of the pace by which two count as walking together in step.</summary>
    const float AbreastDistance = 3, SameStride = 0.1f, SamePace = 0.02f;

    readonly Dictionary<int, Track> tracks = [];
    int looks;
    int looksAtWalking;

    public float LongestHaltSeen { get; private set; }

    /// <summary>The share of the time that people spent under way.</summary>
    public float WalkingShare => looksAtWalking / (float)looks;

    /// <summary>Each pair of twins seen, by their ids, with the kind and the place of the first sight.</summary>
    public Dictionary<(int, int), string> Twins { get; } = [];

    public void Keep(float seconds)
    {
        for (var end = game.Time.Seconds + seconds; game.Time.Seconds < end; game.Wait(LookPeriod))
        {
            foreach (var walker in game.Pedestrians.Where(pedestrian => !pedestrian.IsGuard))
                tracks[walker.ID] = LookAt(walker);
            NoteTwins();
        }
    }

    void NoteTwins()
    {
        var walkers = game.Pedestrians.Where(pedestrian => !pedestrian.IsGuard && pedestrian.Controller.IsWalking).ToList();
        for (var i = 0; i < walkers.Count; i++)
        {
            for (var j = i + 1; j < walkers.Count; j++)
            {
                if (AreTwins(walkers[i], walkers[j]))
                    Twins.TryAdd((walkers[i].ID, walkers[j].ID), $"{walkers[i].Info.NPCName} at {walkers[i].Position}");
            }
        }
    }

    static bool AreTwins(PedestrianContainer one, PedestrianContainer other)
    {
        if (one.Info != other.Info || Vector3.Distance(one.Position, other.Position) > AbreastDistance)
            return false;

        var (oneAnimator, otherAnimator) = (one.Presenter.Animator, other.Presenter.Animator);
        var stride = MathF.Abs(oneAnimator.CurrentState().NormalizedTime % 1 - otherAnimator.CurrentState().NormalizedTime % 1);
        var pace = MathF.Abs(oneAnimator.GetFloat(PedestrianSettings.PaceParameter) - otherAnimator.GetFloat(PedestrianSettings.PaceParameter));
        return MathF.Min(stride, 1 - stride) < SameStride && pace < SamePace;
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
