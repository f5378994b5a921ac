using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>What every shader knows about the camera and its light. Mirrors the uniform block in Common.glsl.</summary>
readonly record struct ViewBlock(
    Matrix4x4 ViewProjection,
    Matrix4x4 ShadowMatrix,
    Vector4 Eye,
    Vector4 ToSun,
    Vector4 SunColor,
    Vector4 SkyFill,
    Vector4 GroundFill,
    Vector4 Zenith,
    Vector4 Horizon,
    Vector4 SunHaze)
{
    /// <summary>Metres.</summary>
    const float MurkVisibility = 40;

    /// <param name="shadows">Null when the camera has no shadow map.</param>
    public static ViewBlock Of(Camera camera, ShadowBox? shadows)
    {
        var (light, sky) = (RenderWorld.LightingFor(camera), RenderWorld.Sky);
        return new ViewBlock(
            camera.ViewProjection,
            shadows?.ToMap ?? default,
            new Vector4(camera.Transform.Position, Clock.Now),
            new Vector4(-light.Direction, shadows == null ? 0 : 1),
            light.Sun.ToVector() with { W = shadows?.Texel ?? 0 },
            light.SkyFill.ToVector() with { W = camera.IsOutdoors ? sky.GroundLevel : Sky.NoGround },
            light.GroundFill.ToVector() with { W = camera.IsOutdoors ? 1 / sky.Visibility : 0 },
            sky.Zenith.ToVector() with { W = sky.CloudCover },
            sky.Horizon.ToVector(),
            sky.SunHaze.ToVector());
    }

    /// <summary>The same view through something thicker than air, such as water.</summary>
    public ViewBlock InMurk(Color murk) =>
        this with { Horizon = murk.ToVector(), SunHaze = murk.ToVector(), GroundFill = GroundFill with { W = 1 / MurkVisibility } };
}
