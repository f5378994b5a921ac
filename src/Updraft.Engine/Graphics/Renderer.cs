namespace Updraft.Engine.Graphics;

/// <summary>A component that shows something. It is drawn while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    MaterialParameters? overrides;

    public Material Material { get; set; } = Material.Default;

    /// <summary>Parameters that differ from the material's for this renderer alone.</summary>
    public MaterialParameters Overrides => overrides ??= new MaterialParameters();

    public bool CastsShadow { get; set; } = true;

    /// <summary>It is left out beyond so many metres from the camera, at the default quality.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Among see-through things, a higher order is drawn later; equals are drawn from far to near.</summary>
    public int SortOrder { get; set; }

    /// <summary>Its box in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Its place in <see cref="RenderWorld.Renderers"/> while it is shown.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>A parameter as it is drawn: the override, else the material's, else the fallback.</summary>
    public Vector4 Parameter(MaterialKey key, Vector4 fallback)
    {
        var shared = Material.GetVector(key, fallback);
        return overrides?.GetVector(key, shared) ?? shared;
    }

    protected override void OnEnable() => RenderWorld.Add(this);

    protected override void OnDisable() => RenderWorld.Remove(this);
}
