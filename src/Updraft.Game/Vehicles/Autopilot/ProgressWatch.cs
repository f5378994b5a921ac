namespace Updraft.Game.Vehicles.Autopilot;

/// <summary>
/// Tells a car that gets on, if only at a crawl, from one that is stuck, even when it rocks against what holds it or grinds
/// along it: by how far it has come over the last seconds, and by how long it has gone without coming nearer the end of its
/// way.
/// </summary>
public sealed class ProgressWatch
{
    /// <summary>A car that grinds along an obstacle never quite stands, but below this speed it is just as stuck.</summary>
    const float GrindingSpeed = 0.5f;

    /// <summary>The seconds over which a car's headway is judged.</summary>
    const float Window = 2;

    /// <summary>The metres by which the way left must shorten to count as progress.</summary>
    const float LeastProgress = 1;

    /// <summary>Where the car was in each physics step of the window, the oldest next to be overwritten.</summary>
    readonly Vector3[] trail = new Vector3[(int)MathF.Round(Window / Clock.Step)];

    int newest = -1;
    float shortestWayLeft = float.PositiveInfinity;

    /// <summary>It moves, and has come at least as far as it would at grinding speed over the whole window.</summary>
    public bool IsGettingOn { get; private set; }

    /// <summary>The seconds since the way left last shortened by so much, on this way.</summary>
    public float SecondsWithoutProgress { get; private set; }

    /// <summary>A new way is measured afresh, and at first counts as progress.</summary>
    public void BeginWay()
    {
        shortestWayLeft = float.PositiveInfinity;
        SecondsWithoutProgress = 0;
    }

    /// <summary>One physics step, in which the car is at a place, moves at a speed and has some way left.</summary>
    public void Step(Vector3 position, float speed, float wayLeft)
    {
        if (newest < 0)
            Array.Fill(trail, position);
        newest = (newest + 1) % trail.Length;
        var headway = Vector3.Distance(trail[newest], position);
        trail[newest] = position;
        IsGettingOn = speed >= GrindingSpeed && headway >= GrindingSpeed * Window;

        if (wayLeft < shortestWayLeft - LeastProgress)
        {
            shortestWayLeft = wayLeft;
            SecondsWithoutProgress = 0;
        }
        else
            SecondsWithoutProgress += Clock.Step;
    }
}
