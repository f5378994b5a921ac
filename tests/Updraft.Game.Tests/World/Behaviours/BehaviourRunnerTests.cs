/*
 * Checks the order in which a BehaviourRunner acts, asks and changes state, and how its waiting
 * time is kept. Step is an action and a decision at once and writes its name to Runner.Done
 * whenever it is used, so that list shows what was run or asked, and in which order.
 */
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.Tests.World.Behaviours;

public sealed class BehaviourRunnerTests
{
    readonly Runner runner = new();

    [Fact]
    public void DecisionsAreAskedUntilOneRefusesAndTheFirstNamedStateWins()
    {
        // The first transition stops at its refusal, so "skipped" is not asked, and having no
        // Otherwise it names no state. The second is refused too, but names End, so the third is
        // not asked at all.
        runner.SetBehaviourGraph(new(
            new("Start")
            {
                Actions = [new Step("act")],
                Transitions =
                [
                    When(new Step("no", Answer: false), new Step("skipped")).GoTo("Start"),
                    When(new Step("yes"), new Step("no", Answer: false)).GoTo("Start").Otherwise("End"),
                    When(new Step("too late")).GoTo("Start"),
                ],
            },
            new("End")));

        runner.ProcessUpdate();

        Assert.Equal(["act", "no", "yes", "no"], runner.Done);
        Assert.Equal("End", runner.CurrentState!.Name);
    }

    [Fact]
    public void NothingMoreIsDoneOnceTheBodyIsGone()
    {
        // "fall" turns CanAct false, so "after" must not run, and the transition without
        // conditions, which would otherwise lead to End, must not be taken.
        runner.SetBehaviourGraph(new(
            new("Start") { Actions = [new Step("fall"), new Step("after")], Transitions = [When().GoTo("End")] }, new("End")));

        runner.ProcessUpdate();

        Assert.Equal(["fall"], runner.Done);
        Assert.Equal("Start", runner.CurrentState!.Name);
    }

    [Fact]
    public void AWaitOutlastsAChangeOfGraphButNotATransitionToTheSameState()
    {
        using var game = new TestGame();
        runner.TimeWaited();
        game.Wait(1);
        runner.SetBehaviourGraph(new(new BehaviourState<Runner>("Loop") { Transitions = [When().GoTo("Loop")] }));
        // The second that passed before the new graph was set is still counted.
        Assert.Equal(1, runner.TimeWaited(), 0.05f);

        // Loop leads to itself without conditions, and entering it again sets the wait back to 0.
        runner.ProcessUpdate();
        Assert.Equal(0, runner.TimeWaited());
    }

    [Fact]
    public void AGraphThatLeadsNowhereIsRefused() => Assert.Throws<ArgumentException>(() =>
        new BehaviourGraph<Runner>(new BehaviourState<Runner>("Start") { Transitions = [When().Otherwise("Nowhere")] }));

    static BehaviourTransition<Runner> When(params IDecision<Runner>[] decisions) => new(decisions);

    sealed class Runner : BehaviourRunner<Runner>
    {
        public List<string> Done { get; } = [];

        /// <summary>
        /// Asked while a state is being processed, so an action can end the processing it is part
        /// of.
        /// </summary>
        protected override bool CanAct => !Done.Contains("fall");
    }

    sealed record Step(string Name, bool Answer = true) : IAction<Runner>, IDecision<Runner>
    {
        public void DoAction(Runner runner) => runner.Done.Add(Name);

        public bool GetDecision(Runner runner)
        {
            DoAction(runner);
            return Answer;
        }
    }
}
