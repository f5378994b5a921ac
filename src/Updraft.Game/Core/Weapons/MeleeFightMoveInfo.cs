using Updraft.Engine.Animation;

namespace Updraft.Game.Core.Weapons;

/// <summary>One melee move: its clips, when it lands and how far it reaches.</summary>
public sealed record MeleeFightMoveInfo
{
    public string Name { get; init; } = "NewFightMoveInfo";

    /// <summary>The moment of the blow, as a share of <see cref="HitAnimation"/>.</summary>
    public float HitTimePercent { get; init; } = 0.5f;

    /// <summary>The end of the move, as a share of <see cref="HitAnimation"/>.</summary>
    public float AnimationTimePercent { get; init; } = 0.9f;

    /// <summary>The reach of the move, in metres.</summary>
    public float MoveShift { get; init; }

    public AnimationClip? HitAnimation { get; init; }

    /// <summary>The guard held between blows.</summary>
    public AnimationClip? IdleAnimation { get; init; }

    /// <summary>The bone that strikes.</summary>
    public HumanBone AttackBone { get; init; }

    /// <summary>The point of impact in the frame of <see cref="AttackBone"/>.</summary>
    public Vector3 AttackBoneOffset { get; init; }

    /// <summary>The seconds from the start of the move to the blow.</summary>
    public float GetHitTime() => HitClipLength() * HitTimePercent;

    /// <summary>The seconds from the start of the move to its end.</summary>
    public float GetAnimationEndTime() => HitClipLength() * AnimationTimePercent;

    float HitClipLength()
    {
        if (HitAnimation is not null)
            return HitAnimation.Length;

        Log.Error("HitAnimation not set!!! :" + Name);
        return 0;
    }
}
