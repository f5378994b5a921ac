using Updraft.Game.Missions.Quests.Tasks;
using Updraft.Game.Missions.Quests.Tasks.Movement;
using TaskStatus = Updraft.Game.Missions.Quests.Tasks.TaskStatus;

namespace Updraft.Game.Missions.Quests;

/// <summary>
/// One attempt at a quest. Its tasks run one at a time: a finished task leads to the next, a failed one back to the one before.
/// </summary>
public sealed class QuestRun
{
    readonly SceneObject tasksObject;
    readonly IReadOnlyList<AbstractTask> questTasks;
    readonly QuestReferencesContainer references;
    readonly Action<bool> onOutcome;
    int currentTaskNumber = -1;

    /// <summary>The task that the call under way has already stepped back to.</summary>
    int? retriedTaskNumber;

    /// <param name="onOutcome">Told true past the last task, and false before the first.</param>
    public QuestRun(Quest quest, QuestReferencesContainer references, Action<bool> onOutcome)
    {
        Quest = quest;
        this.references = references;
        this.onOutcome = onOutcome;
        tasksObject = quest.TasksTemplate.Instantiate();
        questTasks = tasksObject.FindAllInChildren<AbstractTask>();
    }

    public Quest Quest { get; }

    /// <summary>The task that takes the world's events. None while a finished task waits for its dialog to close.</summary>
    public AbstractTask? CurrentTask => TaskInHand is { IsWaiting: true } task ? task : null;

    AbstractTask? TaskInHand => currentTaskNumber >= 0 && currentTaskNumber < questTasks.Count ? questTasks[currentTaskNumber] : null;

    public void StartQuest() => MoveToTask(0);

    /// <summary>Lets the task in hand clear up, and removes them all.</summary>
    public void TearDownQuest()
    {
        TaskInHand?.Abandon();
        currentTaskNumber = -1;
        tasksObject.Destroy();
    }

    void TaskStatusChange(TaskStatus newStatus)
    {
        if (newStatus == TaskStatus.Finished)
            MoveToTask(currentTaskNumber + 1);
        else
            StepBack();
    }

    // An instant task leads straight back to the one that failed, so each further failure within the call steps further back.
    void StepBack()
    {
        int target = Math.Min(currentTaskNumber, retriedTaskNumber ?? currentTaskNumber) - 1;
        retriedTaskNumber = target;
        MoveToTask(target);
        retriedTaskNumber = null;
    }

    void MoveToTask(int number)
    {
        currentTaskNumber = number;
        if (TaskInHand is { } task)
            task.StartTask(references, TaskStatusChange);
        else
            onOutcome(number >= 0);
    }
}
