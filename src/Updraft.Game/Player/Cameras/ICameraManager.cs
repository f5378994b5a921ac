using Updraft.Engine.Graphics;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Player.Cameras;

/// <summary>The game camera: whom it follows, in which mode, and what it looks at.</summary>
public interface ICameraManager : IBean
{
    /// <summary>
    /// Follows another target, gliding there if asked, and returns the one followed before. The figure is the body that the
    /// camera looks through when it comes into it: the target itself, unless the target is only a point that goes with him.
    /// </summary>
    Transform? SetFollowTarget(Transform? target, bool isInterpolateCameraPosition = false, Transform? figure = null);

    Transform? GetFollowTarget();

    /// <summary>The target's box in its own frame, for the vehicle modes. Call it after the mode is set.</summary>
    void SetFollowTargetBounds(Vector3 center, Vector3 bounds);

    /// <summary>Switches to one of <see cref="CameraBehaviourNames"/>.</summary>
    void SetMode(string modeName, bool isInterpolateCameraPosition = false);

    /// <summary>Switches mode and picks one of its named variants; the vehicle modes go by the vehicle's id.</summary>
    void SetMode(string modeName, string configName, bool isInterpolateCameraPosition = false);

    void SetConfig(string configName);

    /// <summary>Cuts to the default mode.</summary>
    void ResetMode();

    /// <summary>
    /// Cuts, at the next frame, to a view from behind the target that looks the way it faces: for when the player has been
    /// put somewhere, however near, and the old view would show him from any side.
    /// </summary>
    void PlaceBehindTarget();

    ICameraBehaviour? GetCurrentMode();

    /// <summary>Notes the present view, for whoever borrows the camera.</summary>
    CameraBookmark Bookmark();

    /// <summary>Cuts back to that view, looking the way it did.</summary>
    void ReturnTo(CameraBookmark bookmark);

    /// <summary>Switches the camera on or off.</summary>
    void SetCameraState(bool state);

    Vector3 GetGameCameraPosition();
    Vector3 GetGameCameraForward();
    Quaternion GetGameCameraRotation();
    void GetNearClipPlaneSize(out float halfWidth, out float halfHeight);
    Vector3 WorldToViewportPoint(Vector3 worldPosition);
    Vector3 ViewportToScreenPoint(Vector3 point);
    Vector3 WorldToScreenPoint(Vector3 worldPosition);

    /// <summary>The pixels of the screen over which a box is drawn; none when any of it lies behind the camera.</summary>
    Rect? ScreenArea(Bounds box);

    /// <summary>In viewport units.</summary>
    void SetCrosshairPosition(Vector2 normalizedPosition);

    /// <summary>The ray from the camera through the crosshair.</summary>
    Ray GetShootRay();

    /// <summary>What lay under the crosshair at the last physics step.</summary>
    CameraRayResult GetCameraFocus();

    CameraRayResult CastCameraRayByScreenPoint(Vector2 screenPoint);

    void StartCameraEffect(CameraEffect effectType);
    void StopCameraEffect();

    /// <summary>Names the materials that fade out when the camera comes too near its target.</summary>
    void SetTransparencyAffectedMaterials(IReadOnlyList<Material> materials);

    void SetClearFlags(ClearMode mode);
    void SetBackgroundColor(Color color);

    /// <summary>Sets and saves the player's option, within 0.05 to 1.</summary>
    void SetCameraSensitivity(float value);

    float GetCameraSensitivity();

    /// <summary>How fast the current mode turns for a given input.</summary>
    float GetSpeedMultipler();
}
