namespace Updraft.Game.World.Roads;

/// <summary>Hands out the points of the location's car graph and pedestrian graph.</summary>
public interface IRoadManager : IBean
{
    /// <summary>Null for an unknown kind of map. An index outside the map throws.</summary>
    RoadPoint? GetRoadPoint(int index, RoadMapType type);

    int GetCountRoadPoints(RoadMapType type);
}
