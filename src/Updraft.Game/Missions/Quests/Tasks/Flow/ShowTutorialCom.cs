using Updraft.Game.Missions.Tutorial;

namespace Updraft.Game.Missions.Quests.Tasks.Flow;

/// <summary>Finishes, and then shows the panel that ends the tutorial.</summary>
public sealed class ShowTutorialCom : AbstractTask
{
    protected override void SetUpTask()
    {
        FinishTask();
        TutorialCompletePanelMan.Instance?.TutCompletePanel.SetActive(true);
    }
}
