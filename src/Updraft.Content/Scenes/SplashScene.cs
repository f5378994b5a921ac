using Updraft.Content.Screens;

namespace Updraft.Content.Scenes;

/// <summary>The first scene: the splash, and the platform's services, which keep themselves for the whole run.</summary>
public static class SplashScene
{
    public static readonly SceneRecipe Recipe = new("Splash", scene =>
    {
        // First, so that the first run's reset comes before anything reads a preference.
        SplashPanel.AddTo(scene.Add("Splash"));
    });
}
