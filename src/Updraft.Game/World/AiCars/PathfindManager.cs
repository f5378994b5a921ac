using Updraft.Engine.Navigation;

namespace Updraft.Game.World.AiCars;

/// <summary>Plans the cars' routes in the order they were asked for, one every few frames.</summary>
[Singleton]
public sealed class PathfindManager : Component, IPathfindManager
{
    /// <summary>A car further than this many metres from any street gets no route.</summary>
    const float StartTolerance = 10;

    readonly Dictionary<int, PathRequest> pathRequests = [];
    readonly Queue<PathRequest> pathRequestsQueue = [];

    public int UpdateRequestAveryoneFrame { get; init; } = 3;

    /// <summary>The seconds for which a request is kept while nobody waits for it.</summary>
    public float RequestLifetime { get; init; } = 5;

    public bool CreatePathRequest(int id, Vector3 from, Vector3 toPoint)
    {
        if (RemovePathRequest(id))
            return false;

        var request = pathRequests[id] = new PathRequest(id, from, toPoint) { RemoveTime = Clock.Now + RequestLifetime };
        pathRequestsQueue.Enqueue(request);
        return true;
    }

    public bool GetPointsFromPathRequest(int id, List<Vector3> points)
    {
        if (!pathRequests.TryGetValue(id, out var request))
            return false;

        if (!request.IsComplete)
        {
            request.RemoveTime = Clock.Now + RequestLifetime;
            return false;
        }

        points.Clear();
        points.AddRange(request.Points);
        return true;
    }

    public bool RemovePathRequest(int id) => pathRequests.Remove(id);

    protected override void OnFrame()
    {
        if (Clock.FrameCount % UpdateRequestAveryoneFrame != 0)
            return;

        if (pathRequestsQueue.TryDequeue(out var request) && pathRequests.GetValueOrDefault(request.ID) == request)
            request.Solve();
        ForgetOneExpired();
    }

    void ForgetOneExpired()
    {
        foreach (var (id, request) in pathRequests)
        {
            if (Clock.Now <= request.RemoveTime)
                continue;

            pathRequests.Remove(id);
            return;
        }
    }

    sealed class PathRequest(int id, Vector3 from, Vector3 targetPoint)
    {
        public int ID => id;
        public List<Vector3> Points { get; } = [];
        public required float RemoveTime { get; set; }

        /// <summary>Never true for one that starts too far from the streets.</summary>
        public bool IsComplete { get; private set; }

        public void Solve()
        {
            if (NavArea.MeshFor(NavKind.Cars) is not { } streets || !streets.TryFindNearest(from, StartTolerance, out var start))
                return;

            streets.FindPath(start, targetPoint, Points);
            IsComplete = true;
        }
    }
}
