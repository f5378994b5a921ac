using Updraft.Engine.Hosting;

namespace Updraft.Engine.Graphics;

/// <summary>What one level of picture quality costs the renderer.</summary>
/// <param name="DetailDistance">Scales every renderer's draw distance.</param>
/// <param name="ShadowMapSize">Texels along the shadow map's side.</param>
/// <param name="ShadowDistance">How many metres ahead of the camera shadows reach.</param>
/// <param name="SoftwareSmoothing">What takes the place of <paramref name="Smoothing"/> without a graphics card.</param>
/// <param name="SmallestDetail">Pixels: the detail of a mesh that would look smaller than this may be left out.</param>
/// <param name="LaysDepthFirst">
/// Whether the nearby scenery's depth is laid down before anything is shaded, so that each pixel is shaded once. That takes
/// its geometry twice, and where the shading is cheap it does not pay.
/// </param>
public sealed record Quality(
    float DetailDistance,
    int ShadowMapSize,
    float ShadowDistance,
    bool HasSoftShadows,
    EdgeSmoothing Smoothing,
    EdgeSmoothing SoftwareSmoothing,
    float SmallestDetail,
    bool LaysDepthFirst)
{
    public const int DefaultLevel = 1;
    public const int SharpPatternDetail = 700;
    public const int LitCloudDetail = 700;

    /// <summary>Lowest first.</summary>
    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new(0.7f, ShadowMapSize: 768, ShadowDistance: 30, HasSoftShadows: false, EdgeSmoothing.None, EdgeSmoothing.None,
            SmallestDetail: 7, LaysDepthFirst: false),
        new(1f, ShadowMapSize: 1280, ShadowDistance: 60, HasSoftShadows: false, EdgeSmoothing.Multisampled, EdgeSmoothing.Filtered,
            SmallestDetail: 2, LaysDepthFirst: true),
        new(1.5f, ShadowMapSize: 4096, ShadowDistance: 150, HasSoftShadows: true, EdgeSmoothing.Multisampled,
            EdgeSmoothing.Multisampled, SmallestDetail: 1, LaysDepthFirst: true),
    ];

    static Quality() => RunScope.OnEveryEnd(() => (Level, ShaderDetail) = (DefaultLevel, int.MaxValue));

    /// <summary>The index of the level in use.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Levels.Count - 1);
    } = DefaultLevel;

    /// <summary>
    /// The most elaborate shading allowed. Below <see cref="SharpPatternDetail"/>, patterns blur sooner into the
    /// distance; below <see cref="LitCloudDetail"/>, clouds are not lit from the sun's side, which halves what the sky
    /// reads for each pixel.
    /// </summary>
    public static int ShaderDetail { get; set; } = int.MaxValue;

    public static Quality Current => Levels[Level];
}
