/*
 * Builds the tutorial and open-world scenes from one recipe. Mission makes the wiring and the game
 * canvas, adds the shared world, player, weapons, vehicles and screens, then lets the caller's
 * delegate add what differs. Last, it hands the holders to a SceneContext that names the menu
 * scene as the home of the global context. A service added in a shared method thus reaches both
 * scenes; one meant for a single mode belongs in AddTutorial or AddOpenWorld.
 */
using Updraft.Content.Balloons;
using Updraft.Content.Cameras;
using Updraft.Content.City;
using Updraft.Content.People;
using Updraft.Content.Pickups;
using Updraft.Content.Platform;
using Updraft.Content.Platform.Ads;
using Updraft.Content.Player;
using Updraft.Content.Quests;
using Updraft.Content.Screens.Hud;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Traffic;
using Updraft.Content.Tutorial;
using Updraft.Content.Vehicles;
using Updraft.Content.Weapons;
using Updraft.Engine.UI;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Sound.Ambient;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.Vehicles.Wrecks;
using Updraft.Game.World.Police;
using Updraft.Game.World.Props;

namespace Updraft.Content.Scenes;

/// <summary>The scenes that hold the services of play. The tutorial and the open world share nearly all of them.</summary>
public static class MissionScenes
{
    public static readonly SceneRecipe Tutorial = Mission(BaseSceneNames.TutorialMission, PlaceType.TutorialStart, AddTutorial);

    public static readonly SceneRecipe OpenWorld = Mission(BaseSceneNames.Mission0, PlaceType.OpenWorldMission, AddOpenWorld);

    /// <summary>
    /// The name, spawn place and delegate are captured, and the body runs when the recipe is
    /// invoked. Each run makes its own wiring and canvas, so nothing is shared between builds.
    /// </summary>
    static SceneRecipe Mission(string name, PlaceType spawnPlace, Action<SceneWiring, Canvas> addOwnParts) => new(name, scene =>
    {
        var wiring = new SceneWiring(scene, "MissionServices");
        // Made before the other parts because the screens, quests, tutorial and advertising all
        // draw on this one canvas.
        var canvas = wiring.Holder("SceneCanvas").AddScreenCanvas(SortOrders.Game);
        canvas.Object.Add(new SceneCanvas());
        wiring.Service(new UniversalDialer());
        QualityLevels.AddFrameRateTest(wiring);
        AddWorld(wiring);
        AddPlayer(wiring, spawnPlace);
        Arsenal.AddTo(wiring);
        AddVehicles(wiring);
        AddScreens(wiring, canvas);
        // Runs after the shared parts but before the context gets the holders, so that these beans
        // are wired with the rest.
        addOwnParts(wiring, canvas);
        scene.Add("SceneContext").Add(new SceneContext
        {
            SingletonBeanPresetObjects = wiring.Holders,
            GlobalContextSceneName = BaseSceneNames.Menu,
        });
    });

    static void AddWorld(SceneWiring wiring)
    {
        CityServices.AddTo(wiring);
        wiring.Service(new AmbientManager());
        wiring.Service(CityPickups.Service());
        wiring.Service(new PDOManager());
        BalloonServices.AddTo(wiring);
        wiring.Service(new PoliceManager { Settings = CityPolice.Settings });
        PeopleServices.AddTo(wiring);
    }

    static void AddPlayer(SceneWiring wiring, PlaceType spawnPlace)
    {
        GameCamera.AddTo(wiring);
        PlayerServices.AddTo(wiring, spawnPlace);
    }

    static void AddVehicles(SceneWiring wiring)
    {
        // The same presenter has 4 copies made ready in ReadyPools; exchange it in both places.
        wiring.Service(new DestroyedVehiclesManager { DestroyedVehiclePresenter = VehiclePresenters.Wreck });
        TrafficServices.AddTo(wiring);
        PlayerVehicles.AddTo(wiring);
    }

    static void AddScreens(SceneWiring wiring, Canvas canvas)
    {
        MissionScreens.AddTo(wiring, canvas);
    }

    /// <summary>
    /// Quest services are added even here, but with no lines and no actors, so the tutorial has
    /// them without the campaign.
    /// </summary>
    static void AddTutorial(SceneWiring wiring, Canvas canvas)
    {
        QuestServices.AddTo(wiring, canvas, lines: [], actors: []);
        TutorialServices.AddToMission(wiring, canvas);
    }

    /// <summary>
    /// The advertising timer is added here alone, which keeps it out of the tutorial.
    /// </summary>
    static void AddOpenWorld(SceneWiring wiring, Canvas canvas)
    {
        Advertising.AddTimer(wiring, canvas);
        QuestServices.AddTo(wiring, canvas, Campaign.Lines, Speakers.Actors);
    }
}
