using NSubstitute;
using Updraft.Content.Balloons;
using Updraft.Content.Traffic;
using Updraft.Content.Vehicles;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Player;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Districts;
using Updraft.Game.World.Roads;
using Updraft.Game.World.Sectors;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.Tests.World.Traffic;

/// <summary>Both owners of cars, with real vehicles and balloons, on a bare floor where nothing appears unasked.</summary>
sealed class TrafficRig : IDisposable
{
    readonly PlayerRig rig;

    public TrafficRig(TrafficSettings? settings = null)
    {
        rig = new PlayerRig(wiring =>
        {
            PlayerVehicles.AddTo(wiring);
            BalloonServices.AddTo(wiring);
            TrafficServices.AddTo(wiring, settings);
        });
        Bean<ISectorManager>().IsInActiveSector(default).ReturnsForAnyArgs(true);
        Bean<IDistrictManager>().GetCarForSector(default)
            .ReturnsForAnyArgs(new CarForSpawn { VehicleName = VehicleIds.Sedan, NPCName = [NpcIds.Boxer1] });
    }

    public TestGame Game => rig.Game;
    public TrafficManager Traffic => Bean<TrafficManager>();
    public SmartCarManager AiCars => Bean<SmartCarManager>();

    public T Bean<T>() where T : class => rig.Bean<T>();

    /// <summary>An error that the test provokes on purpose.</summary>
    public void Expect(string error) => rig.ExpectedErrors.Add(error);

    public void Wait(float seconds) => Game.Wait(seconds);

    /// <summary>Asks for a car so many metres east of the player, on a point that leads nowhere.</summary>
    public TrafficCar? TrySpawn(float metres, bool parking = false, float heading = 0)
    {
        var point = rig.Player.GetPlayerPosition() + Vector3.Right * metres;
        return Traffic.TrySpawn(new RoadPoint { Point = point, Rotation = Rotations.Yaw(heading), Parking = parking }, sector: 0)
            ? Traffic.Cars[^1]
            : null;
    }

    /// <summary>An AI-driven car with a crew of two, which waits for orders.</summary>
    public CarContainer SpawnCrewed(string vehicleName = VehicleIds.Sedan)
    {
        var id = AiCars.SpawnSmartCar(vehicleName, [NpcIds.Boxer1, NpcIds.Boxer1], new Vector3(-40, 0, -60), Quaternion.Identity);
        AiCars.SetCarBehaviour(id, CarBehaviourType.QuestCar);
        Wait(0.2f);
        return AiCars.Cars[^1];
    }

    public void Dispose() => rig.Dispose();
}
