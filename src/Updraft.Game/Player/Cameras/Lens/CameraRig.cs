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

    /// <summary>
    /// Metres to the near clip plane. It stands as far out as it can, since the depth buffer's precision in the distance, where
    /// ground cover lies a couple of centimetres over the ground, falls as the plane comes nearer.
    /// </summary>
    public float NearClip { get; } = SceneCamera.NearClip;

    /// <summary>
    /// The nearer plane by which the camera keeps out of walls, and to which the near clip plane comes in while something stands
    /// closer in front of the camera than <see cref="NearClip"/>. Without it the plane stays where it is.
    /// </summary>
    public float? CloseNearClip { get; init; }

    /// <summary>The near clip plane that the camera's probe is sized for.</summary>
    public float ProbeNearClip => CloseNearClip ?? NearClip;

    /// <summary>The camera that paints what lies behind everything.</summary>
    public Camera Backmost => SkyBoxSceneCamera ?? SceneCamera;

    public void SetFarClip(float distance)
    {
        SceneCamera.FarClip = distance;
        LowCitySceneCamera?.NearClip = MathF.Max(SceneCamera.NearClip, distance - LowCityCameraNearClipDifference);
        LowCitySceneCamera?.FarClip = LowCityCameraFarClip;
    }

    /// <summary>Brings the near clip plane in to the close one, or takes it back out to its own distance.</summary>
    public void SetNearClip(bool isCrowded) => SceneCamera.NearClip = isCrowded ? ProbeNearClip : NearClip;

    public void SetFieldOfView(float degrees)
    {
        SceneCamera.FieldOfView = degrees;
        LowCitySceneCamera?.FieldOfView = degrees;
        SkyBoxSceneCamera?.FieldOfView = degrees;
    }
}
