namespace Updraft.Engine.Graphics;

/// <summary>A renderer whose few unlit triangles are made anew for each camera, usually to face it.</summary>
public abstract class ShapeRenderer : Renderer
{
    protected ShapeRenderer()
    {
        Material = Material.Unlit;
        CastsShadow = false;
    }

    /// <summary>Whether its triangles fade with distance like the scenery.</summary>
    public virtual bool IsHazed => true;

    /// <summary>Adds its triangles, in world space.</summary>
    public abstract void Draw(TriangleList triangles, in Viewpoint viewpoint);
}
