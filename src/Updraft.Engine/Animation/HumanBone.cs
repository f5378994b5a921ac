namespace Updraft.Engine.Animation;

/// <summary>The bones of every person, in skinning order. A parent always comes before its children.</summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    LeftFingers,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    LeftToes,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    RightFingers,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
    RightToes,
}
