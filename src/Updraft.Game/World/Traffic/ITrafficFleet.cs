using Updraft.Game.World.Roads;

namespace Updraft.Game.World.Traffic;

/// <summary>The traffic's cars, as the cycle that keeps up their number sees them.</summary>
public interface ITrafficFleet
{
    /// <summary>Whether there are fewer parked cars, or moving ones, than there may be.</summary>
    bool HasRoom(bool parking);

    /// <summary>Puts a new car on the point, unless it is taken or out of range.</summary>
    bool TrySpawn(RoadPoint point, int sector);

    /// <summary>Drops a car that was left behind, and wears down the parked ones that are too many.</summary>
    void Thin();
}
