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

    /// <summary>
    /// A holder of a scene that unloads can never let go, whether it is an object of that scene or a bare token asked for while
    /// it was played, and must not keep the next scene stopped. A token asked for before the scene lasts the run.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1f)]
    [InlineData(true, true, 1f)]
    [InlineData(true, false, 0f)]
    public void AHolderOfAnUnloadedSceneHoldsTimeNoMore(bool isBare, bool asksInScene, float expectedScale)
    {
        using var game = new TestGame();
        var time = game.Start(new TimeScaleManager()).GetBean<ITimeScaleManager>();
        Stage.Register(new SceneRecipe("Mission", scene =>
        {
            scene.Add("Context").Add(new SceneContext());
            scene.Add("Dialog").Add(new Holder());
        }));
        Stage.Register(new SceneRecipe("Empty", _ => { }));
        var bare = new TimeScaleChanger();
        if (!asksInScene)
            time.Pause(bare);

        Stage.Load("Mission");
        game.Frames(2);
        if (asksInScene)
            time.Pause(isBare ? bare : Stage.Find<Holder>()!);
        game.Frames(2);
        Assert.Equal(0f, Clock.Scale);

        Stage.Load("Empty");
        game.Frames(2);

        Assert.Equal((expectedScale, expectedScale == 0f), (Clock.Scale, time.IsPause()));
    }

    /// <summary>A holder destroyed on its own lets go with it, and the slow motion that another asks for shows again.</summary>
    [Fact]
    public void AHolderDestroyedInPlayLeavesTheOtherRequestsHolding()
    {
        using var game = new TestGame();
        var time = game.Start(new TimeScaleManager()).GetBean<ITimeScaleManager>();
        time.ReduceTimeScale(new TimeScaleChanger());
        var dialog = new SceneObject("Dialog").Add(new Holder());
        time.Pause(dialog);
        game.Frames(2);
        Assert.Equal(0f, Clock.Scale);

        dialog.Object.Destroy();
        game.Frames(2);

        Assert.Equal((0.5f, false), (Clock.Scale, time.IsPause()));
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

    sealed class Holder : Component, ITimeScaleChanger;
}
