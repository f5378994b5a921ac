using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Actions;

/// <summary>Makes for a point far behind the person as they face now, whatever the threat, and then for another.</summary>
public sealed record RunAwayAction(float MoveInput = 1) : IAction<NPCBehaviourController>
{
    const float RunPointDistance = 100;
    const float MinDistanceForNewWaypoint = 5;

    public void DoAction(NPCBehaviourController runner)
    {
        var body = runner.Controller;
        body.ForwardInputWithoutAim = MoveInput;
        if (runner.RunPoint is not { } point)
        {
            runner.RunPoint = body.Transform.Position - body.Transform.Forward * RunPointDistance;
            body.SetMovementPoint(runner.RunPoint);
        }
        else if (body.Route.LastWaypointReached || Vector3.Distance(body.Transform.Position, point) < MinDistanceForNewWaypoint)
        {
            runner.RunPoint = null;
        }
    }
}
