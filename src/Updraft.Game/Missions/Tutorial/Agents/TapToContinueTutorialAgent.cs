namespace Updraft.Game.Missions.Tutorial.Agents;

/// <summary>Marks something that is only to be looked at: a click anywhere ends its step.</summary>
public sealed class TapToContinueTutorialAgent : BaseTutorialAgent
{
    [Inject] readonly ITutorialView tutorialView = null!;

    public override void ActivateAgent()
    {
        base.ActivateAgent();
        tutorialView.ActivateTapToContinue(AgentProcesed);
    }

    public override void DisableAgent()
    {
        base.DisableAgent();
        tutorialView.CancelTapToContinue();
    }
}
