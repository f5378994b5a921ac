using Updraft.Engine.Navigation;

namespace Updraft.Game.World.Npcs.Control;

/// <summary>Shares a few navigation agents among everybody who wants a path. At most one search starts in a frame.</summary>
public sealed class NPCPathRequests
{
    /// <summary>Somebody more metres than this from walkable ground gets no path.</summary>
    const float MaxDistanceToMesh = 10;

    readonly Queue<NavAgent> freeAgents = [];
    readonly List<(NPCRoute Route, Vector3 TargetPoint)> queued = [];
    readonly List<(NPCRoute Route, NavAgent Agent)> running = [];

    public NPCPathRequests(IEnumerable<NavAgent> agents)
    {
        foreach (var agent in agents)
            Release(agent);
    }

    /// <summary>Joins the end of the queue, in place of the route's earlier request.</summary>
    public void Request(NPCRoute route, Vector3 targetPoint)
    {
        Cancel(route);
        queued.Add((route, targetPoint));
    }

    /// <summary>Withdraws a request that is still waiting. A search that has started runs to its end.</summary>
    public void Cancel(NPCRoute route)
    {
        for (var i = queued.Count - 1; i >= 0; i--)
        {
            if (queued[i].Route == route)
                queued.RemoveAt(i);
        }
    }

    public void ProcessUpdate()
    {
        DeliverFinished();
        if (queued.Count > 0 && freeAgents.Count > 0)
            StartOldest();
    }

    void DeliverFinished()
    {
        for (var i = 0; i < running.Count; i++)
        {
            var (route, agent) = running[i];
            if (agent.IsPathPending)
                continue;

            route.PathCalculated(agent.Corners);
            Release(agent);
            running.RemoveAt(i--);
        }
    }

    void StartOldest()
    {
        var (route, targetPoint) = queued[0];
        queued.RemoveAt(0);
        if (!NavArea.TryFindNearest(NavKind.People, route.Position, MaxDistanceToMesh, out var start))
        {
            Log.Info("NPC placed out of navmesh!");
            return;
        }

        var agent = freeAgents.Dequeue();
        agent.Transform.Position = start;
        agent.Enabled = true;
        agent.SetDestination(targetPoint);
        running.Add((route, agent));
    }

    void Release(NavAgent agent)
    {
        agent.Enabled = false;
        freeAgents.Enqueue(agent);
    }
}
