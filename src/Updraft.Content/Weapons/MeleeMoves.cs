using Updraft.Content.Characters.Clips;
using Updraft.Engine.Animation;
using Updraft.Game.Core.Weapons;

namespace Updraft.Content.Weapons;

/// <summary>The ways to fight at arm's length. A weapon's length adds to the reach of its moves.</summary>
static class MeleeMoves
{
    const float ArmsReach = 1.15f;

    /// <summary>The seconds for which a blow's clip has played when the fighter starts to time it.</summary>
    const float HeadStart = 0.05f;

    public static readonly MeleeFightMoveInfo[] Boxing =
    [
        Punch(Fighting.Jab) with { AttackBone = HumanBone.LeftHand },
        Punch(Fighting.Cross),
        Punch(Fighting.Hook),
        Punch(Fighting.Uppercut),
    ];

    public static readonly MeleeFightMoveInfo[] Knifing = Armed(length: 0.2f, Fighting.Stab, Fighting.Slash);
    public static readonly MeleeFightMoveInfo[] Fencing = Armed(length: 0.6f, Fighting.Slash, Fighting.Chop, Fighting.Stab);
    public static readonly MeleeFightMoveInfo[] Swinging = Armed(length: 0.45f, Fighting.Slash, Fighting.Chop);

    static MeleeFightMoveInfo Punch(AnimationClip blow) => new()
    {
        Name = blow.Name,
        HitAnimation = blow,
        IdleAnimation = Fighting.FistIdle,
        HitTimePercent = Fighting.Impact - HeadStart / blow.Length,
        MoveShift = ArmsReach,
        AttackBone = HumanBone.RightHand,
    };

    static MeleeFightMoveInfo[] Armed(float length, params AnimationClip[] blows) =>
        Array.ConvertAll(blows, blow => Punch(blow) with
        {
            IdleAnimation = Fighting.ArmedIdle,
            MoveShift = ArmsReach + length,
            AttackBoneOffset = Skeleton.GripRotation * Vector3.Up * length,
        });
}
