namespace Updraft.Engine.Graphics;

/// <summary>The bones that move one vertex, up to four, with weights that add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    /// <summary>Follows one bone rigidly.</summary>
    public static BoneWeights Of(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Follows <paramref name="from"/> at 0 and <paramref name="to"/> at 1.</summary>
    public static BoneWeights Between(int from, int to, float share)
    {
        share = Scalar.Clamp(share, 0f, 1f);
        return new((byte)from, (byte)to, 0, 0, new Vector4(1 - share, share, 0, 0));
    }
}
