namespace Updraft.Engine.Graphics;

/// <summary>Shows a mesh that bends with a skeleton. The bones alone place it; its own transform plays no part.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const int MaxBones = 64;

    public Mesh? Mesh { get; set; }

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>The bone that the body stays near whatever its pose, usually the hips.</summary>
    public Transform? RootBone { get; set; }

    /// <summary>A generous box that holds every pose.</summary>
    public override Bounds Bounds
    {
        get
        {
            var rest = Mesh?.Bounds ?? default;
            var anchor = (RootBone ?? Transform).LocalToWorld;
            var reach = (rest.Center.Length() + rest.Size.Length() / 2) * anchor.Y.Length();
            return Bounds.Around(anchor.Translation, new Vector3(2 * reach));
        }
    }

    /// <summary>Writes each bone's matrix from mesh space into the world, and returns how many there are.</summary>
    public int Pose(Span<Matrix4x4> matrices)
    {
        var count = Math.Min(Math.Min(Bones.Length, matrices.Length), Mesh?.BindPoses.Length ?? 0);
        for (var i = 0; i < count; i++)
            matrices[i] = Mesh!.BindPoses[i] * Bones[i].LocalToWorld;
        return count;
    }
}
