namespace Updraft.Game.Missions.Tutorial.Agents;

/// <summary>Ends its step with the first click, but stays active, and so animated, for some clicks more.</summary>
public sealed class ClickCountTutorialAgent : ClickTutorialAgent
{
    int clickCount;

    public required int ClickCountForDisable { get; init; }

    protected override void AgentProcesed()
    {
        if (!IsActive)
            return;

        if (++clickCount >= ClickCountForDisable)
            DisableAgent();

        TutorialManager.TutorialAgentProcessed(this);
    }
}
