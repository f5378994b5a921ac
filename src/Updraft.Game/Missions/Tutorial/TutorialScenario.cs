namespace Updraft.Game.Missions.Tutorial;

/// <summary>A list of steps that starts when its scene has loaded.</summary>
public sealed record TutorialScenario(string ScenarioScene, IReadOnlyList<TutorialScenarioElement> ScenarioElements)
{
    /// <summary>It is played in the tutorial's mission, and can be skipped into the open world.</summary>
    public bool IsGameTutorial { get; init; }
}

/// <summary>One step: it points at the agent with that key, and ends when the player has used the agent's control.</summary>
public sealed record TutorialScenarioElement(string UIElementKey, TutorialPointerType PointerType, string DescriptionKey)
{
    /// <summary>It ends on <see cref="ITutorialManager.SideRelease"/> instead; using the control only puts its words away.</summary>
    public bool WaitSidedRelease { get; init; }

    /// <summary>Stops time from this step to the end of the scenario.</summary>
    public bool PauseGame { get; init; }
}

/// <summary>The looks of the frame round a step's control.</summary>
public enum TutorialPointerType
{
    Default = 0,
    ForMove = 100,
    ForFight = 300,
    ForShoot = 400,
    ForDriving = 500,
}
