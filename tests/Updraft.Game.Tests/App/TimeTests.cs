using Updraft.Game.App.Time;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App;

public sealed class TimeTests
{
    /// <summary>Each step is a verb (pause, slow, resume, or a write straight to the clock) and a token.</summary>
    [Theory]
    [InlineData("pA pB rA", 0f)]
    [InlineData("pA pB rA rB", 1f)]
    [InlineData("pA pA rA", 0f)]
    [InlineData("sA pB rB", 0.5f)]
    [InlineData("pA sB", 0f)]
    [InlineData("pA wA pB", 0f)]
    [InlineData("rA", 1f)]
    public void TimeRunsAtTheSlowestRequest(string steps, float expectedScale)
    {
        using var game = new TestGame();
        var time = new TimeScaleManager();
        var tokens = new[] { new TimeScaleChanger(), new TimeScaleChanger() };
        game.Start(time);

        foreach (var step in steps.Split(' '))
        {
            Action<ITimeScaleChanger> act = step[0] switch
            {
                'p' => time.Pause,
                's' => time.ReduceTimeScale,
                'r' => time.Resume,
                _ => _ => Clock.Scale = 1f,
            };
            act(tokens[step[1] - 'A']);
        }

        Assert.Equal((expectedScale, expectedScale == 0f), (Clock.Scale, time.IsPause()));
    }

    [Fact]
    public void ServerTimeIsKnownOnlyAfterAnAnswerAndThenRunsOn()
    {
        using var game = new TestGame();
        var clock = new TimeManager();
        game.Start(clock);
        game.Wait(2f);
        Assert.False(clock.GetServerTime(out _));

        clock.OnSyncAnswer(DateTime.UnixEpoch);
        game.Wait(3f);

        Assert.True(clock.GetServerTime(out var estimate));
        Assert.Equal(3, (estimate - DateTime.UnixEpoch).TotalSeconds, 0.01);
    }
}
