using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Missions.Quests.Tasks.Fights;

/// <summary>A task in which people drop an item, and the player gathers so many. Those left lying vanish with the task.</summary>
public abstract class CollectItemTask : AbstractTask
{
    readonly List<int> droppedPickupIDs = [];
    int itemsCollected;

    [SelectiveString(nameof(SelectiveStringTagsContainer.PickupName))]
    public required string PickupName { get; init; }

    public int TargetPickupCount { get; init; } = 1;

    /// <summary>When off, the item drops as health falls to <see cref="PercentHPDrop"/>, and a killing blow drops nothing.</summary>
    public bool DropItemIfDie { get; init; } = true;

    public int PercentHPDrop { get; init; } = 1;

    /// <summary>
    /// What a dropped item may not lie inside. Somebody who falls against a bollard or a car would otherwise drop it where the
    /// player cannot get at it, so it lies in the nearest room beside instead.
    /// </summary>
    public LayerMask ItemObstacles { get; init; }

    public override void NpcKilledQuestAction(int ownerID, int otherID, Vector3 pos, FractionType fraction)
    {
        if (DropItemIfDie && TryTakeItem(ownerID, otherID, fraction))
            Drop(pos);
    }

    public override void NPCChangeHPQuestAction(
        int ownerID, int otherID, Vector3 pos, FractionType fraction, float currentHP, float maxHP)
    {
        if (!DropItemIfDie && Percent(currentHP, maxHP) <= PercentHPDrop && TryTakeItem(ownerID, otherID, fraction))
            Drop(pos);
    }

    public override void PickUpTaskItemQuestAction(string pickupName, int amount)
    {
        if (pickupName == PickupName && ++itemsCollected >= TargetPickupCount)
            FinishTask();
    }

    /// <summary>Whether that victim of that attacker has an item to drop. Nobody has a second one.</summary>
    protected abstract bool TryTakeItem(int ownerID, int attackerID, FractionType fraction);

    protected override void SetUpTask() => itemsCollected = 0;

    protected override void TearDownTask()
    {
        foreach (int id in droppedPickupIDs)
            References.PickupManager.RemovePickup(id);
        droppedPickupIDs.Clear();
    }

    void Drop(Vector3 near)
    {
        var spot = near + Dice.InsideCircle().AtHeight(0);
        var lies = StandingRoom.Near(spot, ItemObstacles) ?? near;
        droppedPickupIDs.Add(References.PickupManager.CreatePickupNonConsumable(
            PickupName, amount: 1, lies, Quaternion.Identity, destroyIfOutVisibleRange: false));
    }
}
