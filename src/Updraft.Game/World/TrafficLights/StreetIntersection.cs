namespace Updraft.Game.World.TrafficLights;

/// <summary>How the lines of an intersection take turns.</summary>
public enum IntersectionType
{
    /// <summary>Its one line is open and closed by turns, as at a crossing for people.</summary>
    Single = 0,

    /// <summary>Its lines open one after another.</summary>
    Multi = 1,
}

/// <summary>A set of traffic lights, which lets one line of cars through at a time.</summary>
public sealed class StreetIntersection : Component
{
    const int NoLine = -1;

    int currentActiveLineIndex;

    public IntersectionType Intersection { get; init; } = IntersectionType.Multi;
    public required StreetSignalLine[] Lines { get; init; }
    public CrossingGuard[] Guards { get; init; } = [];

    public void ChangeLine()
    {
        if (Intersection == IntersectionType.Single)
            currentActiveLineIndex = currentActiveLineIndex == 0 ? NoLine : 0;
        else
            currentActiveLineIndex = (currentActiveLineIndex + 1) % Lines.Length;

        UpdateStateLines();
    }

    /// <summary>Opens the current line to cars and closes all the others.</summary>
    public void UpdateStateLines()
    {
        for (var i = 0; i < Lines.Length; i++)
            Lines[i].SetState(freeForCar: i == currentActiveLineIndex);
    }
}
