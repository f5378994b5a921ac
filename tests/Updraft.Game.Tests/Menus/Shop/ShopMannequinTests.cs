/*
 * Plays preview gestures on a ShopMannequin and checks which animator state runs and how far it
 * has got. Animate switches between two preview states, so a new preview shows as a change of
 * state, while one that was left running keeps its state and its time goes on. The waits after
 * each call let the animator reach the state before it is read.
 */
using NSubstitute;
using Updraft.Content.Characters.Clips;
using Updraft.Content.Screens.Menu;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus.Shop;

public sealed class ShopMannequinTests : IDisposable
{
    readonly TestGame game = new();
    readonly ShopMannequin mannequin = Mannequin.Template.Instantiate().Get<ShopMannequin>();

    public ShopMannequinTests() => mannequin.Init(new PoolManager(), Substitute.For<IDatabaseManager>());

    public void Dispose() => game.Dispose();

    string State => mannequin.Animator.CurrentState(0).Name!;

    [Fact]
    public void PreviewsTakeTurnsBetweenTheTwoStates()
    {
        List<string> states = [];
        foreach (var clip in new[] { Gestures.Wave, Gestures.TipHat, Gestures.AdmireSleeves })
        {
            mannequin.Animate(clip, ShopPreviewAnimationType.IdleAfterFinish);
            game.Wait(0.4f);
            states.Add(State);
        }

        // The third clip is back in the first state, as there are only two to take turns.
        Assert.Equal(["PreviewAnimation", "PreviewAnimation2", "PreviewAnimation"], states);
    }

    [Fact]
    public void APreviewThatIsStillPlayingIsNotRestartedButOneThatIsOverIs()
    {
        mannequin.Animate(Gestures.Flex, ShopPreviewAnimationType.IdleAfterFinish);
        game.Wait(0.4f);
        var played = mannequin.Animator.CurrentState(0).NormalizedTime;

        mannequin.Animate(Gestures.Flex, ShopPreviewAnimationType.IdleAfterFinish);
        game.Wait(0.1f);
        // A restart would show either in the other state or in a time of about 0.1, less than the
        // 0.4 played before.
        Assert.Equal(("PreviewAnimation", true), (State, mannequin.Animator.CurrentState(0).NormalizedTime > played));

        game.Wait(3);
        // The gesture has run out by now, so the same clip counts as new and takes the second
        // state.
        Assert.Equal("Idle", State);
        mannequin.Animate(Gestures.Flex, ShopPreviewAnimationType.IdleAfterFinish);
        game.Wait(0.4f);
        Assert.Equal("PreviewAnimation2", State);
    }

    // An item without a pose comes between two visits to the same item: the pose that still plays is not begun again.
    [Fact]
    public void AnItemWithoutAPoseDoesNotMakeTheRunningPoseNewAgain()
    {
        mannequin.Animate(Gestures.Flex, ShopPreviewAnimationType.IdleAfterFinish);
        game.Wait(0.4f);
        // No clip is given here, and the pose from before plays on.
        mannequin.Animate(null, ShopPreviewAnimationType.StayOnAnimation);
        game.Wait(0.1f);
        var played = mannequin.Animator.CurrentState(0).NormalizedTime;

        mannequin.Animate(Gestures.Flex, ShopPreviewAnimationType.IdleAfterFinish);
        game.Wait(0.4f);
        // Were the pose begun again, it would be in the second state, or only 0.4 into the first
        // after already having played for 0.5.
        Assert.Equal(("PreviewAnimation", true), (State, mannequin.Animator.CurrentState(0).NormalizedTime > played));
    }
}
