using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>The box along the sun's rays that the shadow map covers, just ahead of a camera.</summary>
/// <param name="Floor">The height below which no shadow can fall.</param>
/// <param name="Texel">The metres across one texel of the map.</param>
readonly record struct ShadowBox(Matrix4x4 ViewProjection, Vector3 SunDirection, float Floor, float Texel)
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
        var fit = Matrix4x4.CreateScale(1 / (reach * Radius), 1 / (reach * Radius), 1 / HalfDepth);
        var floor = MathF.Max(ground - DeepestReceiver, eye.Y - HalfDepth);
        return new ShadowBox(toSunSpace * Matrix4x4.CreateTranslation(-centre) * fit, light.Direction, floor, texel);
    }

    /// <summary>A box round a caster and all of its shadow.</summary>
    public Bounds Swept(in Bounds caster)
    {
        var fall = SunDirection * (MathF.Max(caster.Max.Y - Floor, 0) / MathF.Max(-SunDirection.Y, 0.1f));
        return caster.Including(new Bounds(caster.Min + fall, caster.Max + fall));
    }
}
