/*
 * Builds the menu scene together with the global context that the mission scenes name as theirs.
 * The recipe makes one SceneWiring and passes it through AddCore, AddShell and AddScreens, which
 * hang services and canvases on its inactive holders; GlobalContext then receives those holders.
 * Order counts, because beans are registered in the order in which the holders were made.
 */
using Updraft.Content.Effects;
using Updraft.Content.Items;
using Updraft.Content.Platform;
using Updraft.Content.Platform.Bundles;
using Updraft.Content.Screens;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Menu;
using Updraft.Content.Screens.Profile;
using Updraft.Content.Screens.Rewards;
using Updraft.Content.Sounds;
using Updraft.Content.Texts;
using Updraft.Content.Tutorial;
using Updraft.Game.App.Bundles;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.GameModes;
using Updraft.Game.App.Input;
using Updraft.Game.App.Lights;
using Updraft.Game.App.Panels;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Time;
using Updraft.Game.App.Tracking;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Stats;
using Updraft.Game.Core.Storage;
using Updraft.Game.Core.Threading;
using Updraft.Game.Menus.Currency;
using Updraft.Game.Vehicles.Controls;

namespace Updraft.Content.Scenes;

/// <summary>The menu's scene. It brings up the global context, whose services and screens then live for the whole run.</summary>
public static class MenuScene
{
    public static readonly SceneRecipe Recipe = new(BaseSceneNames.Menu, scene =>
    {
        // The constructor makes this holder at once, so it is first in the list and its services
        // are registered ahead of the canvases.
        var wiring = new SceneWiring(scene, "GlobalServices");
        AddCore(wiring);
        AddShell(wiring);
        AddScreens(wiring);
        // Comes last, so that the context is given a list of holders that is already complete.
        scene.Add("GlobalContext").Add(new GlobalContext { SingletonBeanPresetObjects = wiring.Holders });
    });

    static void AddCore(SceneWiring wiring)
    {
        wiring.Service(new MainThreadExecutor());
        wiring.Service(new ExternalThreadExecuter());
        wiring.Service(new SerializationKeyBuilder());
        wiring.Service(new JSONSerializer());
        wiring.Service(new PreferenceManager());
        // Reading ReadyPools.All builds the whole list from the weapon, model and vehicle
        // catalogues, so those must be usable by the time this line runs.
        wiring.Service(new PoolManager { PreinitConfig = ReadyPools.All });
        wiring.Service(new RuntimeGeneratorID());
        wiring.Service(GameDatabases.Service());
        wiring.Service(new SlotsManager());
        wiring.Service(new StorageManager { DefaultEquips = StartingItems.All });
        wiring.Service(new StatsManager());
        wiring.Service(new FirstJacket());
    }

    static void AddShell(SceneWiring wiring)
    {
        // GameModeManager below gets the same database instance, which keeps scene names and mode
        // links in step.
        wiring.Service(new LoadSceneManager { ScenesDatabase = GameScenes.Database });
        // Only a way of opening archives is handed over: a new ZipBundle is made at each call, and
        // none here.
        wiring.Service(new NetworkResourcesManager { OpenArchive = path => new ZipBundle(path) });
        wiring.Service(new GameModeManager { ScenesDatabase = GameScenes.Database });
        wiring.Service(new CanvasManager());
        wiring.Service(new TimeScaleManager());
        wiring.Service(new TimeManager());
        wiring.Service(new LightManager());
        wiring.Service(SoundLibrary.Service());
        wiring.Service(VisualEffects.CreateManager());
        wiring.Service(new InputManager());
        wiring.Service(new VehicleGlobalControlManager());
        wiring.Service(Languages.CreateManager());
        wiring.Service(new PanelManager());
        wiring.Service(QualityLevels.CreateManager());
        wiring.Service(AnalyticsTable.CreateManager());
        wiring.Service(new GameplayTrackingManager());
        wiring.Service(new BackButtonManager { BackKey = KeyMap.Back });
    }

    /// <summary>
    /// Pop-ups share one canvas, while the loading screen and the save notice each have a holder
    /// and sort order of their own, so they can be layered apart. The nested calls run from the
    /// inside out: the calendar is made first, then the profile, then the privacy notice, because
    /// each needs the one that follows it.
    /// </summary>
    static void AddScreens(SceneWiring wiring)
    {
        MenuScreens.AddTo(wiring);

        var popUps = wiring.Holder("PopUpCanvas").AddScreenCanvas(SortOrders.PopUp);
        YesNoPopUp.AddTo(popUps);
        CurrencyPopUp.AddTo(popUps);

        // A first start leads from the privacy notice through the profile and the portraits to the calendar.
        PrivacyPopUp.AddTo(popUps, ProfilePopUps.AddTo(popUps, CalendarPopUp.AddTo(popUps)));

        TutorialServices.AddToMenu(wiring);
        LoadingScreen.AddTo(wiring.Holder("LoadingCanvas").AddScreenCanvas(SortOrders.Loading));
        SaveNotice.AddTo(wiring.Holder("SaveNoticeCanvas").AddScreenCanvas(SortOrders.SaveNotice));
    }
}
