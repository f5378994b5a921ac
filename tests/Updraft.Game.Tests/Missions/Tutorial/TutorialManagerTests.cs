/*
 * Drives a real TutorialManager through short scenarios and checks when steps begin, end, pause
 * the clock and lose their agents. Start builds the manager from the steps of a test, starts the
 * game with two agents, one for clicks and one for input channels, and raises the load event of
 * the mission scene, which sets the scenario going. The tests then work the agents' controls and
 * read the manager's state, the clock's scale and the count of scenario endings.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Input;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Time;
using Updraft.Game.Missions.Tutorial;
using Updraft.Game.Missions.Tutorial.Agents;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Missions.Tutorial;

public sealed class TutorialManagerTests : IDisposable
{
    readonly TestGame game = new();
    readonly InputManager input = new();

    /// <summary>
    /// Its step ends only when both channels have been worked, so one input leaves the agent half
    /// done.
    /// </summary>
    readonly InputTutorialAgent stick =
        new() { AgentKey = "Stick", TrackedInputs = [InputType.HorizontalMove, InputType.VerticalMove], TrackTime = 0 };

    /// <summary>
    /// Not readonly, because one test puts a counting agent here; that must happen before Start,
    /// which hands the agent to the game.
    /// </summary>
    ClickTutorialAgent button = new() { AgentKey = "Button", IsInGlobalContext = true };
    TutorialManager tutorial = null!;
    int endings;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStepShowsWhileItsControlIsInSightAndEndsWhenEveryChannelWasWorked()
    {
        Start(Step("Stick"), Step("Button"));
        Assert.False(tutorial.IsTutorialShowing());
        stick.OnFocus();
        Assert.True(tutorial.IsTutorialShowing());
        stick.OnFocusLost();
        Assert.False(tutorial.IsTutorialShowing());

        // The button belongs to the second step, so clicking it during the first must not move the
        // scenario on.
        Click();
        input.RaiseInputEvent(InputType.HorizontalMove, 1);
        Assert.False(tutorial.HasReached("Button"));
        input.RaiseInputEvent(InputType.VerticalMove, 1);
        Assert.True(tutorial.HasReached("Button"));
    }

    [Fact]
    public void AWaitingStepEndsOnlyOnReleaseAndPausesLastToTheEnd()
    {
        Start(Step("Button") with { WaitSidedRelease = true, PauseGame = true }, Step("Button") with { PauseGame = true });
        Click();
        Click();
        tutorial.SideRelease();
        tutorial.SideRelease();
        // The first release ended step one. Neither the extra click before it nor the extra
        // release after it carries over to step two, which keeps the game paused.
        Assert.Equal((0, 0), (endings, Clock.Scale));

        Click();
        Assert.Equal((1, 1), (endings, Clock.Scale));
        Assert.False(tutorial.IsTutorialActive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkipLeavesNoPauseAndNoAgentListening(bool intoOpenWorld)
    {
        Start(Step("Stick") with { PauseGame = true });
        input.RaiseInputEvent(InputType.HorizontalMove, 1);
        if (intoOpenWorld)
            tutorial.SkipGameTutorial();
        else
            tutorial.SkipTutorial();

        // Only the skip into the open world raises the end event, but both skips set the clock
        // running again.
        Assert.Equal((intoOpenWorld ? 1 : 0, 1), (endings, Clock.Scale));

        // An agent that still listened would count this as the second channel.
        tutorial.RunCustomScenario("Again");
        input.RaiseInputEvent(InputType.VerticalMove, 1);
        Assert.True(tutorial.HasReached("Stick"));
    }

    [Fact]
    public void AnUnloadForgetsOnlyTheAgentsOfScenesAndAKeyServesOneAgent()
    {
        Start(Step("Button"), Step("Stick"));
        game.Loader.Raise<UnloadSceneEvent>();

        // The button is in the global context and outlives the unload, so its key is still taken
        // when it registers again.
        Assert.Throws<InvalidOperationException>(button.PostResolved);
        // The click ends the button's step, and the manager then looks up the stick, which the
        // unload has removed.
        Assert.Equal("Not found tutorial agent for key: Stick.", Assert.Throws<KeyNotFoundException>(Click).Message);
    }

    [Fact]
    public void ACountingAgentEndsItsStepAtTheFirstClickAndNoLaterOne()
    {
        button = new ClickCountTutorialAgent { AgentKey = "Button", ClickCountForDisable = 3 };
        Start(Step("Button"), Step("Stick"));
        Click();
        Assert.True(tutorial.HasReached("Stick"));

        Click();
        Click();
        // The clicks add up to the agent's three, yet the last two leave the stick's step open.
        Assert.Equal(0, endings);
    }

    static TutorialScenarioElement Step(string key) => new(key, TutorialPointerType.Default, key);

    void Start(params TutorialScenarioElement[] steps)
    {
        tutorial = new TutorialManager
        {
            Scenarios = [new($"{SceneType.Mission}", steps) { IsGameTutorial = true }],
            CustomScenarios = { ["Again"] = [new("", [Step("Stick")])] },
        };
        game.Start([.. TestGame.SaveService(), new TimeScaleManager(), input, tutorial, button, stick]);
        // Listening starts before the scene event, so an ending cannot slip by uncounted.
        tutorial.AddListener<TutorialScenarioEndEvent>(_ => endings++);
        game.Loader.Raise<LoadSceneEvent>(SceneType.Mission);
        game.Wait(0.2f);
    }

    void Click()
    {
        button.OnPress(new Pointer());
        button.OnRelease(new Pointer());
    }
}
