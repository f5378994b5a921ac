using Updraft.Engine.Animation;
using Updraft.Game.Core.Utilities;

namespace Updraft.Game.World.Pedestrians;

/// <summary>
/// Changes a pedestrian's manner of walking and standing now and then. The animator has two pairs of clips: the next manner is
/// loaded into the pair that is resting, and faded to.
/// </summary>
sealed class PedestrianManners
{
    const string SwitchTrigger = "Switch";

    static readonly RangedFloat AnimChangeTime = new(10, 30);

    readonly Animator animator;
    readonly OverrideSet clips;
    readonly PedestrianAnimationSetInfo[] sets;

    /// <summary>The sets that may come next.</summary>
    readonly List<int> unused;

    int currentSetIndex;
    bool isFirstSet;
    float nextAnimChangeTime;

    public PedestrianManners(Animator animator, AnimatorController controller, PedestrianAnimationSetInfo[] sets)
    {
        (this.animator, this.sets) = (animator, sets);
        animator.Controller = clips = new OverrideSet(controller);
        unused = [.. Enumerable.Range(0, sets.Length)];
        if (sets.Length == 1)
            Apply(0);
    }

    public void DoUpdate()
    {
        if (sets.Length <= 1 || Clock.Now < nextAnimChangeTime)
            return;

        nextAnimChangeTime = Clock.Now + AnimChangeTime.Random();
        Apply(Dice.Pick(unused));
    }

    void Apply(int index)
    {
        clips[isFirstSet ? "Idle1" : "Idle2"] = sets[index].IdleClip;
        clips[isFirstSet ? "Walk1" : "Walk2"] = sets[index].WalkClip;
        animator.SetTrigger(SwitchTrigger);
        isFirstSet = !isFirstSet;

        unused.Remove(index);
        unused.Add(currentSetIndex);
        currentSetIndex = index;
    }
}
