using Updraft.Game.Vehicles.Autopilot;

namespace Updraft.Game.Tests.Vehicles.Autopilot;

public sealed class AutopilotTests
{
    [Fact]
    public void ARouteFinishesOneStepAfterItsLastPoint()
    {
        var route = new WayPointRoute();
        route.Set([Vector3.Zero, Vector3.UnitZ]);

        route.Advance(Vector3.Zero);
        Assert.Equal(Vector3.UnitZ, route.Target);
        route.Advance(Vector3.Zero);
        Assert.False(route.IsFinished);
        route.Advance(Vector3.Zero);
        Assert.True(route.IsFinished);

        route.Set(null);
        Assert.False(route.IsFinished);
        route.Advance(Vector3.Zero);
        Assert.True(route.IsFinished);
    }

    [Fact]
    public void APointNearbyCountsAfterThreeUnbrokenSeconds()
    {
        var route = new WayPointRoute();
        route.Set([Vector3.Zero]);

        Linger(metres: 5, seconds: 2.9f);
        Linger(metres: 11, seconds: 0.1f);
        Linger(metres: 5, seconds: 2.9f);
        Assert.True(route.HasPointsLeft);
        Linger(metres: 5, seconds: 0.2f);
        Assert.False(route.HasPointsLeft);

        void Linger(float metres, float seconds)
        {
            for (var step = 0; step < seconds / Clock.Step; step++)
                route.Advance(Vector3.UnitX * metres);
        }
    }

    /// <summary>One that it passes too wide to come near is behind it all the same, and it does not circle back to it.</summary>
    [Fact]
    public void APointCountsOnceTheCarIsAbreastOfIt()
    {
        var route = new WayPointRoute();
        route.Set([new(0, 0, 10), new(0, 0, 50)]);
        route.Advance(Vector3.Zero);

        route.Advance(new(5, 0, 9.9f));
        Assert.Equal(new(0, 0, 10), route.Target);
        route.Advance(new(5, 0, 10.1f));
        Assert.Equal(new(0, 0, 50), route.Target);
    }

    /// <summary>
    /// It steers for a place a few metres on along its way rather than for the next point, which may lie far off: round the
    /// corner as the corner comes near, back to its way when it is beside it, and never past the end.
    /// </summary>
    [Fact]
    public void ACarSteersForAPlaceAFewMetresOnAlongItsWay()
    {
        var route = new WayPointRoute();
        route.Set([new(0, 0, 10), new(20, 0, 10)]);
        route.Advance(Vector3.Zero);
        (Vector3 Car, Vector3 Aim)[] leg =
        [
            (Vector3.Zero, new(0, 0, 6)),
            (new(4, 0, 2), new(0, 0, 8)),
            (new(-1, 0, -5), new(0, 0, 6)),
            (new(0, 0, 7), new(3, 0, 10)),
        ];
        Assert.All(leg, place => AssertNear(place.Aim, route.AimPoint(place.Car, 6)));

        route.Advance(new(0, 0, 8));
        AssertNear(new(14, 0, 10), route.AimPoint(new(8, 0, 12), 6));
        AssertNear(new(20, 0, 10), route.AimPoint(new(17, 0, 9), 6));

        static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-4f);
    }

    [Fact]
    public void AStuckCarBacksAwayForTwoSecondsAndThenPullsForwardOnTheOtherLock()
    {
        var unsticking = new Unsticking();
        while (!unsticking.IsRunning)
            unsticking.CountStandstill();

        List<(float Throttle, float Steer)> inputs = [unsticking.Step(wantedSteer: 0.3f)];
        while (unsticking.IsRunning)
            inputs.Add(unsticking.Step(wantedSteer: -1));

        Assert.Equal([(-1, -1), (1, 1)], inputs.Distinct());
        Assert.Equal(2, inputs.Count(input => input.Throttle < 0) * Clock.Step, 0.1);
        Assert.Equal(3, inputs.Count * Clock.Step, 0.1);
    }

    /// <summary>
    /// Against a fence on the side it wants, the same swing only grinds it along the fence for ever, and in a garden that
    /// it has strayed into it must back out far enough to reach the street again.
    /// </summary>
    [Fact]
    public void ACarThatSticksAgainBeforeItHasGotGoingSwingsTheOtherWayAndBacksFurther()
    {
        var unsticking = new Unsticking();
        Assert.Equal(
            [(-1, 2), (1, 3), (-1, 4), (1, 5), (-1, 6), (1, 6), (-1, 2)],
            new[] { 0, 2, 2, 2, 2, 2, 6 }.Select(drivenSeconds => BackOut(drivenSeconds)));

        (float Steer, int Seconds) BackOut(float drivenSeconds)
        {
            for (var step = 0; step < drivenSeconds / Clock.Step; step++)
                unsticking.CountDriving();
            while (!unsticking.IsRunning)
                unsticking.CountStandstill();

            List<(float Throttle, float Steer)> inputs = [];
            do
                inputs.Add(unsticking.Step(wantedSteer: 1));
            while (unsticking.IsRunning);
            var backing = inputs.Where(input => input.Throttle < 0).ToList();
            return (backing.Distinct().Single().Steer, (int)MathF.Round(backing.Count * Clock.Step));
        }
    }
}
