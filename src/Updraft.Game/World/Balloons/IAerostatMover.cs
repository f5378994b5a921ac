namespace Updraft.Game.World.Balloons;

/// <summary>The manager of a body that hangs from a balloon, as the rope and the shots need it.</summary>
public interface IAerostatMover
{
    void MoveAerostatToPoint(int attachedObjectId, Vector3 point);
    void StopFollow(int attachedObjectId);

    /// <summary>Where the balloon is tied on; no transform for a body without one.</summary>
    void GetAttachPoint(int attachedObjectId, out Transform? attachedTransform, out Vector3 localPoint);

    /// <summary>Forgets the body's controller, and passes its balloon to <see cref="IAerostatManager.RemoveBallon"/>.</summary>
    void BlowBallon(int attachedObjectId);

    /// <summary>One of <see cref="AerostatHeights"/>.</summary>
    float GetBallonHeight();
}
