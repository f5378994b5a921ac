namespace Updraft.Game.Missions.Quests.Tasks;

/// <summary>A task that does one thing and finishes at once. The end of the quest undoes whatever it leaves behind.</summary>
public abstract class InstantTask : AbstractTask
{
    protected abstract void Act();

    protected sealed override void SetUpTask()
    {
        Act();
        FinishTask();
    }
}
