using Updraft.Content;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.GameModes;
using Updraft.Game.App.Panels;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Driving;

/// <summary>Short cuts from a fresh installation to where a scenario's subject is.</summary>
public static class Starting
{
    /// <summary>
    /// Wall-clock seconds for the splash to give way to the menu. Its bars take 8 s of game time, an opening ad adds 3 s with
    /// the game suspended, and the frames that a slow machine drags out count for at most a tenth of a second of game time each.
    /// </summary>
    const float SplashPatience = 30;

    extension(GameDriver game)
    {
        public bool IsInCity => Stage.Active.Name == LocationSceneNames.SkyscraperCity;

        /// <summary>A service of the running mission, or of the whole run.</summary>
        public T Bean<T>() where T : class => ((BaseVessorContext?)SceneContext.Current ?? GlobalContext.Instance).GetBean<T>();

        /// <summary>Launches the game and sits through the splash, by default with no ads to interrupt.</summary>
        public void StartInMenu(GameOptions? options = null, bool developmentBuild = false)
        {
            game.Launch(options ?? new GameOptions { Ads = AdFill.None }, developmentBuild);
            game.WaitUntil(() => GlobalContext.Current is not null, SplashPatience);
            game.Frames(2);
        }

        /// <summary>Launches the game and goes straight into the open world, by default with no ads to interrupt.</summary>
        public void StartInCity(GameOptions? options = null, bool developmentBuild = false)
        {
            game.StartInMenu(options, developmentBuild);
            game.EnterOpenWorld();
        }

        /// <summary>Goes from the menu into the open world.</summary>
        public void EnterOpenWorld()
        {
            game.Bean<IGameModeManager>().RunGameMode(GameModeType.GlobalGame);
            game.Bean<IPanelManager>().CloseAllPanels();
            game.Bean<ICanvasManager>().OpenSceneView();
            game.WaitUntil(() => game.IsInCity);
            game.Wait(0.2f);
        }
    }
}
