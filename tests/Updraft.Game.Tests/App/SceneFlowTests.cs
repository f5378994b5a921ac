/*
 * Follows scene loading from a game mode down to the single scenes, by the events that the loader
 * raises. The constructor registers an empty recipe for each scene in the game's database, starts
 * the loader and the mode manager in one context, and then subscribes to three kinds of event.
 * Each is noted as a label and a scene name, and the tests compare the whole sequence.
 */
using NSubstitute;
using Updraft.Content.Scenes;
using Updraft.Game.App.GameModes;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App;

public sealed class SceneFlowTests : IDisposable
{
    readonly TestGame game = new();
    readonly LoadSceneManager loader = new() { ScenesDatabase = GameScenes.Database };
    readonly GameModeManager modes = new() { ScenesDatabase = GameScenes.Database };
    readonly GlobalContext context;
    readonly List<string> events = [];

    public SceneFlowTests()
    {
        // The recipes build nothing, so scenes load by name without their content.
        foreach (var scene in GameScenes.Database.Scenes)
            Stage.Register(new SceneRecipe(scene.SceneName, _ => { }));

        var services = TestGame.Holder([loader, modes, .. TestGame.SaveService()]);
        context = new SceneObject("Context").Add(new GlobalContext { SingletonBeanPresetObjects = [services], IsTestContext = true });
        game.Frames(1);
        Record<BeforeLoadSceneEvent>("before");
        Record<LoadSceneEvent>("load");
        Record<UnloadSceneEvent>("unload");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AModeLoadsItsMissionAndThenItsLocation()
    {
        modes.ContinueGame();
        game.Frames(3);
        // Continuing a game that already runs must add no events; the list below shows each scene
        // just once.
        modes.ContinueGame();
        AssertEvents("before:TutorialMission before:SkyscraperCity load:TutorialMission load:SkyscraperCity");
        context.GetBean<ILoadingView>().Received().Open();

        modes.RunGameMode(GameModeType.GlobalGame);
        game.Frames(3);

        // Both modes play in the same city, yet it is unloaded and loaded anew with the mission.
        AssertEvents("before:Mission0 unload:TutorialMission unload:SkyscraperCity " +
            "before:SkyscraperCity load:Mission0 load:SkyscraperCity");
        Assert.True(loader.IsMissionSceneLoaded(BaseSceneNames.Mission0));
        // The location, not the mission, ends up as the active scene.
        Assert.Equal(loader.GetCurrentLocationName(), Stage.Active.Name);
    }

    [Fact]
    public void ALoadedSceneIsAnnouncedButNotLoadedAgainAndAnUnknownOneThrows()
    {
        loader.LoadScene(BaseSceneNames.Mission0, LoadMode.Single, activateAfterLoad: false);
        game.Frames(2);
        // The second request raises only the "before" event: no load or unload follows, even in
        // single mode.
        loader.LoadScene(BaseSceneNames.Mission0, LoadMode.Single, activateAfterLoad: false);
        game.Frames(2);

        // An unknown scene throws before anything is announced, so "Moon" leaves no trace in the
        // list.
        Assert.Throws<KeyNotFoundException>(() => loader.LoadScene("Moon", LoadMode.Single, activateAfterLoad: false));
        Assert.Throws<KeyNotFoundException>(() => modes.RunGameMode(GameModeType.AssaultMission));
        AssertEvents("before:Mission0 load:Mission0 before:Mission0");
    }

    void Record<TEvent>(string label) where TEvent : SceneEvent =>
        loader.AddListener<TEvent>(raised => events.Add($"{label}:{raised.SceneContainer.SceneName}"), EventContextType.Global);

    /// <summary>
    /// Errors are checked first, so that a failure inside the game shows itself rather than a
    /// puzzling list. Clearing at the end makes each call cover only the events since the last.
    /// </summary>
    void AssertEvents(string expected)
    {
        Assert.Empty(game.Errors);
        Assert.Equal(expected, string.Join(' ', events));
        events.Clear();
    }
}
