/*
 * Turns an attached person's id into their own lift, looked up afresh on each call, and passes the
 * balloon's orders on to it.
 */
using Updraft.Game.World.Balloons;

namespace Updraft.Game.World.Npcs;

/// <summary>Answers for the people who hang from balloons, and ignores everybody else.</summary>
sealed class NPCBalloonMover(NPCRoster roster) : IAerostatMover
{
    public void MoveAerostatToPoint(int attachedObjectId, Vector3 point) => LiftOf(attachedObjectId)?.MoveToPoint(point);

    public void StopFollow(int attachedObjectId) => LiftOf(attachedObjectId)?.StopFollow();

    public void GetAttachPoint(int attachedObjectId, out Transform? attachedTransform, out Vector3 localPoint)
    {
        (attachedTransform, localPoint) = (null, Vector3.Zero);
        // Skipped when there is no lift, so the outs need their defaults first.
        LiftOf(attachedObjectId)?.GetAttachPoint(out attachedTransform, out localPoint);
    }

    public void BlowBallon(int attachedObjectId)
    {
        // KnockDown removes the balloon and, as the body is already limp, keeps its model and lets
        // it fall.
        if (roster.Find(attachedObjectId) is { CurrentState: NPCState.Aerostat } npc)
            roster.Bodies.KnockDown(npc);
    }

    public float GetBallonHeight() => AerostatHeights.NPCHeight;

    AerostatController? LiftOf(int id) => roster.Find(id)?.AerostatController;
}
