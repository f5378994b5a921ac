/*
 * Runs the quests of a gameplay scene from offer to outcome. While no quest, dialog or menu is in
 * the way, it looks for a start point near the player and shows its offer. StartQuest then builds
 * a QuestRun, which walks through the tasks and reports back through FinishQuest. World events
 * come in through the public action methods and go to CurrentTask, some after the shared
 * references have recorded them. FinishQuest clears the run, resets the quest's state, pays or
 * reports the failure, and places the start points anew. PostResolved must come first, since it
 * loads the finished quests that decide what is offered.
 */
using Updraft.Engine.Hosting;
using Updraft.Game.App.Analytics;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Startup;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Menus.WorldMap;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Quests.Tasks;
using Updraft.Game.World.Fractions;

namespace Updraft.Game.Missions.Quests;

/// <summary>
/// The quest service of a gameplay scene. It offers quests at their start points, runs one at a time, hands the world's events
/// to the running task, and records and pays what is completed.
/// </summary>
[PostResolveDependency(typeof(IPreferenceManager), typeof(IPoolManager), typeof(ILocalizationManager), typeof(IDatabaseManager))]
public sealed class QuestManager : Component, IQuestManager, IPostResolved
{
    public const int QuestMode = 2;

    /// <summary>In real seconds.</summary>
    const float FailedPanelDelay = 0.6f;

    const string QuestFailKey = "QuestFailKey";
    /// <summary>
    /// An event's name is one of these prefixes with the quest's AnalyticId added, so the default
    /// id gives "Start_:M1_L_none".
    /// </summary>
    const string StartEvent = "Start_:M1_L_";
    const string CompleteEvent = "Complete_:M1_L_";
    const string FailEvent = "Fail_:M1_L_";

    static QuestManager? instance;

    // An instance left from a game that has ended would keep that whole game in memory.
    static QuestManager() => RunScope.OnEveryEnd(() => instance = null);

    [Inject] readonly ICanvasManager canvasManager = null!;
    [Inject] readonly QuestReferencesContainer references = null!;
    [Inject] readonly QuestStartPoints startPoints = null!;
    [Inject] readonly QuestActors actors = null!;
    [Inject] readonly QuestRewards rewards = null!;
    [Inject] readonly QuestPanels panels = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly ICommonGameUIController hud = null!;
    [Inject] readonly ICommonGameView hudView = null!;
    [Inject] readonly IMapUIController mapUIController = null!;

    /// <summary>
    /// Ids of the quests completed at least once, repeatable ones included.
    /// </summary>
    HashSet<string> finishedQuests = [];
    QuestRun? run;
    /// <summary>
    /// Set by the accept button and acted on when OfferQuest next finds a point in reach.
    /// StartQuest clears it, so that one click does not accept the following offer too.
    /// </summary>
    bool isOfferAccepted;
    /// <summary>
    /// Not saved: in a new scene only finishedQuests tells who is a newcomer, so a player who has
    /// only failed quests counts as one again.
    /// </summary>
    bool hasTakenAJob;

    /// <summary>That of the current gameplay scene, if there is one.</summary>
    public static QuestManager? Instance => instance.IsAlive() ? instance : null;

    /// <summary>Starts a quest as soon as the player reaches its start point, without asking.</summary>
    public bool RequiredQuestManager { get; init; }

    /// <summary>What the task panel tells a newcomer who has yet to take a job, which on a touch screen names no key.</summary>
    public string FirstJobTextKey { get; init; } = "Hud/FirstJob";

    public QuestReferencesContainer References => references;

    public Quest? CurrentQuest => run?.Quest;

    /// <summary>
    /// Also null while a quest runs but its finished task waits for a dialog to close. The action
    /// methods below drop what they would have told the task in that time.
    /// </summary>
    public AbstractTask? CurrentTask => run?.CurrentTask;

    public bool IsQuestRunning => run is not null;

    public bool IsShowingPanel => panels.QuestPopUp.IsActiveSelf || panels.QuestDescriptionPanel.IsActiveSelf;

    public void PostResolved()
    {
        instance = this;
        mapUIController.SetQuestManager(this);
        finishedQuests = preferenceManager.LoadValue(QuestsKeysContainer.FinishedQuests, new HashSet<string>());
        panels.AcceptButton.Clicked += StartQuestMine;
        if (DataController.SelectedMode == QuestMode || Object.Scene.Name == BaseSceneNames.TutorialMission)
            ActivateQuestsStartPoints();

        localizationManager.AddListener<LanguageChangedEvent>(_ => ShowTask());
    }

    public bool IsQuestFinished(string questId) => finishedQuests.Contains(questId);

    public bool IsVehicleLent(string vehicleName) => CurrentQuest?.LentVehicle == vehicleName;

