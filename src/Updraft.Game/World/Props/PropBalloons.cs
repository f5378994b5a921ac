/*
 * Keeps one AerostatController for each prop on a balloon, keyed by the prop's ID. Attach creates
 * it and registers this object as its mover, Step drives it at each physics step, and BlowBallon
 * ends it. Calls for an ID without a balloon do nothing.
 */
using Updraft.Engine.Physics;
using Updraft.Game.World.Balloons;

namespace Updraft.Game.World.Props;

/// <summary>Lifts and tows the props that hang from balloons.</summary>
sealed class PropBalloons(IAerostatManager aerostatManager) : IAerostatMover
{
    const float AerostatAccelerationMultiplier = 2;
    const float AerostatFollowAccelerationMultiplier = 2;

    readonly Dictionary<int, AerostatController> controllers = [];

    /// <summary>A prop that has a balloon already keeps that one.</summary>
    public void Attach(int id, Body body, Vector3 knot)
    {
        if (controllers.ContainsKey(id))
            return;

        // Stored before RegisterAerostat is handed this object, so a lookup by ID already finds
        // the controller.
        var lift = controllers[id] = new AerostatController(AerostatAccelerationMultiplier, AerostatFollowAccelerationMultiplier);
        lift.Init(aerostatManager.RegisterAerostat(id, this));
        // The knot is kept in the body's own frame, so it follows the prop as it turns.
        lift.Attach(body, body.Transform.PointToLocal(knot));
        lift.SetHeight(knot.Y + GetBallonHeight());
    }

    public void Step()
    {
        foreach (var lift in controllers.Values)
            lift.ProceedFixedUpdate();
    }

    public void MoveAerostatToPoint(int attachedObjectId, Vector3 point) => LiftOf(attachedObjectId)?.MoveToPoint(point);

    public void StopFollow(int attachedObjectId) => LiftOf(attachedObjectId)?.StopFollow();

    public void GetAttachPoint(int attachedObjectId, out Transform? attachedTransform, out Vector3 localPoint)
    {
        (attachedTransform, localPoint) = (null, Vector3.Zero);
        // Without a balloon this call is skipped, and the null and zero set above are the answer.
        LiftOf(attachedObjectId)?.GetAttachPoint(out attachedTransform, out localPoint);
    }

    public void BlowBallon(int attachedObjectId)
    {
        // Removing and testing in one step makes a second call for the same prop harmless.
        if (controllers.Remove(attachedObjectId, out var lift))
            aerostatManager.RemoveBallon(lift.Ballon);
    }

    public float GetBallonHeight() => AerostatHeights.PDOHeight;

    AerostatController? LiftOf(int id) => controllers.GetValueOrDefault(id);
}
