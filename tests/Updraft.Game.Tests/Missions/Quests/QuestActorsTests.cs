/*
 * Checks when QuestActors puts a missing actor back on his spawn point, and how it answers for an
 * index out of range. The constructor starts a real QuestActors in a TestGame and gives the
 * pedestrian and sector managers fixed answers. The respawn tests then call RespawnMissing with a
 * position for the player and read from the calls received whether a guard was spawned.
 */
using NSubstitute;
using Updraft.Content;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Tests.Missions.Quests;

public sealed class QuestActorsTests : IDisposable
{
    const int Guard = 7, LeftCar = 8;

    readonly TestGame game = new();
    readonly QuestActors actors = new()
    {
        QuestActorSpawns = [new("Guard", new Pose(Vector3.Zero, Quaternion.Identity))],
        ClearAreaMask = LayerMask.Of(Layers.Vehicle),
    };
    readonly IPedestrianManager pedestrians;
    readonly ISectorManager sectors;
    readonly IUniversalDialer dialer;

    public QuestActorsTests()
    {
        var context = game.Start(actors);
        (pedestrians, sectors) = (context.GetBean<IPedestrianManager>(), context.GetBean<ISectorManager>());
        dialer = context.GetBean<IUniversalDialer>();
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
        // Spawns the guard once from 30 metres away, so that he has an id for IsContainsID to
        // answer for. ClearReceivedCalls then forgets this spawn but keeps the configured answers,
        // so the count below covers the second call alone. By the rows, 20 metres is still too
        // near and 20.1 is far enough.
        actors.RespawnMissing(Vector3.Right * 30);
        pedestrians.IsContainsID(Guard).Returns(isStanding);
        sectors.IsInActiveSector(default).ReturnsForAnyArgs(isSectorActive);
        pedestrians.ClearReceivedCalls();

        actors.RespawnMissing(Vector3.Right * playerDistance);
        pedestrians.Received(comesBack ? 1 : 0).SpawnGuardNPCOnPoint("Guard", Vector3.Zero, Quaternion.Identity);
        Assert.Equal(isStanding, actors.IsQuestActorAllRight(0));
    }

    /// <summary>Nothing can push a guard, and a car left where he comes back would be pressed into the ground.</summary>
    [Fact]
    public void AnActorComesBackOnlyOnceACarLeftOnHisPlaceIsClearedAway()
    {
        // The car stands at the origin, which is the guard's spawn point, and on the layer named
        // in ClearAreaMask.
        var car = new SceneObject("Car") { Layer = Layers.Vehicle };
        car.Add(new BoxCollider { Size = new(2, 1.5f, 4) });
        car.Add(new Identified(LeftCar));
        game.Frames(1);

        actors.RespawnMissing(Vector3.Right * 30);
        var holder = dialer.Dial<IDynamicObjectHolder>(LeftCar);
        Received.InOrder(() =>
        {
            holder.ClearAreaFromObject(LeftCar, Vector3.Zero, Arg.Any<float>());
            pedestrians.SpawnGuardNPCOnPoint("Guard", Vector3.Zero, Quaternion.Identity);
        });
    }

    /// <summary>
    /// With a single spawn point 0 is the only index in range, so -1 and 1 are its nearest
    /// neighbours. The message is compared to the letter.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AnIndexWithoutASpawnPointIsRefused(int index) =>
        Assert.Equal($"Worng npc actor index: '{index}'. (Parameter 'index')",
            Assert.Throws<ArgumentOutOfRangeException>(() => actors.IsQuestActorAllRight(index)).Message);
}
