namespace Updraft.Engine.Animation;

/// <summary>An arm or a leg: three bones in a row with a hinge in the middle.</summary>
public enum Limb
{
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
}

/// <summary>The bones of each limb.</summary>
public static class Limbs
{
    public const int Count = 4;

    public static bool IsArm(this Limb limb) => limb is Limb.LeftArm or Limb.RightArm;

    /// <summary>-1 on the left, +1 on the right.</summary>
    public static float Side(this Limb limb) => limb is Limb.LeftArm or Limb.LeftLeg ? -1 : 1;

    public static HumanBone Upper(this Limb limb) => limb switch
    {
        Limb.LeftArm => HumanBone.LeftUpperArm,
        Limb.RightArm => HumanBone.RightUpperArm,
        Limb.LeftLeg => HumanBone.LeftUpperLeg,
        _ => HumanBone.RightUpperLeg,
    };

    public static HumanBone Lower(this Limb limb) => limb.Upper() + 1;

    /// <summary>The hand or the foot.</summary>
    public static HumanBone End(this Limb limb) => limb.Upper() + 2;

    /// <summary>The fingers or the toes.</summary>
    public static HumanBone Tip(this Limb limb) => limb.Upper() + 3;
}
