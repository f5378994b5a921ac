/*
 * Prepares what all scenes share and starts the first one. Launch stores the options, builds the
 * city and physics layers, registers every scene recipe and only then loads the splash scene by
 * name.
 */
using Updraft.Content.Characters;
using Updraft.Content.City;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Artwork;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Engine.Physics;

namespace Updraft.Content;

/// <summary>The whole game, ready to be put on a host.</summary>
public static class UpdraftGame
{
    /// <summary>
    /// Runs before Launch's first line, so the reset is registered before any options are stored.
    /// </summary>
    static UpdraftGame() => RunScope.OnEveryEnd(() => GameOptions.Current = new GameOptions());

    /// <summary>Asks the running loop for the first scene.</summary>
    public static void Launch(GameOptions options)
    {
        GameOptions.Current = options;
        CityModel.Prepare();
        PhysicsWorld.Matrix = Layers.CreateMatrix();
        foreach (var recipe in GameScenes.Recipes)
            Stage.Register(recipe);
        HumanModel.DressInAdvance();
        if (Host.Current.Renderer is not NullRenderer)
        {
            // Pictures are skipped under a NullRenderer.
            Illustrations.PaintInAdvance();
            CityModel.PrepareForDrawing();
        }

        Stage.Load(SplashScene.Recipe.Name);
    }
}
