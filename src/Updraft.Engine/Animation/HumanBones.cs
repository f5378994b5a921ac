namespace Updraft.Engine.Animation;

/// <summary>How the human bones hang together.</summary>
public static class HumanBones
{
    public const int Count = (int)HumanBone.RightToes + 1;

    const int BonesPerSide = HumanBone.RightUpperArm - HumanBone.LeftUpperArm;

    public static IReadOnlyList<HumanBone> All { get; } = Enum.GetValues<HumanBone>();

    /// <summary>The bone that this one hangs from; none for the hips.</summary>
    public static HumanBone? Parent(this HumanBone bone) => bone switch
    {
        HumanBone.Hips => null,
        HumanBone.LeftUpperArm or HumanBone.RightUpperArm => HumanBone.Chest,
        HumanBone.LeftUpperLeg or HumanBone.RightUpperLeg => HumanBone.Hips,
        _ => bone - 1,
    };

    /// <summary>The same bone on the other side; a bone of the trunk is its own opposite.</summary>
    public static HumanBone Opposite(this HumanBone bone) => bone switch
    {
        < HumanBone.LeftUpperArm => bone,
        < HumanBone.RightUpperArm => bone + BonesPerSide,
        _ => bone - BonesPerSide,
    };
}
