using Updraft.Game.Missions.Dialogs;
using Updraft.Game.World.Fractions;

namespace Updraft.Game.Missions.Quests.Tasks;

/// <summary>
/// One link in a quest's chain. It sets itself up, listens to the world and reports once. It runs again if the task after it
/// fails, so whatever it counts is reset in <see cref="SetUpTask"/>.
/// </summary>
public abstract class AbstractTask : Component
{
    Action<TaskStatus>? taskStatusChange;
    bool wasDropped;

    /// <summary>Opened once the task is set up.</summary>
    public CompleteDialog? StartDialogText { get; set; }

    /// <summary>Opened when the task finishes; the quest moves on when it closes.</summary>
    public CompleteDialog? EndDialogText { get; set; }

    /// <summary>
    /// The text key of what the HUD's task line says while this task is in hand: what the player is to do next. Without one the
    /// line keeps what it says, such as the last line of a conversation.
    /// </summary>
    public string? TaskLineKey { get; set; }

    /// <summary>Whether it has started and not yet come to an outcome.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Given by the quest at each start.</summary>
    protected QuestReferencesContainer References { get; set; } = null!;

    public void StartTask(QuestReferencesContainer references, Action<TaskStatus> reactionOnChangeTaskStatus)
    {
        References = references;
        taskStatusChange = reactionOnChangeTaskStatus;
        (IsWaiting, wasDropped) = (true, false);
        SetUpTask();
        if (TaskLineKey is not null && !wasDropped)
            References.Staging.ShowGoal(TaskLineKey);
        if (StartDialogText is { } dialog && !wasDropped)
            References.DialogView.OpenWithDialog(dialog, null);
    }

    /// <summary>The quest ends while the task is in hand. It clears up and never reports.</summary>
    public void Abandon()
    {
        wasDropped = true;
        taskStatusChange = null;
        StopWaiting();
    }

    public virtual void PointReachDistanceQuestAction(float dist) { }

    public virtual void PlayerEnemyCarDistanceQuestAction(float dist) { }

    public virtual void WaitingTimeOver() { }

    public virtual void PlayerGetInVehicleQuestAction(int idCar, string carName) { }

    public virtual void PlayerGetOutVehicleQuestAction(Vector3 pos) { }

    public virtual void PlayerCarChangeHPQuestAction(float currentHP, float maxHP) { }

    public virtual void PickUpTaskItemQuestAction(string pickupName, int amount) { }

    public virtual void NpcKilledQuestAction(int ownerID, int otherID, Vector3 pos, FractionType fraction) { }

    public virtual void NPCChangeHPQuestAction(
        int ownerID, int otherID, Vector3 pos, FractionType fraction, float currentHP, float maxHP)
    {
    }

    public virtual void ActivateSmartNPCAction(int id) { }

    public virtual void NPCRemoveFromInactiveSector(int npcID) { }

    public virtual void VehicleWasDestroy(int vehicleID) { }

    public virtual void VehicleWasAttachAerostat(int vehicleID) { }

    public virtual void VehicleRemoveFromInactiveSector(int vehicleID) { }

    /// <summary>Health in whole percent.</summary>
    protected static int Percent(float currentHP, float maxHP) => Scalar.Clamp(Scalar.RoundToInt(currentHP / maxHP * 100), 0, 100);

    protected abstract void SetUpTask();

    /// <summary>Takes away what the set-up placed or switched on. Runs once, however the task ends.</summary>
    protected virtual void TearDownTask() { }

    protected void FinishTask()
    {
        if (!StopWaiting())
            return;

        if (EndDialogText is { } dialog)
            References.DialogView.OpenWithDialog(dialog, () => Report(TaskStatus.Finished));
        else
            Report(TaskStatus.Finished);
    }

    /// <summary>Sends the quest back a task.</summary>
    protected void FailTask()
    {
        if (!StopWaiting())
            return;

        wasDropped = true;
        Report(TaskStatus.Failed);
    }

    protected void FailQuest() => References.QuestManager.FailCurrentQuest();

    /// <summary>Whether that attacker is the player, or the vehicle the player drives.</summary>
    protected bool IsPlayer(int id) => id == References.PlayerManager.GetPlayerID() || References.PlayerManager.IsCarIDPlayer(id);

    bool StopWaiting()
    {
        if (!IsWaiting)
            return false;

        IsWaiting = false;
        TearDownTask();
        return true;
    }

    void Report(TaskStatus status) => taskStatusChange?.Invoke(status);
}
