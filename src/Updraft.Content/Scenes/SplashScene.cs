using Updraft.Content.Platform;
using Updraft.Content.Platform.Ads;
using Updraft.Content.Screens;
using Updraft.Game.App.Analytics;
using Updraft.Game.App.Startup;

namespace Updraft.Content.Scenes;

/// <summary>The first scene: the splash, and the platform's services, which keep themselves for the whole run.</summary>
public static class SplashScene
{
    public static readonly SceneRecipe Recipe = new("Splash", scene =>
    {
        // First, so that the first run's reset comes before anything reads a preference.
        SplashPanel.AddTo(scene.Add("Splash"));

        var platform = new LoggedPlatform();
        scene.Add("Backend").Add(new BackendInitialization { Client = platform });
        scene.Add("PlatformBridge").Add(new UseOfPrefListner { Listener = new PrefListner(platform) });
        scene.Add("DesignAnalytics").Add(new DesignAnalyticsManager { Client = platform });
        Advertising.AddService(scene.Add("Advertising"), platform);
    });
}
