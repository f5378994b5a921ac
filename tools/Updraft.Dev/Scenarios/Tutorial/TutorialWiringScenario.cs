using Updraft.Dev.Checks;
using Updraft.Dev.Driving;
using Updraft.Game.App.GameModes;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Scenarios.Tutorial;

/// <summary>The content check sees only the open world; this puts the tutorial's own beans and ids to the same test.</summary>
sealed class TutorialWiringScenario() : Scenario("tutorial-wiring", "Every bean of the tutorial starts, and its ids lead somewhere")
{
    protected override void Play(GameDriver game)
    {
        game.StartInMenu();
        game.Bean<IGameModeManager>().RunGameMode(GameModeType.Tutorial);
        game.WaitUntil(() => Stage.Active.Name == LocationSceneNames.SkyscraperCity);

        string[] faults = [.. new BeanCheck().FindFaults(game), .. new IdCheck().FindFaults(game)];
        game.Expect(faults is [], $"no faults, but found:\n{string.Join('\n', faults)}");
    }
}