    /// <summary>
    /// Can be called repeatedly: Place first takes away the old markers, and while a quest runs
    /// nothing is placed.
    /// </summary>
    public void ActivateQuestsStartPoints()
    {
        if (IsQuestRunning)
            return;

        startPoints.Place(IsQuestFinished);
        ShowTask();
    }

    public IBaseMapInfo? GetQuestMapInfo(int questMapId) => startPoints.FindByMark(questMapId)?.MapInfo;

    /// <summary>
    /// Marks are found only while the start points are shown, and each placement gives them new
    /// ids. An old id, or one that arrives while a quest runs, therefore does nothing here instead
    /// of making StartQuest throw.
    /// </summary>
    public void StartQuestFromMap(int questMapId)
    {
        if (startPoints.FindByMark(questMapId) is { } point)
            StartQuest(point.QuestInstance);
    }

    /// <summary>Accepts the quest on offer.</summary>
    public void StartQuestMine() => isOfferAccepted = true;

    public void StartQuest(Quest quest)
    {
        if (IsQuestRunning)
            throw new InvalidOperationException("Some quest already activated");

        (isOfferAccepted, hasTakenAJob) = (false, true);
        // OfferQuest is not called while a quest runs, so the offer has to be closed here.
        panels.QuestPopUp.SetActive(false);
        hudView.HideQuestFailedPanel();
        startPoints.Hide();
        references.ResetQuestState();
        // Stored before the run starts, because a chain of instant tasks can report its outcome
        // within StartQuest; with run still null, FinishQuest would ignore it.
        run = new QuestRun(quest, references, FinishQuest);
        run.StartQuest();

        panels.QuestDescriptionText.Text = localizationManager.Translate(quest.DescritionKey);
        // False if the quest has already ended inside the call above, so that no panel is left
        // open for it.
        panels.QuestDescriptionPanel.SetActive(IsQuestRunning);
        Report(StartEvent, quest);
    }

    public void CompleteCurrentQuest() => FinishQuest(isCompleted: true);

    public void FailCurrentQuest() => FinishQuest(isCompleted: false);

    /// <summary>
    /// A mishap that the quest does not list is ignored, and so is any while no quest runs, since
    /// null == true is false.
    /// </summary>
    public void QuestFailConditionHappens(QuestFailCondition condition)
    {
        if (CurrentQuest?.IsItFailCondition(condition) == true)
            FailCurrentQuest();
    }

    public void GiveReward(IReadOnlyList<QuestReward> list) => rewards.GiveReward(list);

    public bool GetQuestTimer(out float timeLeft) => references.Checks.GetQuestTimer(out timeLeft);

    public IReadOnlyList<Vector3>? GetQuestWayPoints() => references.Vehicles.QuestWayPoints;

    public void NpcKilledAction(int ownerID, int otherID, Vector3 killPos, FractionType fraction)
    {
        references.People.NoteDeath(ownerID);
        CurrentTask?.NpcKilledQuestAction(ownerID, otherID, killPos, fraction);
    }

    public void NPCChangeHPAction(int ownerID, int otherID, Vector3 npcPos, FractionType fraction, float currentHP, float maxHP) =>
        CurrentTask?.NPCChangeHPQuestAction(ownerID, otherID, npcPos, fraction, currentHP, maxHP);

    public void ActivateSmartNPCAction(int id) => CurrentTask?.ActivateSmartNPCAction(id);

    public void NPCRemoveFromInactiveSector(int npcID) => CurrentTask?.NPCRemoveFromInactiveSector(npcID);

    public void PlayerWasDie() => QuestFailConditionHappens(QuestFailCondition.PlayerDeath);

    public void PickUpQuestItemAction(string pickupName, int amount) => CurrentTask?.PickUpTaskItemQuestAction(pickupName, amount);

    public void PlayerGetInVehicleAction(int vehicleID, string vehicleName) =>
        CurrentTask?.PlayerGetInVehicleQuestAction(vehicleID, vehicleName);

    public void PlayerGetOutVehicleAction(Vector3 pos) => CurrentTask?.PlayerGetOutVehicleQuestAction(pos);

    public void PlayerCarChangeHPAction(float currentHealth, float defaultHealth) =>
        CurrentTask?.PlayerCarChangeHPQuestAction(currentHealth, defaultHealth);

    /// <summary>
    /// The order matters. The id is compared with the quest car's before Forget lets go of it. If
    /// the loss fails the quest, the run is gone by the next step, so CurrentTask is null and no
    /// task is told.
    /// </summary>
    public void VehicleWasDestroy(int vehicleID)
    {
        if (vehicleID == references.Vehicles.QuestCarID)
            QuestFailConditionHappens(QuestFailCondition.QuestVehicleIsDestroyed);

        CurrentTask?.VehicleWasDestroy(vehicleID);
        references.Vehicles.Forget(vehicleID);
    }

    public void VehicleRemoveFromInactiveSector(int vehicleID) => CurrentTask?.VehicleRemoveFromInactiveSector(vehicleID);

