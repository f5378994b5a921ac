namespace Updraft.Engine.Graphics;

/// <summary>White meshes of unit size round the origin.</summary>
public static class Primitives
{
    /// <summary>Upright, read from -z, showing the whole of the material's texture.</summary>
    public static Mesh Quad { get; } = MeshBuilder.Model(builder => builder.Picture(Vector3.Zero, Vector2.One));

    public static Mesh Cube { get; } = MeshBuilder.Model(builder => builder.Box(Vector3.Zero, Vector3.One));

    public static Mesh Sphere { get; } = MeshBuilder.Model(builder => builder.Smoothed().Sphere(Vector3.Zero, 0.5f, 16));
}
