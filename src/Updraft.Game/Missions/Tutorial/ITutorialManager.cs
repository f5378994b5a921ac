using Updraft.Game.Missions.Tutorial.Agents;

namespace Updraft.Game.Missions.Tutorial;

/// <summary>Leads the player through scenarios, step by step. Each step waits for an agent on some control to be used.</summary>
public interface ITutorialManager : IBean, IEventController<TutorialScenarioEndEvent, TutorialEventParametrs>
{
    bool IsTutorialActive();

    /// <summary>Whether the overlay is pointing at something now.</summary>
    bool IsTutorialShowing();

    /// <summary>Whether the running scenario is at, or past, the step of that agent.</summary>
    bool HasReached(string agentKey);

    /// <summary>Lets a step go on that waits for something to happen in the world.</summary>
    void SideRelease();

    /// <summary>Takes the running scenario back to its first step.</summary>
    void RestartScenario();

    /// <summary>Abandons the running scenario and all that were to follow.</summary>
    void SkipTutorial();

    /// <summary>Leaves the tutorial mission for the open world.</summary>
    void SkipGameTutorial();

    /// <summary>Starts one of <see cref="TutorialScenarioIds"/>.</summary>
    void RunCustomScenario(string name);

    void TutorialAgentResolved(BaseTutorialAgent agent);

    /// <summary>The player did what the agent waits for.</summary>
    void TutorialAgentProcessed(BaseTutorialAgent agent);

    /// <summary>The agent's control came into sight.</summary>
    void TutorialAgentFocus(BaseTutorialAgent agent);

    void TutorialAgentFocusLost(BaseTutorialAgent agent);
}
