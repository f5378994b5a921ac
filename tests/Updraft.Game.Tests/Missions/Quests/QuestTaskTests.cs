using NSubstitute;
using Updraft.Content;
using Updraft.Content.Quests.Scripting;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests.Tasks.Balloons;
using Updraft.Game.Missions.Quests.Tasks.Chases;
using Updraft.Game.Missions.Quests.Tasks.Spawning;
using Updraft.Game.Missions.Quests.Tasks.Switches;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Npcs;
using static Updraft.Game.Tests.Missions.Quests.QuestRig;

namespace Updraft.Game.Tests.Missions.Quests;

public sealed class QuestTaskTests : IDisposable
{
    readonly QuestRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Each spot of a group is cleared just before its person arrives, so one set down too close to the one before makes room by
    /// moving him; a spot with nobody near clears nothing.
    /// </summary>
    [Fact]
    public void EachSpotOfAGroupIsClearedJustBeforeItsPersonArrives()
    {
        var holder = Substitute.For<IDynamicObjectHolder>();
        rig.Bean<IUniversalDialer>().Dial<IDynamicObjectHolder>(Arg.Any<int>()).Returns(holder);
        int next = 500;
        rig.Bean<INPCManager>().SpawnSmartNPC("", default, default).ReturnsForAnyArgs(call => Body(next++, call.Arg<Vector3>()));
        QwestNPCSpawn[] group = [Spawn(Vector3.Zero), Spawn(Vector3.UnitX * 0.5f), Spawn(Vector3.UnitX * 10)];

        rig.Start(Script().Do(() => new SpawnQuestNPCTask { SpawnsNPC = group }).Wait(60));

        holder.ReceivedWithAnyArgs(1).ClearAreaFromObject(default, default, default);
        holder.Received(1).ClearAreaFromObject(500, Vector3.UnitX * 0.5f, 1);
        Assert.Equal([500, 501, 502], rig.World.People.SpawnedQuestNPCIDs);

        static QwestNPCSpawn Spawn(Vector3 spot) => new(NpcIds.Asian1, new Pose(spot, Quaternion.Identity), NPCBehaviourType.QwestNPC1);

        static int Body(int id, Vector3 spot)
        {
            var body = new SceneObject("Person") { Layer = Layers.Npc, Transform = { Position = spot } };
            body.Add(new BoxCollider());
            body.Add(new Identified(id));
            return id;
        }
    }

    /// <summary>
    /// A balloon tied on before the task asks for it counts, or nothing would ever finish the task. Without quest cars, the task
    /// waits for a balloon on any vehicle at all.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void BalloonsTiedBeforeTheTaskCount(bool hasCar, bool tiedBefore, bool finishesAtOnce)
    {
        var script = Script();
        if (hasCar)
            script.Car(VehicleIds.Van, default);
        rig.Start(script.Wait(1).Do(() => new WaitAttachAerostatCar()).Wait(60));
        int car = hasCar ? rig.World.Vehicles.SpawnedVehiclesIDs[0] : 7;
        if (tiedBefore)
            rig.Quests.VehicleWasAttachAerostat(car);

        rig.Game.Wait(1.1f);
        Assert.Equal(finishesAtOnce, rig.Quests.CurrentTask is EmptyWaitTask);

        rig.Quests.VehicleWasAttachAerostat(car);
        Assert.IsType<EmptyWaitTask>(rig.Quests.CurrentTask);
    }

    /// <summary>A car that is to be got away from makes for the player, not down the route an earlier car of the quest drove.</summary>
    [Fact]
    public void ACarToGetAwayFromTakesNoEarlierRoute()
    {
        rig.Start(Script().Wait(1).Do(() => new AvoidingChaseCarTask
        {
            VehicleName = VehicleIds.Sedan,
            CarBehaviourType = CarBehaviourType.QuestChaseCar,
            AvoidDistance = 100,
        }));
        rig.World.Vehicles.QuestWayPoints = [Vector3.UnitX * 50];

        rig.Game.Wait(1.1f);

        Assert.IsType<AvoidingChaseCarTask>(rig.Quests.CurrentTask);
        Assert.Null(rig.Quests.GetQuestWayPoints());
    }
}
