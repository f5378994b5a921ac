namespace Updraft.Engine.Graphics;

/// <summary>Shows a rigid mesh. Renderers that share a mesh and a material are drawn together.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
