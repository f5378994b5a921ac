using Updraft.Game.App.Canvases;
using Updraft.Game.App.GameModes;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Panels;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Time;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Missions.Tutorial.Agents;

namespace Updraft.Game.Missions.Tutorial;

/// <summary>Runs the main tutorial, once for each installation, and the named scenarios that are asked for later.</summary>
[Singleton, PostResolveDependency(typeof(ILoadSceneManager), typeof(IPreferenceManager))]
public sealed class TutorialManager
    : EventPublisher<TutorialScenarioEndEvent, TutorialEventParametrs>, ITutorialManager, ITimeScaleChanger, IPostResolved
{
    /// <summary>The real seconds on one step after which the overlay stays up whatever is on screen, for its skip button.</summary>
    const float MinIdleTimeInGameTutorial = 15;

    /// <summary>The seconds that a scene gets to open its views.</summary>
    const float FirstStepDelay = 0.1f;

    [Inject] readonly ITutorialView view = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly IGameModeManager gameModeManager = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;
    [Inject] readonly IPanelManager panelManager = null!;

    readonly Dictionary<string, BaseTutorialAgent> agents = [];
    readonly HashSet<TutorialScenario> passed = [];
    TutorialScenario? currentScenario;
    int currentIndexInScenario = -1;
    BaseTutorialAgent? currentExpectedAgent;
    bool agentShow;
    bool isTutorialActive;
    bool startsOnSceneLoad;
    int heldPauses;
    float lastStepTime;

    /// <summary>The main tutorial.</summary>
    public required IReadOnlyList<TutorialScenario> Scenarios { get; init; }

    /// <summary>By <see cref="TutorialScenarioIds"/>.</summary>
    public Dictionary<string, TutorialScenario[]> CustomScenarios { get; init; } = [];

    /// <summary>Counts the main tutorial as passed from the start.</summary>
    public bool IsSkipTutorial { get; init; }

    public TutorialScenarioElement? CurrentStep => currentScenario?.ScenarioElements.ElementAtOrDefault(currentIndexInScenario);

    public void PostResolved()
    {
        if (IsSkipTutorial)
            preferenceManager.SaveValue(TutorialKeysContainer.TutorialIsPassed, true);

        isTutorialActive = startsOnSceneLoad = !preferenceManager.LoadValue(TutorialKeysContainer.TutorialIsPassed, false);
        Events.SubscribeOnSceneUnload(loadSceneManager);
        loadSceneManager.AddListener<LoadSceneEvent>(OnSceneLoad, EventContextType.Global);
        loadSceneManager.AddListener<UnloadSceneEvent>(OnSceneUnload, EventContextType.Global);
    }

    public bool IsTutorialActive() => isTutorialActive;

    public bool IsTutorialShowing() => agentShow;

    public bool HasReached(string agentKey)
    {
        for (int i = 0; i <= currentIndexInScenario; i++)
        {
            if (currentScenario!.ScenarioElements[i].UIElementKey == agentKey)
                return true;
        }

        return false;
    }

    public void SideRelease()
    {
        if (CurrentStep is { WaitSidedRelease: true })
            InitNextScenarioStep();
    }

    public void RestartScenario()
    {
        MakeCurrent(currentScenario);
        InitNextScenarioStep();
    }

    public void SkipTutorial()
    {
        MakeCurrent(null);
        isTutorialActive = startsOnSceneLoad = false;
    }

    public void SkipGameTutorial()
    {
        if (currentScenario is not { IsGameTutorial: true })
            return;

        FinishCurrentScenario();

        // Leaving the lessons lands in the game whatever screen is open, lest a menu's pause outlive the tutorial.
        canvasManager.OpenSceneView();
        gameModeManager.RunGameMode(GameModeType.GlobalGame);
    }

    public void RunCustomScenario(string name)
    {
        if (CustomScenarios.TryGetValue(name, out var set))
        {
            FinishCurrentScenario();
            MakeCurrent(Array.Find(set, scenario => !passed.Contains(scenario)));
            InitNextScenarioStep();
        }

        // Last, because finishing the main tutorial clears it.
        isTutorialActive = true;
    }

    public void TutorialAgentResolved(BaseTutorialAgent agent)
    {
        if (!agents.TryAdd(agent.AgentKey, agent))
        {
            throw new InvalidOperationException(
                $"Find duplicate tutorial keys on objects: {agents[agent.AgentKey].Object} and {agent.Object}.");
        }
    }

    public void TutorialAgentProcessed(BaseTutorialAgent agent)
    {
        if (agent != currentExpectedAgent)
            return;

        currentExpectedAgent = null;
        if (CurrentStep!.WaitSidedRelease)
            view.ToggleDescription(false);
        else
            InitNextScenarioStep();
    }

    public void TutorialAgentFocus(BaseTutorialAgent agent)
    {
        if (agent == currentExpectedAgent && !agentShow)
            ShowStep(agent, CurrentStep!);
    }

    public void TutorialAgentFocusLost(BaseTutorialAgent agent)
    {
        if (agent == currentExpectedAgent && agentShow)
            CloseOverlay();
    }

    protected override void OnFrame()
    {
        if (currentScenario is not { IsGameTutorial: true })
            return;

        // A menu over the game or a pop-up over the HUD that holds no lesson, such as the main menu after a trip home or the
        // pause menu, is no place for the lessons nor for the way out of them.
        bool isCovered = canvasManager.IsMenuOverGame || panelManager.IsHaveOpenedPopup();
        bool isAway = isCovered && currentExpectedAgent is not { IsInSight: true };
        view.ToggleGameTutorialSkipButton(!isAway);
        if (isAway || Clock.UnscaledNow - lastStepTime <= MinIdleTimeInGameTutorial)
            return;

        bool isInSight = currentExpectedAgent is { IsInSight: true };
        view.Open();
        view.ToggleDescription(isInSight);
        view.TogglePointer(isInSight);
    }

    void InitNextScenarioStep()
    {
        if (currentScenario is null)
            return;

        EndStep();
        currentIndexInScenario++;
        if (CurrentStep is not { } step)
        {
            FinishCurrentScenario();
            return;
        }

        var agent = agents.GetValueOrDefault(step.UIElementKey)
            ?? throw new KeyNotFoundException($"Not found tutorial agent for key: {step.UIElementKey}.");
        agent.ActivateAgent();
        currentExpectedAgent = agent;
        if (step.PauseGame)
        {
            timeScaleManager.Pause(this);
            heldPauses++;
        }

        if (agent.IsInSight)
            ShowStep(agent, step);
    }

    void ShowStep(BaseTutorialAgent agent, TutorialScenarioElement step)
    {
        view.Open();
        view.ToggleDescription(true);
        view.SetPointerArea(agent.Rect, step.PointerType, agent.PointerOffset);
        view.SetAreaDescription(localizationManager.Translate(step.DescriptionKey));
        agentShow = true;
    }

    /// <summary>An agent that was never used must not go on listening, for the input channels outlive its scene.</summary>
    void EndStep()
    {
        CloseOverlay();
        currentExpectedAgent?.DisableAgent();
        currentExpectedAgent = null;
        lastStepTime = Clock.UnscaledNow;
    }

    void CloseOverlay()
    {
        view.Close();
        agentShow = false;
    }

    void FinishCurrentScenario()
    {
        if (currentScenario is not { } finished)
            return;

        if (Scenarios is [.., var last] && finished == last)
            isTutorialActive = false;

        passed.Add(finished);
        MakeCurrent(null);
        Events.RaiseEvent<TutorialScenarioEndEvent>();
    }

    /// <summary>Lets go of all that the running scenario holds, and stands before the first step of this one.</summary>
    void MakeCurrent(TutorialScenario? scenario)
    {
        EndStep();
        (currentScenario, currentIndexInScenario) = (scenario, -1);
        for (; heldPauses > 0; heldPauses--)
            timeScaleManager.Resume(this);
    }

    void OnSceneLoad(SceneEventParametrs loaded)
    {
        if (!startsOnSceneLoad || loaded.LoadMode == LoadMode.Additive)
            return;

        if (Scenarios.FirstOrDefault(own => own.ScenarioScene == loaded.SceneContainer.SceneName && !passed.Contains(own)) is { } next)
            MakeCurrent(next);

        if (currentScenario is not null)
            CallLater(FirstStepDelay, InitNextScenarioStep);
    }

    void OnSceneUnload(SceneEventParametrs _)
    {
        foreach (var (key, agent) in agents)
        {
            if (!agent.IsInGlobalContext)
                agents.Remove(key);
        }

        CloseOverlay();
    }
}
