using Updraft.Game.Core.Container;
using Updraft.Game.Core.Events;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Missions.Tutorial;

/// <summary>Leads the player through scenarios, step by step. Each step waits for an agent on some control to be used.</summary>
public interface ITutorialManager : IBean, IEventController<TutorialScenarioEndEvent, TutorialEventParametrs>
{
    bool IsTutorialActive();

    /// <summary>Whether the overlay is pointing at something now.</summary>
    bool IsTutorialShowing();

    /// <summary>Lets a step go on that waits for something to happen in the world.</summary>
    void SideRelease();

    void SkipTutorial();

    /// <summary>Leaves the tutorial mission for the open world.</summary>
    void SkipGameTutorial();

    /// <summary>Starts one of <see cref="TutorialScenarioIds"/>.</summary>
    void RunCustomScenario(string name);
}
