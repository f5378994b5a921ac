/*
 * Runs the analytics and tracking managers in a started TestGame and reads what they report from
 * the dummy adapter's LogList. The constructor starts the game, so the launch events are logged
 * before a test body runs. Further calls of PostResolved act as later launches over the values the
 * test has saved. Play puts the game in a mode for some seconds, and Values picks the logged
 * values of one event.
 */
using System.Runtime.CompilerServices;
using NSubstitute;
using Updraft.Content.Platform;
using Updraft.Game.App.Analytics;
using Updraft.Game.App.GameModes;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Time;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Player.Actors;
using Updraft.Game.Tests.Support;
using Updraft.Game.Vehicles.Actors.Driving;

namespace Updraft.Game.Tests.App.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    readonly TestGame game = new();
    readonly AnalyticsManager analytics = AnalyticsTable.CreateManager();
    readonly GameplayTrackingManager tracking = new();
    readonly GlobalContext context;

    public AnalyticsTests() => context = game.Start([.. TestGame.SaveService(), new TimeManager(), analytics, tracking]);

    IPreferenceManager Saves => context.GetBean<IPreferenceManager>();

    IReadOnlyList<string> Lines => ((DummyAnalyticsAdapter)analytics.Adapters[0]).LogList;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstLaunchIsDayZeroAndEveryTypeHasARow()
    {
        Assert.Equal(["day0"], Values("rt"));
        Assert.Contains(Lines, line => line.Contains("zarn_open_time"));
        // SendEvent throws for a type without a row, so a new enum value that the table lacks
        // fails here.
        Assert.All(Enum.GetValues<AnalyticsEventType>(), type => analytics.SendEvent(type));
    }

    [Theory]
    [InlineData(0.9)]
    [InlineData(7.1, "day7", "return")]
    [InlineData(8.1, "return")]
    public void ALaterLaunchReportsItsDayOnce(double daysSinceFirst, params string[] expected)
    {
        Saves.SaveValue("FirstOpenDateTime", Clock.LocalNow.AddDays(-daysSinceFirst));
        analytics.PostResolved();
        Assert.Equal(expected, Values("rt"));

        // On a repeated launch the day is not reported again. The lines of the call before are
        // gone too, which is why a single "start" is found.
        analytics.PostResolved();
        Assert.Equal(["start"], Values("ss"));
        Assert.Empty(Values("rt"));
    }

    [Theory]
    [InlineData(0, "20s", "1m")]
    [InlineData(60, "20s", "2m")]
    [InlineData(200_000, "20s")]
    public void PlayTimeCountsInTheOpenWorldOnlyAndPassesItsMilestones(int secondsBefore, params string[] expected)
    {
        // The 20-second mark counts this run's play, the minute marks the saved total. With 60
        // saved, 62 more seconds make 122 and pass "2m", and "20s" is still reported.
        Saves.SaveValue("TotalPlayTime", secondsBefore);
        tracking.PostResolved();
        Play(GameModeType.Tutorial, 25);
        Assert.Empty(Values("tg"));

        tracking.PlayerPosition(new Vector3(2.5f, 0, 3.5f));
        Play(GameModeType.GlobalGame, 62);
        Assert.Equal(expected, Values("tg"));
        // The position 2.5 and 3.5 is logged as 2 and 4, so halves go to the even number.
        Assert.Contains(Lines, line => line.Contains("posX = 2\nposZ = 4\nDefaultTime = 0"));
        // The 25 tutorial seconds are left out, and the saved total may trail the 62 seconds
        // played: 59 to 61 is accepted.
        Assert.Equal(secondsBefore + 60, Saves.LoadValue("TotalPlayTime", 0), 1.0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TimeIsBookedToTheControlStateAndCountersAreReportedByGroup()
    {
        tracking.TrackEvent(TrackingId.NPCKilled);
        Play(GameModeType.GlobalGame, 0.1f);
        // The actor is made without running its constructor, so its fields are unset and only its
        // type can be used.
        tracking.ActiveActor((IPlayerActor)RuntimeHelpers.GetUninitializedObject(typeof(TankPlayerActor)));
        tracking.TrackEvent(TrackingId.PoliceVehicleDestroyed, 2);
        tracking.TrackEvent(TrackingId.GotTank);
        game.Wait(21);
        Assert.InRange(Saves.LoadValue("ActorsTracks", new Dictionary<string, ActorTrack>())["TankTime"].Time, 19, 21);

        // The counters of the current period are emptied here, so the first report below logs
        // nothing while the total still holds 2.
        tracking.SaveAndRenew();
        tracking.SendTrackingEvent(AnalyticsEventType.TrackingKill, TrackingType.KillDestroy, isTotal: false);
        Assert.Empty(Values("tr"));
        tracking.SendTrackingEvent(AnalyticsEventType.TrackingKillTotal, TrackingType.KillDestroy, isTotal: true);
        Assert.Matches(@"kill\ntime = \d+\ntotal_PoliceVehicleDestroyed\) = 2\n$", Lines[^1]);
    }

    [Fact]
    public void AStateMissingFromAnOlderSaveIsTrackedFromItsStartAndNoStateKeepsTheLastOne()
    {
        var tracks = new Dictionary<string, ActorTrack> { ["DefaultTime"] = new("DefaultTime", 9) };
        Saves.SaveValue("ActorsTracks", tracks);
        Play(GameModeType.GlobalGame, 0.1f);

        tracking.ActiveActor((IPlayerActor)RuntimeHelpers.GetUninitializedObject(typeof(TankPlayerActor)));
        // The check reads the test's own dictionary, so it relies on the save service handing out
        // the saved instance itself.
        Assert.Equal(0, tracks["TankTime"].Time);
        tracking.ActiveActor(null!);
        game.Wait(2.5f);
        // Whole seconds are booked: 2.5 seconds give the tank 2, and DefaultTime stays at 9
        // although the actor is null.
        Assert.Equal((9, 2), (tracks["DefaultTime"].Time, tracks["TankTime"].Time));
    }

    /// <summary>
    /// The value is the third piece of a line split at ", ". The colon and comma around the name
    /// keep a short name from matching inside other text.
    /// </summary>
    IEnumerable<string> Values(string eventName) =>
        Lines.Where(line => line.Contains($": {eventName},")).Select(line => line.Split(", ")[2]);

    void Play(string mode, float seconds)
    {
        // The mode is set before the load event, so that a handler reading it sees the new one.
        context.GetBean<IGameModeManager>().CurrentGameMode().Returns(mode);
        game.Loader.Raise<LoadSceneEvent>(SceneType.Mission);
        game.Wait(seconds);
    }
}
