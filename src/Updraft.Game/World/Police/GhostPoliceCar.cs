using Updraft.Game.World.Roads;

namespace Updraft.Game.World.Police;

/// <summary>A police car too far away to be more than a mark on the map. The first of its crew drives.</summary>
sealed record GhostPoliceCar(int ID, string CarName, string[] NpcNames)
{
    public Vector3 Pos { get; set; }
    public Quaternion Rot { get; set; }

    /// <summary>None at a dead end.</summary>
    public RoadPoint? NextRoadPoint { get; set; }
}
