namespace Updraft.Game.World.Roads;

/// <summary>The two graphs of a location.</summary>
public enum RoadMapType
{
    Pedestrian = 0,
    CAR = 1,
}
