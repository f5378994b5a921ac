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

    /// <summary>The point, carried along the offset as far as a near clip plane can go before it touches something.</summary>
    Vector3 KeptOutOfWalls(Vector3 point, Vector3 offset);

    Vector3 GetLastCollisionNormal();

    void ChangeSize(float halfWidth, float halfHeight);
    void ChangeNearPlaneOffset(float offset);
    float GetSize();
}
