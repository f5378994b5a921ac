/*
 * Registers with a scene the services that let a player enter, drive and leave vehicles, and the
 * manager of the ones that stand ready. AddTo is the way in: it adds the service for seated
 * people, then AddActors adds the actors and AddPlacedVehicles makes a spawn point for each row of
 * Placed. The actors and the manager take their presenter templates from the same
 * VehiclePresenters members, so a change of template there reaches both.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Scenes;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Actors.Doors;
using Updraft.Game.Vehicles.Actors.Driving;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.World.PlacedVehicles;

namespace Updraft.Content.Vehicles;

/// <summary>The player's ways of getting into, driving and leaving vehicles, and the vehicles that stand ready for him.</summary>
public static class PlayerVehicles
{
    // In metres, at full speed.
    const float HelicopterStoppingRoom = 22;
    /// <summary>
    /// More than twice the helicopter's room, so the aeroplane's airspace ends 28 m further in from
    /// the city's edge.
    /// </summary>
    const float AircraftTurningRoom = 50;

    /// <summary>Each stands at the icon of its kind on the map.</summary>
    public static readonly IReadOnlyList<(string Vehicle, Place Place)> Placed =
    [
        (VehicleIds.Tank, Places.TankYard),
        (VehicleIds.HelicopterShark, Places.Helipad),
        (VehicleIds.Aircraft, Places.Runway),
        (VehicleIds.Roadster, Places.Showpiece),
    ];

    public static void AddTo(SceneWiring wiring)
    {
        wiring.Service(new VehicleServices { NpcPresenterTemplate = SeatedPeople.Presenter });
        AddActors(wiring);
        AddPlacedVehicles(wiring);
    }

    static void AddActors(SceneWiring wiring)
    {
        wiring.Service(new GoToCarPlayerActor
        {
            ComplexCarPresenterTemplate = VehiclePresenters.ComplexCar,
            ObstacleLayers = Masks.DoorObstacles,
            WalkMaterial = ContactMaterial.Frictionless,
        });
        wiring.Service(new GetOutFromCarPlayerActor { ObstacleLayers = Masks.DoorObstacles });
        wiring.Service(new CarPlayerActor { PresenterTemplate = VehiclePresenters.ComplexCar });
        wiring.Service(new TankPlayerActor { PresenterTemplate = VehiclePresenters.Tank });
        // Airspace is given one distance, the playable city's eastern edge less the stopping room,
        // so the limit moves with the city plan.
        wiring.Service(new HelicopterPlayerActor
        {
            PresenterTemplate = VehiclePresenters.Helicopter,
            Airspace = new(CityGrid.Playable.East - HelicopterStoppingRoom),
        });
        wiring.Service(new AircraftPlayerActor
        {
            PresenterTemplate = VehiclePresenters.Aircraft,
            Airspace = new(CityGrid.Playable.East - AircraftTurningRoom),
        });
    }

    static void AddPlacedVehicles(SceneWiring wiring)
    {
        var points = wiring.Scene.Add("PlacedVehicles");
        wiring.Service(new SpecialVehicleManager
        {
            SpawnInfos = [.. Placed.Select(row => AddSpawnPoint(points, row.Vehicle, row.Place))],
            CheckSpawnLayer = Masks.SpawnBlockers,
            ComplexTankPresenterTemplate = VehiclePresenters.Tank,
            ComplexHelicopterPresenterTemplate = VehiclePresenters.Helicopter,
            ComplexAircraftPresenterTemplate = VehiclePresenters.Aircraft,
            ComplexCarPresenterTemplate = VehiclePresenters.ComplexCar,
        });
    }

    /// <summary>
    /// The vehicle's id does two jobs: it names the spawn object in the scene, and through
    /// NameVehicle it tells the manager what belongs there. The object takes its heading as well as
    /// its position from the Places entry.
    /// </summary>
    static SpawnInfo AddSpawnPoint(SceneObject points, string vehicle, Place place)
    {
        var point = points.AddChild(vehicle, place.Position).Transform;
        point.Rotation = place.Rotation;
        return new SpawnInfo { NameVehicle = vehicle, SpawnPoint = point };
    }
}
