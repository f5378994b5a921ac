using Updraft.Game.App.Localization;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks.Spawning;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Tutorial;

/// <summary>
/// Looks after the player in the tutorial's mission: it starts the quest, starts it over if it fails and follows it with the
/// farewell, and keeps them armed, unhurt and near the lessons.
/// </summary>
public sealed class TutorialNew : Component, IBean
{
    /// <summary>The health and the stamina that each frame gives back.</summary>
    const float Refill = 100;

    /// <summary>The seconds that the player gets to land before the quest starts.</summary>
    const float SettleTime = 0.5f;

    /// <summary>The real seconds before the last panel's button comes, so that no hasty key press takes it.</summary>
    const float CompleteButtonDelay = 2;

    const string WanderedKey = "Tutorial/Wandered";

    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly ITutorialManager tutorialManager = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;
    [Inject] readonly ILoadingView loadingView = null!;
    [Inject] readonly ICommonGameUIController hud = null!;
    [Inject] readonly QuestManager questManager = null!;

    bool tutorialActive;

    /// <summary>The armour that the player had at the end of the last frame, which the lessons give back if a shot wore it.</summary>
    float armourHeld;

    public required Quest Quest { get; init; }

    /// <summary>Runs once the quest has been paid, and leads to the open world.</summary>
    public required Quest Farewell { get; init; }

    /// <summary>The button of the panel that the farewell shows.</summary>
    public required SceneObject TutCompleteBtnClick { get; init; }

    /// <summary>Where the player starts, and is put back to.</summary>
    public required Pose PlayerPosTut { get; init; }

    public required IReadOnlyList<SceneObject> ThingsToHideDuringTutorial { get; init; }

    /// <summary>The quest weapon that the player starts with.</summary>
    public required string WeaponId { get; init; }

    /// <summary>The people who are there from the start. Its object is inactive until then.</summary>
    public required SpawnQuestNPCTask1 QuestSpawnNPC { get; init; }

    public float TeleportCheckInterval { get; init; } = 2;

    /// <summary>In metres from the start.</summary>
    public float MaxAllowedDistance { get; init; } = 15;

    /// <summary>The step that leads out of the yard, and the metres that the player may go from then on.</summary>
    public required (string AgentKey, float Distance) Outing { get; init; }

    bool IsFinished => questManager.IsQuestFinished(Quest.QuestId);

    public void ShowTutorialCompletePanel() => StartRoutine(ShowCompleteButton());

    /// <summary>Lets go of the leash. Lessons that a cheat left unfinished are skipped, lest they follow into the open world.</summary>
    public void CompleteTut()
    {
        tutorialActive = false;
        tutorialManager.SkipGameTutorial();
    }

    protected override void OnStart() => StartRoutine(RunLessons());

    protected override void OnFrame()
    {
        for (int i = 0; i < ThingsToHideDuringTutorial.Count; i++)
            ThingsToHideDuringTutorial[i].SetActive(false);

        if (!questManager.IsQuestRunning)
            return;

        playerManager.ChangeHP(Refill);
        GiveBackWornArmour();
        playerManager.ChangeStamina(Refill);
        // Taking the quest weapon back switches it off, but no lesson may run dry.
        inventoryManager.ToggleInfinityAmmo(true);
    }

    /// <summary>
    /// Shots wear the armour before the health, and the lessons promise that nothing hurts; but the player leaves with the armour
    /// he brought or put on, not with more.
    /// </summary>
    void GiveBackWornArmour()
    {
        float worn = armourHeld - playerManager.GetPlayerArmor();
        if (worn > 0)
            playerManager.AddArmor(worn);
        armourHeld = playerManager.GetPlayerArmor();
    }

    IEnumerable<Wait> RunLessons()
    {
        yield return Wait.Until(() => !loadingView.IsActive());
        tutorialActive = true;
        StartRoutine(HoldLeash());
        while (!IsFinished)
        {
            yield return Wait.Seconds(SettleTime);
            yield return Wait.Until(() => playerManager.IsAlive() && PutPlayerBack());
            Begin();
            yield return Wait.Until(() => !questManager.IsQuestRunning);
            if (!IsFinished)
                tutorialManager.RestartScenario();
        }

        CompleteTut();
        questManager.StartQuest(Farewell);
        ShowTutorialCompletePanel();
    }

    IEnumerable<Wait> ShowCompleteButton()
    {
        yield return Wait.RealSeconds(CompleteButtonDelay);
        TutCompleteBtnClick.SetActive(true);
    }

    void Begin()
    {
        // First, because the start of a quest takes quest weapons away and sends quest people running.
        questManager.StartQuest(Quest);
        armourHeld = playerManager.GetPlayerArmor();
        inventoryManager.EquipQuestWeapon(WeaponId);
        QuestSpawnNPC.Object.SetActive(true);
        QuestSpawnNPC.SpawnWhenReady();
    }

    IEnumerable<Wait> HoldLeash()
    {
        while (tutorialActive)
        {
            yield return Wait.Seconds(TeleportCheckInterval);
            float allowed = tutorialManager.HasReached(Outing.AgentKey) ? Outing.Distance : MaxAllowedDistance;
            bool hasWandered = Vector3.Distance(playerManager.GetPlayerPosition(), PlayerPosTut.Position) > allowed;
            if (hasWandered && tutorialActive && questManager.IsQuestRunning && PutPlayerBack())
                hud.CreateInGameMessage(localizationManager.Translate(WanderedKey), MessageType.Undefined);
        }
    }

    bool PutPlayerBack() => playerManager.TeleportPlayer(PlayerPosTut.Position, PlayerPosTut.Rotation);
}
