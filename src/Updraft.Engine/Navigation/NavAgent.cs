namespace Updraft.Engine.Navigation;

/// <summary>
/// Plans a path from where its object stands, and says where to head next. It moves nothing: place the object, set a
/// destination, and read the path once it is no longer pending. Disabling the agent forgets the path.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>A corner this near, in metres, counts as passed.</summary>
    const float CornerReach = 0.2f;

    readonly List<Vector3> corners = [];
    Vector3? pendingDestination;
    int nextCorner;

    public NavKind Kind { get; init; }

    /// <summary>True while a destination waits for its mesh to be loaded. With a mesh, the path exists at once.</summary>
    public bool IsPathPending => !TryPlan();

    public PathKind PathKind { get; private set; }

    /// <summary>The start, each bend and the end of the path. The list is reused for the next path.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>The next corner ahead of the agent, or its own position when it has no path.</summary>
    public Vector3 SteeringTarget => corners.Count == 0 ? Transform.Position : corners[SkipPassedCorners()];

    /// <summary>The distance over the ground to the end of the path; infinite when there is no path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (corners.Count == 0)
                return float.PositiveInfinity;

            var distance = Plan.Distance(Transform.Position, SteeringTarget);
            for (var i = nextCorner + 1; i < corners.Count; i++)
                distance += Plan.Distance(corners[i - 1], corners[i]);
            return distance;
        }
    }

    public void SetDestination(Vector3 destination)
    {
        ClearPath();
        pendingDestination = destination;
        TryPlan();
    }

    public void ClearPath()
    {
        corners.Clear();
        pendingDestination = null;
        PathKind = PathKind.None;
    }

    protected override void OnDisable() => ClearPath();

    bool TryPlan()
    {
        if (pendingDestination is not { } destination)
            return true;
        if (NavArea.MeshFor(Kind) is not { } mesh)
            return false;

        PathKind = mesh.FindPath(Transform.Position, destination, corners);
        pendingDestination = null;
        nextCorner = 1;
        return true;
    }

    int SkipPassedCorners()
    {
        while (nextCorner < corners.Count - 1 && Plan.Distance(Transform.Position, corners[nextCorner]) < CornerReach)
            nextCorner++;
        return nextCorner;
    }
}
