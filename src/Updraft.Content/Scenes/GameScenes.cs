/*
 * Gathers the recipes that build the scenes and the database that describes them to the loading
 * services. MenuScene hands the same Database to LoadSceneManager and GameModeManager, so both go
 * by the same names and links.
 */
using Updraft.Content.City;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Keys;

namespace Updraft.Content.Scenes;

/// <summary>Every scene of the game, and the game modes that pair them.</summary>
public static class GameScenes
{
    /// <summary>
    /// The splash comes first, as its panel must run before anything reads a preference.
    /// </summary>
    public static readonly IReadOnlyList<SceneRecipe> Recipes =
    [
        SplashScene.Recipe,
        MenuScene.Recipe,
        MissionScenes.Tutorial,
        MissionScenes.OpenWorld,
        CityScene.Recipe,
    ];

    /// <summary>
    /// Each link pairs a mode with a mission scene and a location. Both modes name the same city,
    /// so a change to it reaches the tutorial and the open world alike.
    /// </summary>
    public static readonly ScenesDatabase Database = new()
    {
        Scenes =
        [
            new() { SceneName = BaseSceneNames.Menu, SceneType = SceneType.Menu },
            new() { SceneName = BaseSceneNames.Shop, SceneType = SceneType.Shop },
            new() { SceneName = BaseSceneNames.TutorialMission, SceneType = SceneType.Mission },
            new() { SceneName = BaseSceneNames.Mission0, SceneType = SceneType.Mission },
            new() { SceneName = LocationSceneNames.SkyscraperCity, SceneType = SceneType.Location, MapTexture = CityMap.Picture },
        ],
        SceneLinks =
        [
            new(GameModeType.Tutorial, BaseSceneNames.TutorialMission, LocationSceneNames.SkyscraperCity),
            new(GameModeType.GlobalGame, BaseSceneNames.Mission0, LocationSceneNames.SkyscraperCity),
        ],
    };
}
