using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>The box along the sun's rays that the shadow map covers, just ahead of a camera.</summary>
/// <param name="ToSunSpace">From the world into a frame whose z axis runs along the sun's rays.</param>
/// <param name="Centre">The middle of the box in that frame, on whole texels.</param>
/// <param name="HalfWidth">Metres from the middle to either side.</param>
/// <param name="Floor">The height below which no shadow can fall.</param>
/// <param name="Texel">The metres across one texel of the map.</param>
readonly record struct ShadowBox(
    Matrix4x4 ToSunSpace, Vector3 Centre, float HalfWidth, Vector3 SunDirection, float Floor, float Texel)
{
    /// <summary>Metres towards and away from the sun; enough for the tallest tower's shadow.</summary>
    const float HalfDepth = 220;

    /// <summary>Metres below the streets.</summary>
    const float DeepestReceiver = 2;

    /// <summary>The box's half width and the distance of its centre, as shares of the shadow distance.</summary>
    const float Radius = 0.6f;
    const float Lead = 0.42f;

    /// <summary>
    /// The box grows by its own size for every so many metres of height, so that shadows last when seen from the air.
    /// </summary>
    const float GrowthHeight = 35;
    const float MostGrowth = 2.5f;

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 ViewProjection =>
        ToSunSpace * Matrix4x4.CreateTranslation(-Centre) * Matrix4x4.CreateScale(1 / HalfWidth, 1 / HalfWidth, 1 / HalfDepth);

    /// <summary>From the world to the shadow map's texture coordinates and depth.</summary>
    public Matrix4x4 ToMap => ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Null for a camera that shows no shadows.</summary>
    public static ShadowBox? For(Camera camera, Quality quality)
    {
        var light = RenderWorld.LightingFor(camera);
        if (!camera.IsOutdoors || !light.CastsShadows || camera.NearClip >= quality.ShadowDistance || camera.Layers == LayerMask.None)
            return null;

        var (eye, ground) = (camera.Transform.Position, RenderWorld.Sky.GroundLevel);
        var height = ground == Sky.NoGround ? 0 : eye.Y - ground;
        var reach = quality.ShadowDistance * (1 + Math.Clamp(MathF.Floor(2 * height / GrowthHeight) / 2, 0, MostGrowth));
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Rotations.Look(light.Direction).Inverse());
        var centre = Vector3.Transform(eye + camera.Transform.Forward * reach * Lead - Vector3.Up * height * 0.6f, toSunSpace);

        // Moving by whole texels keeps the shadows' edges from crawling.
        var texel = 2 * reach * Radius / quality.ShadowMapSize;
        centre = Vector3.Round(centre / texel) * texel;
        var floor = MathF.Max(ground - DeepestReceiver, eye.Y - HalfDepth);
        return new ShadowBox(toSunSpace, centre, reach * Radius, light.Direction, floor, texel);
    }

    /// <summary>The same box reaching so many texels further on every side.</summary>
    public ShadowBox Widened(int texels) => this with { HalfWidth = HalfWidth + texels * Texel };

    /// <summary>The same box moved by whole texels across the sun's rays.</summary>
    public ShadowBox Moved(Vector2 texels) => this with { Centre = Centre + new Vector3(texels * Texel, 0) };

    /// <summary>
    /// Whether a map of this box can be cut out of a map of the wider one, texel for texel, once both measure depth from
    /// the same place; and if so, the texels from the wider map's corner to this one's.
    /// </summary>
    public (int X, int Y)? Within(in ShadowBox wider)
    {
        if (ToSunSpace != wider.ToSunSpace || Texel != wider.Texel)
            return null;

        var corner = (new Vector2(Centre.X, Centre.Y) - new Vector2(wider.Centre.X, wider.Centre.Y)) / Texel
            + new Vector2((wider.HalfWidth - HalfWidth) / Texel);
        var (x, y) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
        var room = (int)MathF.Round(2 * (wider.HalfWidth - HalfWidth) / Texel);
        return x >= 0 && y >= 0 && x <= room && y <= room ? (x, y) : null;
    }

    /// <summary>The same box measuring depth from the other's middle, which moves its near and far ends a little.</summary>
    public ShadowBox DepthAlike(in ShadowBox other) => this with { Centre = Centre with { Z = other.Centre.Z } };

    /// <summary>A box round a caster and all of its shadow.</summary>
    public Bounds Swept(in Bounds caster)
    {
        var fall = SunDirection * (MathF.Max(caster.Max.Y - Floor, 0) / MathF.Max(-SunDirection.Y, 0.1f));
        return caster.Including(new Bounds(caster.Min + fall, caster.Max + fall));
    }
}
