/*
 * Checks how QuestPeople marks the people it spawns for a quest and how it lets them go. Each test
 * starts a real QuestPeople whose INPCManager is a substitute, and judges it by the icon and
 * behaviour calls that the substitute receives.
 */
using NSubstitute;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests.Steering;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Tests.Missions.Quests;

public sealed class QuestPeopleTests : IDisposable
{
    readonly TestGame game = new();
    readonly QuestPeople people = new();
    readonly INPCManager npcs;
    int nextId = 1;

    public QuestPeopleTests()
    {
        npcs = game.Start(people).GetBean<INPCManager>();
        // The lambda runs at each spawn, so people get the ids 1, 2, 3 in turn; a fixed value
        // would make them indistinguishable.
        npcs.SpawnSmartNPC("", default, default).ReturnsForAnyArgs(_ => nextId++);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ReleasedPeopleRunOffWithoutTheirMarkAndTheHeldKeepIt()
    {
        int[] ids = [.. Enumerable.Range(0, 3).Select(_ => people.SpawnQuestNPC("Thug", default, NPCBehaviourType.ChaseAndAttackPlayer))];
        people.ReleaseSpawnedQuestNPC(ids[0]);
        npcs.Received(1).SetMapIconForNPC(ids[0], MapIconType.None);
        npcs.DidNotReceive().SetMapIconForNPC(ids[1], MapIconType.None);

        // The first person was already released alone. Exactly one call for each id therefore also
        // proves that releasing everybody does not release him a second time.
        people.ReleaseSpawnedQuestNPCs();
        foreach (int id in ids)
        {
            npcs.Received(1).SetMapIconForNPC(id, MapIconType.None);
            npcs.Received(1).SetNPCBehaviour(id, NPCBehaviourType.Running);
        }

        Assert.Empty(people.SpawnedQuestNPCIDs);
    }

    /// <summary>A quest's foes are marked as targets on the map; a person who only talks keeps the mark his own ways give him.</summary>
    [Theory]
    [InlineData(NPCBehaviourType.ChaseAndAttackPlayer, true)]
    [InlineData(NPCBehaviourType.QwestNPC1, true)]
    [InlineData(NPCBehaviourType.QuestActor1, false)]
    public void OnlyFoesAreMarkedAsTargets(NPCBehaviourType behaviour, bool isMarked)
    {
        int id = people.SpawnQuestNPC("Somebody", default, behaviour);
        // An expected count of 0 demands that the call was not made at all.
        npcs.Received(isMarked ? 1 : 0).SetMapIconForNPC(id, MapIconType.QuestSpawnedEnemyNPC);
    }
}