    public void VehicleWasAttachAerostat(int vehicleID)
    {
        references.Cargo.NoteAttached(vehicleID);
        CurrentTask?.VehicleWasAttachAerostat(vehicleID);
    }

    public void VehicleWasDetachAerostat(int vehicleID) => references.Cargo.NoteDetached(vehicleID);

    public void AerostatObjectBinded(int objectId) => references.Cargo.BoundObjectID = objectId;

    public void AerostatBreakBind(int objectId) => references.Cargo.BoundObjectID = RuntimeIds.None;

    /// <summary>
    /// An open dialog stops everything here, map marks included. A menu stops only the quests'
    /// progress, and the marks are still refreshed under it.
    /// </summary>
    protected override void OnFrame()
    {
        if (references.DialogView.IsActive())
            return;

        // A goal that was reached as the menu opened waits for the game's return, since a dialog or a reward may follow.
        if (!canvasManager.IsMenuOverGame)
            Proceed(references.PlayerManager.GetPlayerPosition());
        startPoints.RefreshMapMarks();
    }

    void Proceed(Vector3 playerPosition)
    {
        actors.RespawnMissing(playerPosition);
        // An offer taken up here starts its quest before the steps below, which then serve it in
        // the same frame.
        if (!IsQuestRunning)
            OfferQuest(playerPosition);

        references.Checks.Proceed(playerPosition);
        references.Vehicles.ShowArrows();
        references.Cargo.ShowPointers();
        references.Zone.Proceed(playerPosition);
    }

    static void Report(string eventName, Quest quest) =>
        DesignAnalyticsManager.Instance?.CustomAnalyticsEvent(eventName + quest.AnalyticId);

    void OfferQuest(Vector3 playerPosition)
    {
        var point = references.PlayerManager.IsAlive() ? startPoints.FindInReach(playerPosition) : null;
        panels.QuestPopUp.SetActive(point is not null);
        if (point is null)
            return;

        panels.OfferTitle.Text = point.MapInfo.Name;
        if (RequiredQuestManager || isOfferAccepted)
            StartQuest(point.QuestInstance);
    }

    void FinishQuest(bool isCompleted)
    {
        if (run is not { } ended)
            return;

        // Cleared first, so that a second outcome reported during the teardown or the payment
        // stops at the check above.
        run = null;
        ended.TearDownQuest();
        // Its dialogs go with it, so that none comes back when the game does.
        references.DialogView.DropAll();
        ShowTask();

        // Before the reward, so that a weapon which it brings is not locked out by the quest's own.
        references.ResetQuestState();
        if (isCompleted)
            Complete(ended.Quest);
        else
            Fail(ended.Quest);

        // Comes after Complete, which adds the quest to finishedQuests, so that a one-time quest
        // gives way to the next of its line. A failed one is not added and can be offered again.
        ActivateQuestsStartPoints();
    }

    /// <summary>
    /// Shows the task in hand, or with none the way to a first job, to a newcomer in the city who has yet to take one; the lessons'
    /// yard has its own goals.
    /// </summary>
    void ShowTask()
    {
        // All is true for an empty set, so a player with no finished quest counts, as does one who
        // has finished only TutorialQuest. Any other finished id ends it.
        bool isNewcomer = !hasTakenAJob && finishedQuests.All(id => id == QuestIds.TutorialQuest);
        bool pointsToAJob = !IsQuestRunning && isNewcomer && startPoints.Points.Count > 0
            && Object.Scene.Name != BaseSceneNames.TutorialMission;
        if (pointsToAJob)
            panels.QuestDescriptionText.Text = localizationManager.Translate(FirstJobTextKey);

        panels.QuestDescriptionPanel.SetActive(IsQuestRunning || pointsToAJob);
    }

    void Complete(Quest quest)
    {
        // Add returns false for an id already present. That is normal for a repeatable quest and
        // an error for any other, which throws before anything is saved or paid.
        if (!finishedQuests.Add(quest.QuestId) && !quest.IsRepeatable)
            throw new InvalidOperationException("This quest already completed");

        preferenceManager.SaveValue(QuestsKeysContainer.FinishedQuests, finishedQuests);
        rewards.GiveReward(quest);
        soundManager.Play(SoundType.QuestComplete);
        Report(CompleteEvent, quest);
    }

    void Fail(Quest quest)
    {
        hud.CreateInGameMessage(localizationManager.Translate(QuestFailKey), MessageType.Undefined);
        soundManager.Play(SoundType.QuestFail);
        Report(FailEvent, quest);
        StartRoutine(ShowFailedPanel());
    }

    IEnumerable<Wait> ShowFailedPanel()
    {
        yield return Wait.RealSeconds(FailedPanelDelay);
        // A quest started during the delay has already hidden this panel, and showing it now would
        // bring it up over that quest.
        if (!IsQuestRunning)
            hudView.ShowQuestFailedPanel();
    }
}
