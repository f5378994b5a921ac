using NSubstitute;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Tests.Missions.Quests;

public sealed class QuestActorsTests : IDisposable
{
    const int Guard = 7;

    readonly TestGame game = new();
    readonly QuestActors actors = new() { QuestActorSpawns = [new("Guard", new Pose(Vector3.Zero, Quaternion.Identity))] };
    readonly IPedestrianManager pedestrians;
    readonly ISectorManager sectors;

    public QuestActorsTests()
    {
        var context = game.Start(actors);
        (pedestrians, sectors) = (context.GetBean<IPedestrianManager>(), context.GetBean<ISectorManager>());
        pedestrians.SpawnGuardNPCOnPoint("", default, default).ReturnsForAnyArgs(Guard);
        sectors.IsInActiveSector(default).ReturnsForAnyArgs(true);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20, true, false, false)]
    [InlineData(20.1f, false, false, false)]
    [InlineData(20.1f, true, true, false)]
    [InlineData(20.1f, true, false, true)]
    public void AMissingActorComesBackOnlyOutOfThePlayersSightInAnActiveSector(
        float playerDistance, bool isSectorActive, bool isStanding, bool comesBack)
    {
        actors.RespawnMissing(Vector3.Right * 30);
        pedestrians.IsContainsID(Guard).Returns(isStanding);
        sectors.IsInActiveSector(default).ReturnsForAnyArgs(isSectorActive);
        pedestrians.ClearReceivedCalls();

        actors.RespawnMissing(Vector3.Right * playerDistance);
        pedestrians.Received(comesBack ? 1 : 0).SpawnGuardNPCOnPoint("Guard", Vector3.Zero, Quaternion.Identity);
        Assert.Equal(isStanding, actors.IsQuestActorAllRight(0));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AnIndexWithoutASpawnPointIsRefused(int index) =>
        Assert.Equal($"Worng npc actor index: '{index}'. (Parameter 'index')",
            Assert.Throws<ArgumentOutOfRangeException>(() => actors.IsQuestActorAllRight(index)).Message);
}
