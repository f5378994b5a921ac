/*
 * Answers the melee code's questions about who is near, how far away a target is and where it
 * stands, by merging the NPC and pedestrian managers. The range and distance queries share one
 * dictionary, which the managers fill with presenters; it is scratch space, so its contents mean
 * nothing between calls.
 */
using Updraft.Game.Player.Humanoids;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Presenters;
using Updraft.Game.World.Pedestrians;

namespace Updraft.Game.Player.OnFoot;

/// <summary>Asks the NPCs and then the pedestrians who could be fought. Those who hang from a balloon cannot.</summary>
[Singleton]
public sealed class MeleeTargetManager : Component, IMeleeTargetManager
{
    [Inject] readonly INPCManager npcManager = null!;
    [Inject] readonly IPedestrianManager pedestrianManager = null!;

    readonly Dictionary<int, INPCPresenter> targets = [];

    public void GetTargetsInRange(Vector3 position, float distance, List<MeleeTargetnfo> result)
    {
        // The caller's list is emptied and refilled, so it can be reused. It is ordered by source,
        // not by distance.
        result.Clear();
        npcManager.GetPresentersForFight(targets);
        AddTargetsInRange(position, distance, result);
        pedestrianManager.GetPresenters(targets);
        AddTargetsInRange(position, distance, result);
    }

    public float GetDistanceToTarget(int targetId, Vector3 position)
    {
        // Cleared first, so that an id neither manager knows cannot match a leftover entry. Such
        // an id gives infinity, which fails any range test.
        targets.Clear();
        if (npcManager.IsContainsID(targetId))
            npcManager.GetPresentersForFight(targets);
        else if (pedestrianManager.IsContainsID(targetId))
            pedestrianManager.GetPresenters(targets);

        return targets.TryGetValue(targetId, out var target) ? DistanceTo(target, position) : float.PositiveInfinity;
    }

    public Transform? GetTargetTransform(int id)
    {
        // Asks the managers directly, without the fight list, and gives null for an id unknown to
        // both.
        if (pedestrianManager.IsContainsID(id))
            return pedestrianManager.GetTargetTransform(id);

        return npcManager.IsContainsID(id) ? npcManager.GetTargetTransform(id) : null;
    }

    static float DistanceTo(INPCPresenter target, Vector3 position) => Vector3.Distance(target.GetTransform().Position, position);

    void AddTargetsInRange(Vector3 position, float distance, List<MeleeTargetnfo> result)
    {
        foreach (var (id, target) in targets)
        {
            // The limit is inclusive: with a distance of 2, a target exactly 2 away is added.
            if (DistanceTo(target, position) <= distance)
                result.Add(new MeleeTargetnfo(id));
        }
    }
}
