namespace Updraft.Engine.Navigation;

/// <summary>Pulls a path taut through a corridor of portals, leaving only the corners that it must bend round.</summary>
static class Funnel
{
    /// <summary>A portal this near the last corner, in metres, has been reached already and narrows nothing.</summary>
    const float Touching = 0.001f;

    public static void Tighten(Vector2 start, Vector2 goal, List<Portal> corridor, List<Vector2> corners)
    {
        corners.Clear();
        corners.Add(start);
        var next = 0;
        while (FindCorner(corners[^1], goal, corridor, ref next) is { } corner)
            corners.Add(corner);

        if (corners.Count == 1 || corners[^1] != goal)
            corners.Add(goal);
    }

    /// <summary>Narrows the view from the apex portal by portal; where one side crosses the other, that one is a corner.</summary>
    static Vector2? FindCorner(Vector2 apex, Vector2 goal, List<Portal> corridor, ref int next)
    {
        while (next < corridor.Count && IsOn(corridor[next], apex))
            next++;
        if (next >= corridor.Count)
            return null;

        var (left, right) = (corridor[next].Left, corridor[next].Right);
        var (leftIndex, rightIndex) = (next, next);
        for (var i = next + 1; i <= corridor.Count; i++)
        {
            var (newLeft, newRight) = i < corridor.Count ? (corridor[i].Left, corridor[i].Right) : (goal, goal);
            if (Plan.Side(apex, right, newRight) >= 0)
            {
                if (Plan.Side(apex, left, newRight) > 0)
                {
                    next = leftIndex + 1;
                    return left;
                }

                (right, rightIndex) = (newRight, i);
            }

            if (Plan.Side(apex, left, newLeft) <= 0)
            {
                if (Plan.Side(apex, right, newLeft) < 0)
                {
                    next = rightIndex + 1;
                    return right;
                }

                (left, leftIndex) = (newLeft, i);
            }
        }

        return null;
    }

    static bool IsOn(Portal portal, Vector2 point) =>
        Vector2.Distance(Plan.NearestOnSegment(portal.Left, portal.Right, point), point) < Touching;
}
