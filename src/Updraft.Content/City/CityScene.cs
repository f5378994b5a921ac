/*
 * Turns the finished city model into scene objects when the recipe is run. Build fetches the model
 * first, waiting for it if need be, and hands it to the steps that need it. Each step adds its own
 * root objects, along with helper components that carry references to them.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.People;
using Updraft.Content.Pickups;
using Updraft.Content.Traffic;
using Updraft.Engine.Graphics;
using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;
using Updraft.Game.App.Lights;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.World.Statics;

namespace Updraft.Content.City;

/// <summary>
/// The location: the city's model stood up as scene objects, with the helpers that the world's services look for.
/// </summary>
public static class CityScene
{
    /// <summary>
    /// Counted from the sea bed, so the top stands lower than this above the water.
    /// </summary>
    const float WallHeight = 600;
    const float WallThickness = 8;

    public static readonly SceneRecipe Recipe = new(LocationSceneNames.SkyscraperCity, Build);

    /// <summary>
    /// An entry may serve the game's logic, the map or both: None as the type leaves only an icon,
    /// and None as the icon leaves a place that the map does not mark.
    /// </summary>
    static readonly (PlaceType Type, MapIconType Icon, Place Place)[] MapPlaces =
    [
        (PlaceType.OpenWorldMission, MapIconType.None, Places.Spawn),
        (PlaceType.TutorialStart, MapIconType.None, Places.TutorialYard),
        (PlaceType.Home, MapIconType.PlayerHome, Places.Home),
        (PlaceType.Hospital, MapIconType.HospitalPlace, Places.Hospital),
        (PlaceType.Police, MapIconType.PolicePlace, Places.PoliceStation),
        (PlaceType.None, MapIconType.TankPlace, Places.TankYard),
        (PlaceType.None, MapIconType.HelicopterPlace, Places.Helipad),
        (PlaceType.None, MapIconType.PlanePlace, Places.Runway),
        (PlaceType.None, MapIconType.CarPlace, Places.Showpiece),
    ];

    static void Build(Scene scene)
    {
        var city = CityModel.Shared;
        AddDaylight(scene);
        AddScenery(scene, city);
        AddBoundary(scene);
        AddNavigation(scene, city);
        AddPlaces(scene);
        CityPickups.AddSpawners(scene);
        CityDistricts.AddDangerAreas(scene);
        CitySignals.AddTo(scene);
        CitySea.AddTo(scene, city);
        CityProps.AddTo(scene, city);
    }

    static void AddDaylight(Scene scene)
    {
        var daylight = scene.Add("Daylight");
        daylight.Add(new Atmosphere { Sky = Sky.Afternoon with { GroundLevel = Levels.Street } });
        // The sun's direction and the sky above come from two separate afternoon presets, so a
        // change to one calls for a look at the other.
        var sun = daylight.AddChild("Sun", rotation: Rotations.Look(Light.Afternoon.Direction)).Add(new Light());
        daylight.Add(new LocationLightsHelper { Lights = [new LocationLight(sun)] });
    }

    static void AddScenery(Scene scene, CityModel city)
    {
        var scenery = new Scenery(scene.Add("City"));
        foreach (var parcel in city.Parcels)
            scenery.Add(parcel);
        scenery.AddSkyline(city.Skyline);

        var helpers = scene.Add("Statics");
        // Read only now that all parcels are in, because these collections are gathered while
        // parcels are added.
        helpers.Add(new SemiStaticBatchingHelper { StaticGlobal = scenery.Shells, SectorStaticObjects = scenery.Clutter });
        helpers.Add(new StashHelper { StashObjects = scenery.SmallRotors });
    }

    /// <summary>Nothing else keeps a swimmer or a pilot on the sector grid.</summary>
    static void AddBoundary(Scene scene)
    {
        var boundary = scene.Add("Boundary");
        boundary.Layer = Layers.Boundary;
        // The negative inset moves each side outwards by half the thickness, 4 metres. A wall
        // centred there has its inner face right on the edge of the playable area and takes
        // nothing from it.
        foreach (var side in Lot.Sides(CityGrid.Playable.Inset(-WallThickness / 2)))
        {
            // Headings 0 and 180 give walls that run along X, 90 and 270 walls that run along Z.
            var size = side.Heading % 180 == 0
                ? new Vector2(CityGrid.Side, WallThickness) : new Vector2(WallThickness, CityGrid.Side);
            // Half the height above the bed, so that the box stands on it and leaves no gap to
            // dive through.
            var middle = side.Front.AtHeight(Levels.SeaBed + WallHeight / 2);
            boundary.Add(new BoxCollider { Centre = middle, Size = size.AtHeight(WallHeight) });
        }
    }

    static void AddNavigation(Scene scene, CityModel city)
    {
        // People and cars get separate meshes, told apart by their kind.
        var navigation = scene.Add("Navigation");
        navigation.Add(new NavArea { Kind = NavKind.People, Mesh = city.PeopleMesh });
        navigation.Add(new NavArea { Kind = NavKind.Cars, Mesh = city.CarMesh });
    }

    static void AddPlaces(Scene scene)
    {
        var places = scene.Add("Places");
        // Each entry gets a child object whose transform holds its position and heading. The query
        // creates these objects as it runs, so it must be enumerated just once, as the spread
        // does; a second pass would add them all again.
        places.Add(new MapPlacesHelper
        {
            Places =
            [
                .. MapPlaces.Select(entry => new MapPlace(
                    entry.Type, entry.Icon, places.AddChild("Place", entry.Place.Position, entry.Place.Rotation).Transform)),
            ],
        });
    }
}
