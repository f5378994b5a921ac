/*
 * Answers questions about police by asking each holder in turn for its living units. Witness and
 * identity checks cover all holders, while the room in the chase, the renewal of the search and
 * the map circles use only the chasers. Every query goes through UnitsOf, which refills one shared
 * list, so a result must be used up before the next query starts.
 */
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Map;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.World.Police;

/// <summary>All police in the world, whoever manages them. Units on patrol only witness; those in the chase also search.</summary>
sealed class PoliceUnits(IPolicemanHolder[] holders, PoliceSettings settings)
{
    readonly IPolicemanHolder[] chasers = Array.FindAll(holders, holder => holder is INPCManager or ISmartCarManager);
    readonly List<IDPosition> positions = new(50);
    int nextActivateManager;

    public bool HasRoomInChase
    {
        get
        {
            var count = 0;
            // Counts every living unit of the chasers, however far away. With the default limit of
            // 3, one officer and two cars leave no room.
            foreach (var holder in chasers)
                count += UnitsOf(holder).Count;
            return count < settings.MaxSmartCops;
        }
    }

    public bool IsPoliceman(int id)
    {
        foreach (var holder in holders)
        {
            if (holder.IsIDPoliceman(id))
                return true;
        }
        return false;
    }

    public bool IsAnyNear(Vector3 point) => IsNear(holders, point);

    public bool IsChaserNear(Vector3 point) => IsNear(chasers, point);

    /// <summary>Sends one patrol inside the search after the player. The managers take turns, whether they have one or not.</summary>
    public void ActivateNext(Vector3 searchPosition)
    {
        // Without holders, the index below would be out of range and the remainder would divide by
        // zero.
        if (holders.Length == 0)
            return;

        var holder = holders[nextActivateManager];
        // Moves on before the units are tried, so a manager with nobody to send cannot hold up the
        // others. Three holders are asked in the order 0, 1, 2, 0.
        nextActivateManager = (nextActivateManager + 1) % holders.Length;
        foreach (var (id, position) in UnitsOf(holder))
        {
            // A refusal moves on to the next unit, so at most one joins per call.
            if (Vector3.Distance(position, searchPosition) < settings.SearchPlayerRadius && holder.MakePolicemanActive(id))
                return;
        }
    }

    public void DrawCircles(IMapManager map)
    {
        foreach (var holder in chasers)
        {
            foreach (var (id, position) in UnitsOf(holder))
                map.SetMapIconCircle(id, position, settings.NearCopsRadius, settings.SearchPlayerColor);
        }
    }

    bool IsNear(IPolicemanHolder[] among, Vector3 point)
    {
        foreach (var holder in among)
        {
            foreach (var unit in UnitsOf(holder))
            {
                if (Vector3.Distance(unit.Pos, point) < settings.NearCopsRadius)
                    return true;
            }
        }
        return false;
    }

    List<IDPosition> UnitsOf(IPolicemanHolder holder)
    {
        // Overwrites the previous result. Calling this inside a loop over its own list would break
        // that loop.
        holder.GetAlivePolicemansPositions(positions);
        return positions;
    }
}
