/*
 * Checks the animator's state machine: triggers, fades, timed exits, clip overrides, pooling,
 * changing models, damping and reports of wrong names. The tests start from the shared controller
 * Chain, whose states A, B and C hold the hips at heights 1, 2 and 3, so Height shows which state
 * or fade is playing. Steps are 1/60 of a second, which the expected fractions rely on.
 */
using Updraft.Engine.Animation;
using static Updraft.Engine.Animation.AnimatorParameter;
using static Updraft.Engine.Animation.Transition;

namespace Updraft.Engine.Tests.Animation;

public sealed class StateMachineTests : AnimationFixture
{
    /// <summary>
    /// Shared by the tests, so none may alter it; overrides are layered on top instead. B leaves on
    /// the same trigger as A, which reveals a trigger that is used twice.
    /// </summary>
    static readonly AnimatorController Chain = Playing(
        [Trigger("Go"), Bool("Ready"), Float("Speed", 1)],
        new("A", Still(1).InSlot("Slot")) { SpeedParameter = "Speed", Exits = [To("B").When("Go").When("Ready").Over(0.5f)] },
        new("B", Still(2)) { Tag = "Busy", Exits = [To("C").When("Go").Over(0.5f)] },
        new("C", Still(3)) { Exits = [To("A").After(0.9f).Over(0)] });

    public StateMachineTests() => Animator.Controller = Chain;

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedOnce()
    {
        Animator.SetTrigger("Go");
        Play(0.2f);
        Assert.Equal("A", Animator.CurrentState().Name);

        Animator.SetBool("Ready", true);
        Play(1);
        Assert.Equal(("B", "Busy"), (Animator.CurrentState().Name, Animator.CurrentState().Tag));
        // Had Go not been used up by the step from A, B would have gone on to C within this
        // second.
        Assert.Equal(1, Animator.CurrentState().NormalizedTime, 0.02f);
    }

    [Fact]
    public void AFadeCanBeInterruptedWithoutAJumpAndATimedExitWaits()
    {
        Animator.CrossFade("B", 0.5f);
        Play(0.25f);
        Assert.Equal(1.5f, Height, 0.01f);

        Animator.SetTrigger("Go");
        Frame();
        // The new fade starts from the mixed height of 1.5, and one frame is 1/30 of it: 1.5 + 1.5
        // / 30 = 1.55.
        Assert.Equal(1.55f, Height, 0.01f);
        // 49 frames put C at about 0.82, short of its exit at 0.9; the next 12 pass it, and the
        // zero-length fade lands in A at once.
        Play(0.8f);
        Assert.Equal(3, Height, 0.001f);
        Play(0.2f);
        Assert.Equal(1, Height, 0.001f);
    }

    [Fact]
    public void OverridesStackAreOwnedByOneAnimatorAndKeepTheStatePlaying()
    {
        var shared = new OverrideSet(Chain) { ["Slot"] = Still(5) };
        var own = new OverrideSet(shared);
        Play(0.5f);

        Animator.Controller = own;
        Frame();
        Assert.Equal(5, Height, 0.001f);

        own.Apply(new OverrideSet("Loose") { ["Slot"] = Still(7) });
        Frame();
        Assert.Equal(7, Height, 0.001f);
        // 30 frames before the swap and two after it: changing the clips did not restart the
        // state.
        Assert.Equal(32 / 60f, Animator.CurrentState().NormalizedTime, 0.01f);
        // Applying Loose changed own but not the set beneath it. A clip without a slot is looked
        // up by its name, through both sets down to Chain.
        Assert.Equal(("Still5", "Still2"), (shared["Slot"]!.Name, own["Still2"]!.Name));
    }

    [Fact]
    public void APooledAnimatorForgetsItsLastLifeButKeepsWhatWasSetForTheNext()
    {
        Animator.SetFloat("Speed", 3);
        Animator.CrossFade("B", 0);
        Frame();
        // Left pending on purpose: with Ready set for the next life, a surviving Go would meet
        // both conditions for leaving A.
        Animator.SetTrigger("Go");
        Animator.Object.SetActive(false);

        Animator.SetBool("Ready", true);
        Animator.Controller = Chain;
        Animator.Object.SetActive(true);
        Frame();

        Assert.Equal(("A", 1, true), (Animator.CurrentState().Name, Animator.GetFloat("Speed"), Animator.GetBool("Ready")));
    }

    [Fact]
    public void ItDrivesWhicheverModelIsBelowItAndNoneWhileSwitchedOff()
    {
        Frame();
        Rig.Transform.SetParent(null);
        var next = Rig.AddTo(Animator.Object.AddChild("Next"), Stick);
        Animator.CrossFade("B", 0);
        Frame();
        // The detached rig keeps its last height of 1 while the new one takes B's 2.
        Assert.Equal((1, 2), (Height, next[HumanBone.Hips].LocalPosition.Y));

        Animator.Enabled = false;
        next[HumanBone.Hips].LocalPosition = Vector3.Zero;
        Frame();
        Assert.Equal(Vector3.Zero, next[HumanBone.Hips].LocalPosition);
    }

    [Fact]
    public void ADampedFloatEasesAndArrives()
    {
        Frame();
        Animator.SetFloat("Speed", 0, dampTime: 0.1f);
        Assert.InRange(Animator.GetFloat("Speed"), 0.8f, 0.9f);

        for (var i = 0; i < 60; i++)
            Animator.SetFloat("Speed", 0, dampTime: 0.1f);
        // Easing by a share of the remainder would still leave a trace after 61 calls, so an exact
        // 0 means the value snaps to its target.
        Assert.Equal(0, Animator.GetFloat("Speed"));
    }

    [Fact]
    public void MistakenNamesDoNothingAndAreReported()
    {
        Animator.SetInt("Speed", 4);
        Animator.SetTrigger("Og");
        Assert.Equal(1, Animator.GetFloat("Speed"));
        Assert.Equal(["Animator controller 'Test' has no int 'Speed'", "Animator controller 'Test' has no trigger 'Og'"],
            AnimationSystem.Faults);

        var broken = Playing([], new AnimatorState("A", new LinearBlend("X", (0, Still(1)))) { Exits = [To("Z").When("Y")] });
        // The three faults are the blend parameter X, the condition Y and the target state Z, none
        // of which exist.
        Assert.Equal(3, broken.FindFaults().Count());
        Assert.Empty(Chain.FindFaults());
    }
}
