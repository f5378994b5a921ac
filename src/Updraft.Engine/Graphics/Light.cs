namespace Updraft.Engine.Graphics;

/// <summary>
/// A sun that shines along its object's forward axis, with the soft light that fills its shade.
/// A camera is lit by the light switched on last among those that reach its layers.
/// </summary>
public sealed class Light : Component
{
    /// <summary>Late-afternoon sun, for a scene that has no light of its own.</summary>
    public static readonly Lighting Afternoon = new(
        Direction: new Vector3(0.66f, -0.56f, 0.45f).Normalized(),
        Sun: new Color(1f, 0.86f, 0.65f),
        SkyFill: new Color(0.7f, 0.77f, 0.92f),
        GroundFill: new Color(0.66f, 0.62f, 0.64f),
        CastsShadows: true);

    public Color Color { get; set; } = Afternoon.Sun;

    public float Intensity { get; set; } = 1;

    /// <summary>What falls on shaded faces that look up.</summary>
    public Color SkyFill { get; set; } = Afternoon.SkyFill;

    /// <summary>What bounces onto shaded faces that look down.</summary>
    public Color GroundFill { get; set; } = Afternoon.GroundFill;

    public bool CastsShadows { get; set; } = true;

    public LayerMask Layers { get; set; } = LayerMask.All;

    public Lighting Lighting =>
        new(Transform.Forward, Color * new Color(Intensity, Intensity, Intensity), SkyFill, GroundFill, CastsShadows);

    protected override void OnEnable() => RenderWorld.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Lights.Remove(this);
}
