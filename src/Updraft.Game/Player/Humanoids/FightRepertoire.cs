using Updraft.Engine.Animation;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Player.Humanoids;

/// <summary>
/// A fighter's moves. It never picks the same one twice running, and loads each into the animator before it is played.
/// </summary>
sealed class FightRepertoire
{
    int moveIndex;
    int hitID;

    public MeleeFightMoveInfo[] Moves { get; set; } = [];

    public MeleeFightMoveInfo Current { get; private set; } = null!;

    public void PickNext(Animator animator)
    {
        var index = Moves.Length == 1 ? 0 : Dice.Range(0, Moves.Length);
        if (Moves.Length > 1 && index == moveIndex)
            index = index == 0 ? 1 : index - 1;
        moveIndex = index;
        Current = Moves[index];

        var clips = (OverrideSet)animator.Controller!;
        clips[HumanoidAnimation.GuardSlot] = Current.IdleAnimation;
        clips[hitID > 0 ? HumanoidAnimation.SecondBlowSlot : HumanoidAnimation.FirstBlowSlot] = Current.HitAnimation;
        hitID = 1 - hitID;
    }

    public void PlayCurrent(Animator animator)
    {
        animator.SetBool(HumanoidAnimation.Fight, true);
        animator.SetInt(HumanoidAnimation.HitID, hitID);
        animator.SetTrigger(HumanoidAnimation.Hit);
    }
}
