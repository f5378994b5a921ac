using Updraft.Engine.Graphics;

namespace Updraft.Game.Player.Cameras.Lens;

/// <summary>
/// The cameras that make up the game's picture. The other two are children of the main one, and are drawn behind it.
/// </summary>
public sealed record CameraRig(Camera SceneCamera, Camera? LowCitySceneCamera = null, Camera? SkyBoxSceneCamera = null)
{
    const float LowCityCameraFarClip = 1500;

    /// <summary>Metres by which the distant city overlaps the near one, so that no seam opens between them.</summary>
    const float LowCityCameraNearClipDifference = 20;

    /// <summary>The camera that paints what lies behind everything.</summary>
    public Camera Backmost => SkyBoxSceneCamera ?? SceneCamera;

    public void SetFarClip(float distance)
    {
        SceneCamera.FarClip = distance;
        LowCitySceneCamera?.NearClip = MathF.Max(SceneCamera.NearClip, distance - LowCityCameraNearClipDifference);
        LowCitySceneCamera?.FarClip = LowCityCameraFarClip;
    }

    public void SetFieldOfView(float degrees)
    {
        SceneCamera.FieldOfView = degrees;
        LowCitySceneCamera?.FieldOfView = degrees;
        SkyBoxSceneCamera?.FieldOfView = degrees;
    }
}
