using Updraft.Game.Core.Container;

namespace Updraft.Game.Player.Cameras;

/// <summary>A probe the size of the camera, with which a mode tries a posture before taking it.</summary>
public interface ICameraDummy : IBean
{
    void SetPosture(CameraPosture posture);
    CameraPosture GetPosture();

    /// <summary>Whether the target can be seen from the probe, and if not, how much nearer the camera must come.</summary>
    bool PostureIsClear(Vector3 targetPosition, out float maxOffset);

    /// <summary>The same, seeing through the followed object.</summary>
    bool PostureIsClear(Transform? followTransform, Vector3 targetPosition, out float maxOffset);

    /// <summary>
    /// The posture, stopped short where a near clip plane carried out to it from the target would first touch something.
    /// </summary>
    CameraPosture KeptOutOfWalls(CameraPosture posture, Vector3 targetPosition);

    /// <summary>
    /// The room for a near clip plane carried out along an offset from a point, which now stands at the given part of it. A
    /// plane that starts in a wall has none.
    /// </summary>
    CameraRoom RoomAlong(Vector3 point, Vector3 offset, float part, LayerMask obstacles);

    /// <summary>The same for the way out from the target to the posture's near clip plane.</summary>
    CameraRoom RoomAlong(CameraPosture posture, Vector3 targetPosition, float part, LayerMask obstacles);

    /// <summary>The posture, brought in along that way so that its near clip plane lies at the given part of it.</summary>
    CameraPosture PulledIn(CameraPosture posture, Vector3 targetPosition, float part);

    Vector3 GetLastCollisionNormal();

    void ChangeSize(float halfWidth, float halfHeight);
    void ChangeNearPlaneOffset(float offset);
    float GetSize();
}
