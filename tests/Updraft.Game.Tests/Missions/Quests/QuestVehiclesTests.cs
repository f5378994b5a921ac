/*
 * Checks how QuestVehicles marks and lets go of the car of a quest, with NSubstitute objects in
 * place of the vehicle managers. The constructor registers the substitutes, starts the game and
 * spawns one quest car, so the tests begin with car 5 already on the list of spawned vehicles.
 * From there they change what the substitutes answer, call QuestVehicles and look at the green
 * arrow or at the calls that the managers received.
 */
using NSubstitute;
using Updraft.Engine.Hosting;
using Updraft.Game.Core.Container;
using Updraft.Game.Missions.Quests.Steering;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Tests.Support;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.Tests.Missions.Quests;

public sealed class QuestVehiclesTests : IDisposable
{
    const int Car = 5;

    // So that the substitutes stand in for every vehicle service that is asked.
    readonly TestGame game = new(new Host { IsDevelopmentBuild = true });
    readonly ISmartCarManager cars = Substitute.For<ISmartCarManager>();
    readonly ITrafficManager traffic = Substitute.For<ITrafficManager>();
    readonly IPlayerManager player;
    readonly QuestVehicles vehicles = new() { GreenArrow = new SceneObject("Green"), RedArrow = new SceneObject("Red") };

    public QuestVehiclesTests()
    {
        Mocks.Add<ISmartCarManager>(cars);
        // The same substitute is entered under both interfaces, so calls that come through either
        // are counted on one object.
        Mocks.Add<IVehicleManager>(cars);
        Mocks.Add<IVehicleManager>(traffic);
        player = game.Start(vehicles).GetBean<IPlayerManager>();
        cars.SpawnSmartCarEmpty("", default, default).ReturnsForAnyArgs(Car);
        vehicles.SpawnQuestCarAtPosition("Van", CarBehaviourType.QuestCar, default);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGreenArrowFindsTheQuestCarInTrafficOnceThePlayerHasLeftIt()
    {
        vehicles.HighlightsQuestCar = true;
        // No manager knows the car's position yet, because an unconfigured substitute returns
        // false, so the arrow has nothing to stand on.
        vehicles.ShowArrows();
        Assert.False(vehicles.GreenArrow.IsActiveSelf);

        var kerb = new Vector3(3, 0, 4);
        traffic.GetVehiclePosition(Car, out _).Returns(call =>
        {
            // Index 1 is the out argument; NSubstitute hands the value written here back to the
            // caller.
            call[1] = kerb;
            return true;
        });
        vehicles.ShowArrows();
        Assert.True(vehicles.GreenArrow.IsActiveSelf);
        Assert.Equal(kerb, vehicles.GreenArrow.Transform.Position);

        vehicles.HighlightsQuestCar = false;
        vehicles.ShowArrows();
        Assert.False(vehicles.GreenArrow.IsActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReleasedCarIsLetGoByWhoeverHasIt(bool isPlayersCar)
    {
        player.IsCarIDPlayer(Car).Returns(isPlayersCar);
        vehicles.ReleaseSpawnedQuestCar();

        // The player's own car concerns the player manager alone; otherwise both vehicle managers
        // are told.
        player.Received(isPlayersCar ? 1 : 0).SetCarRemovableInactiveSector(Car, true);
        traffic.Received(isPlayersCar ? 0 : 1).SetCarRemovableInactiveSector(Car, true);
        cars.Received(isPlayersCar ? 0 : 1).SetCarRemovableInactiveSector(Car, true);
        Assert.Empty(vehicles.SpawnedVehiclesIDs);
    }
}
