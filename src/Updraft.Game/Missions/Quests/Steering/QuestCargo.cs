using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Pointers;
using Updraft.Game.World.Balloons;

namespace Updraft.Game.Missions.Quests.Steering;

/// <summary>The books of a balloon delivery: which quest vehicles float, which is on the rope and which have arrived.</summary>
public sealed class QuestCargo : Component, IBean
{
    [Inject] readonly QuestVehicles vehicles = null!;
    [Inject] readonly IAerostatManager aerostatManager = null!;
    [Inject] readonly ITargetMarkManager targetMarkManager = null!;

    /// <summary>One entry for each time a balloon was tied on.</summary>
    readonly List<int> attached = [];

    readonly HashSet<int> delivered = [];

    /// <summary>What hangs at the end of the player's rope.</summary>
    public int BoundObjectID { get; set; } = RuntimeIds.None;

    public bool HighlightsAttached { get; set; }

    public bool HighlightsNotAttached { get; set; }

    public bool IsAllVehiclesAttachedToAerostat => vehicles.SpawnedVehiclesIDs.All(attached.Contains);

    /// <summary>Whether a quest vehicle hangs on the rope, whether or not it has been delivered somewhere already.</summary>
    public bool IsQuestVehicleOnRope => vehicles.SpawnedVehiclesIDs.Contains(BoundObjectID);

    public bool IsAttached(int vehicleID) => attached.Contains(vehicleID);

    public bool IsDelivered(int vehicleID) => delivered.Contains(vehicleID);

    public void NoteAttached(int vehicleID)
    {
        if (vehicles.SpawnedVehiclesIDs.Contains(vehicleID))
            attached.Add(vehicleID);
    }

    public void NoteDetached(int vehicleID) => attached.Remove(vehicleID);

    /// <summary>Books the vehicle on the rope as delivered, which takes its mark away, and drops it there if asked to.</summary>
    public void Deliver(bool dropsIt)
    {
        delivered.Add(BoundObjectID);
        if (dropsIt)
            aerostatManager.ForceBlow(BoundObjectID);
    }

    public void Reset()
    {
        attached.Clear();
        delivered.Clear();
        HighlightsAttached = HighlightsNotAttached = false;
    }

    public void ShowPointers()
    {
        var ids = vehicles.SpawnedVehiclesIDs;
        for (int i = 0; i < ids.Count; i++)
        {
            int id = ids[i];
            bool isWanted = !IsDelivered(id) && (IsAttached(id) ? HighlightsAttached : HighlightsNotAttached);
            if (isWanted && vehicles.TryLocate(id, out var position))
                targetMarkManager.SetTarget(TargetMarkIds.Aerostat, id, position, Vector3.Up);
        }
    }
}
