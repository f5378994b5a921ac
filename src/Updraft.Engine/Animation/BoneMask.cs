namespace Updraft.Engine.Animation;

/// <summary>The bones that an animator layer may move.</summary>
public readonly record struct BoneMask(uint Bits)
{
    public static BoneMask WholeBody { get; } = From(HumanBone.Hips);

    public static BoneMask UpperBody { get; } = From(HumanBone.Spine);

    /// <summary>A bone and everything that hangs from it.</summary>
    public static BoneMask From(HumanBone top)
    {
        var mask = new BoneMask(1u << (int)top);
        foreach (var bone in HumanBones.All)
        {
            if (bone.Parent() is { } parent && mask.Contains(parent))
                mask = new BoneMask(mask.Bits | 1u << (int)bone);
        }

        return mask;
    }

    public bool Contains(HumanBone bone) => (Bits & 1u << (int)bone) != 0;
}
